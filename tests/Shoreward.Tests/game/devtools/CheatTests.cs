/*
 * Drives the cheat panel and the battle debug strip by simulated clicks, then checks the saved
 * progress, the wallet, the open windows and the clock. StartInEditor makes the debug tools
 * available, while a game begun with Start must show neither of them. Each test starts a game of
 * its own and disposes it at the end, because Shortcut, Progress and Clock are reached statically
 * and show the state of the running game.
 */
namespace Shoreward.Tests;

public class CheatTests
{
    [Fact]
    public void NothingOfItShowsOutsideTheEditor()
    {
        using var game = TestGame.Start().EnterBattle("meadow-01");
        game.Deploy(DefenderID.Pike);

        Assert.Empty(game.Shown<DebugWindow>());
        Assert.Empty(game.Shown<BattleDebugZone>());
    }

    [Fact]
    public void ThePanelGrantsWhatItsListsHaveChosen()
    {
        using var game = TestGame.StartInEditor();
        Assert.Equal("60", Shortcut.UI.debugWindow.fpsTxt.Text);
        // One frame of 0.25 s must read as 1 / 0.25 = 4 frames per second, so the text follows the
        // latest frame and not a long average.
        game.FrameLength = 0.25f;
        game.Run(1);
        Assert.Equal("4", Shortcut.UI.debugWindow.fpsTxt.Text);
        game.FrameLength = 1 / 60f;
        game.Click("Cheats");
        game.Click(Shortcut.UI.debugWindow._cheatPanel._commanderDropDown);
        // Last settles which label is meant if the text is shown more than once, and the click
        // goes to the label's parent.
        game.Click(game.Shown<Label>().Last(option => option.Text == "CommanderBasic2").Parent!);

        foreach (
            var cheat in new[]
            {
                "Recruit",
                "+10 coins",
                "+1000 gems",
                "+10 chests",
                "Give item",
                "Kill a soldier",
                "Win",
            }
        )
            game.Click(cheat);

        var wallet = Shortcut.Inventory;
        Assert.Equal(CommanderID.CommanderBasic2, Progress.data.formation.teams[2].commanderID);
        Assert.Equal((10, 1000, 10), (wallet[CurrencyID.Coin], wallet[CurrencyID.Gem], wallet[ChestID.Coin]));
        Assert.Equal([ItemID.RingofCommand], wallet.items.ids);
        // No battle was entered, so "Kill a soldier" and "Win" must leave the game at home.
        Assert.True(game.Manager.IsInHome);
        Assert.Empty(game.Shown<CheatPanel>());
    }

    [Fact]
    public void TheMapCheatsWorkOnlyOnTheMap()
    {
        using var game = TestGame.StartInEditor();
        var lastIsland = Shortcut.Config.Map.Campaigns[3].Islands[^1].Island.Id;
        game.OpenFromMap<ShopWindow>("shop");
        // With the shop opened over the map the two map cheats must change nothing; "close" and
        // "back" then lead back for the second round.
        foreach (var button in new[] { "Cheats", "Unlock all", "Test battle", "close", "back" })
            game.Click(button);
        Assert.False(Progress.data.map.IsIslandPassed(3, lastIsland));

        foreach (var button in new[] { "Cheats", "Unlock all", "Test battle" })
            game.Click(button);

        Assert.True(Progress.data.map.IsIslandPassed(3, lastIsland));
        game.RunUntil(() => game.IsOpen(WindowID.Deploy));
    }

    /// <summary>
    /// An endless island answers the Win cheat with the Lose window. Passed and played must come
    /// out as true and true for the first case, false and true for the second, and false and false
    /// for the third.
    /// </summary>
    [Theory]
    [InlineData("meadow-01", "Win", WindowID.Win)]
    [InlineData("meadow-01", "Lose", WindowID.Lose)]
    [InlineData("meadow-endless", "Win", WindowID.Lose)]
    public void EndingABattleLeadsHomeAndAnEndlessRunIsNeverAStoryWin(string island, string cheat, WindowID end)
    {
        using var game = TestGame.StartInEditor().EnterBattle(island);
        game.Deploy(DefenderID.Pike);

        game.Click("Cheats");
        game.Click(cheat);
        Assert.True(game.IsOpen(end));
        game.Click("ui/continue");
        // The confirmation does not have to appear after every ending, so it is answered only if
        // it is shown.
        if (game.Shown<NotiConfirm>().Count > 0)
            game.Click("ui/yes");
        game.RunUntil(() => game.Manager.IsInHome);

        Assert.Equal(end == WindowID.Win, Progress.data.map.IsIslandPassed(0, island));
        Assert.Equal(island == "meadow-01", Progress.data.map.IsIslandPlayed(0, island));
    }

    [Fact]
    public void TheStripNamesTheIslandAndDoublesTheSpeed()
    {
        using var game = TestGame.StartInEditor().EnterBattle("meadow-01");
        game.Deploy(DefenderID.Pike);
        var strip = game.Shown<BattleDebugZone>()[0];
        Assert.Equal($"meadow-01\n0.{Shortcut.CurrentIsland.Name}", strip._islandInfoTxt.Text);

        // The button is a toggle: the scale goes from 1 to 2 and back to 1, and the text has to
        // follow it.
        game.Click(strip._x2Btn);
        Assert.Equal((2f, "x2"), (Clock.Scale, strip._x2Txt.Text));
        game.Click(strip._x2Btn);
        Assert.Equal((1f, "x1"), (Clock.Scale, strip._x2Txt.Text));
    }
}
