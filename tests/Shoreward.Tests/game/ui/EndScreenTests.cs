/*
 * Plays short battles to their end and checks what leaving the win or lose screen pays: coins,
 * gems, team energy and the island's record. Most tests go through End, which enters an island,
 * deploys the teams, asks for the end and waits for the screen; the test then clicks its buttons.
 * Coins, Gems and Energies read the global progress afresh, so they show the state of the game
 * that is running at that moment.
 */
namespace Shoreward.Tests;

public class EndScreenTests
{
    private const string IslandID = "meadow-01";

    private static int Coins => Shortcut.Inventory[CurrencyID.Coin];
    private static int Gems => Shortcut.Inventory[CurrencyID.Gem];
    private static int[] Energies => [.. Progress.data.formation.teams.Take(2).Select(team => team.energy)];

    [Fact]
    public void AnUnluckyDrawOfTheTeamsGemsNeverEatsIntoTheIslands()
    {
        using var run = new HeadlessRun();
        var island = new IslandRewardConfig { _type = IslandRewardID.Gem, _gemQuantity = 10 };

        // The island's 10 gems are certain and the single team adds 0 or 1, so 200 draws must
        // yield both 10 and 11 and nothing else.
        var draws = Enumerable.Range(0, 200).Select(_ => WinWindow.DrawGems(1, island));

        Assert.Equal([10, 11], draws.Distinct().Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TeamsPayWhatTheirCardsShowedWhateverHappensBehindTheScreen(bool isWin)
    {
        using var game = TestGame.Start();
        // One team is wiped out before the end and loses 3 energy, while the survivor pays 1. From
        // 3 each, that leaves 0 and 2.
        End(game, isWin, () => game.WipeOut(game.Teams.First()));
        Assert.True(game.Shows("-3") && game.Shows("-1"));

        // Wiping out the survivor while the screen is already up must not raise its price from the
        // 1 that its card showed.
        game.WipeOut(game.Teams.Single());
        game.Click("ui/continue");
        if (!isWin)
            game.Click("ui/yes");

        Assert.Equal([0, 2], Energies);
        Assert.Equal(isWin, Progress.data.map.IsIslandPassed(0, IslandID));
    }

    [Fact]
    public void ARunLostBetweenTwoDaysHasReachedOnlyTheDayThatItFought()
    {
        const string endless = "meadow-endless";
        using var game = TestGame.Start().EnterBattle(endless);
        game.Deploy(TestGame.NewTeam());
        game.WinBattle();
        // ToList fixes the attackers met so far, because a lazy query would be read again after
        // the loss and always match.
        var met = Enum.GetValues<AttackerID>().Where(Progress.data.map.IsEncounteredThisAttacker).ToList();

        // A torch still in the air burns the last house while the next day's deploy screen is up.
        game.Island.Houses.ForEach(TestGame.Burn);
        game.RunUntil(() => game.IsOpen(WindowID.Lose));
        game.Run(4);

        Assert.Equal(1, Progress.data.map.EndlessGetFurthestDay(endless));
        Assert.True(game.Shows($"{Shortcut.CurrentIsland.Name} - Day 1"));
        Assert.Equal(met, Enum.GetValues<AttackerID>().Where(Progress.data.map.IsEncounteredThisAttacker));
    }

    [Fact]
    public void PressingContinueAgainNeitherGrantsNorLoadsTwice()
    {
        using var game = TestGame.Start();
        End(game, isWin: true);
        // The expected coins and both buttons are taken before the first click, since the clicks
        // lead away from this battle.
        var houseCoins = game.Island.CalculateRemainReward().coins;
        var (onward, restart) = (game.FindButton("ui/continue")!, game.FindButton("ui/restart")!);

        onward.Click();
        onward.Click();
        restart.Click();
        game.RunUntil(() => game.Manager.IsInHome);

        Assert.Equal(houseCoins, Coins);
        // Each team pays 1 of its 3 energy once; a second grant would leave less.
        Assert.Equal([2, 2], Energies);
    }

    [Fact]
    public void ARestartGrantsNothingEvenIfContinueFollowsAtOnce()
    {
        using var game = TestGame.Start();
        End(game, isWin: true);
        game.Click("ui/shop-claim");
        var onward = game.FindButton("ui/continue")!;

        game.FindButton("ui/restart")!.Click();
        onward.Click();
        game.RunUntil(() => game.IsOpen(WindowID.Deploy));

        Assert.Equal((0, 0, false), (Coins, Gems, Progress.data.map.IsIslandPassed(0, IslandID)));
        Assert.Equal([3, 3], Energies);
    }

    [Fact]
    public void AReplayedIslandGivesOnlyTheClaimedBonusGems()
    {
        using var game = TestGame.Start();
        // With the island already passed, the win that follows brings no coins, and the gems can
        // come only from the claim.
        Progress.data.map.OnStoryBattleEnd(0, IslandID, true);
        End(game, isWin: true);

        game.Click("ui/shop-claim");
        game.Click("ui/continue");

        var range = Shortcut.Config.Common.WinGemAdRange;
        Assert.Equal(0, Coins);
        Assert.InRange(Gems, range.X, range.Y);
    }

    [Fact]
    public void AFirstWinWithABurntHouseAsksBeforeItIsSettled()
    {
        using var game = TestGame.Start();
        End(game, isWin: true, () => TestGame.Burn(game.House), "amber-01", campaign: 1);

        game.Click("ui/continue");
        // Answering no grants nothing and leaves the end screen usable, so continue can be pressed
        // and asked about again.
        game.Click("ui/no");
        Assert.Equal(0, Coins);

        game.Click("ui/continue");
        game.Click("ui/yes");
        Assert.True(Progress.data.map.IsIslandPassed(1, "amber-01"));
    }

    /// <summary>
    /// The optional action runs two seconds after deploying, while the battle is still on, so its
    /// effect counts in the result. The last wait lets the end screen come up before the caller
    /// clicks.
    /// </summary>
    private static void End(
        TestGame game,
        bool isWin,
        Action? first = null,
        string islandID = IslandID,
        int campaign = 0
    )
    {
        game.EnterBattle(islandID, campaign).Deploy([.. Progress.data.formation.teams]);
        game.Run(2);
        first?.Invoke();
        game.Run(3);
        game.Manager.RequestEndBattle(isWin);
        game.Run(3.2f);
    }
}
