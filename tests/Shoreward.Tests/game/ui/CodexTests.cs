/*
 * Checks the codex window by opening it from the map, turning to entries by their index and
 * reading the page beside the list. The tests cover the contents of the pages, the entry the
 * window opens on, the badge on the map and buying from a page. Entries are addressed by position,
 * so the index constants must follow the order of the list.
 */
namespace Shoreward.Tests;

public class CodexTests
{
    private const int Bows = 2;
    /// <summary>
    /// Seven entries, 4 + 3, come before the items, and nine more before the first commander at 16.
    /// </summary>
    private const int FirstItem = 7;
    private const int FirstCommander = 16;

    [Fact]
    public void EveryEntryHasAPageWithItsPictureAndWords()
    {
        using var game = TestGame.Start();
        var codex = game.OpenFromMap<CodexWindow>("codex");
        var page = codex._infos;
        Assert.Equal(LocalizationHelper.DefenderName(DefenderID.Militia), page._bigTitleTxt.Text);
        Assert.False(page._levels.IsRunning || page._summonBtn.IsRunning);
        Assert.Equal(4 + 3 + 9 + 13 + 23, codex.Entries.Count);

        foreach (var index in Enumerable.Range(0, codex.Entries.Count))
        {
            game.TurnTo(codex, index);
            Assert.NotNull(page._banner.Sprite);
            Assert.NotNull(codex.Entries[index]._icon.Sprite);
            Assert.Equal([codex.Entries[index]], codex.Entries.Where(entry => entry._selected.IsRunning));
            // The pattern catches a text key shown untranslated, such as ui/ok, and a placeholder
            // left unfilled, such as {0}.
            Assert.All(page.Shown<Label>(), label => Assert.DoesNotMatch(@"[a-z]/[a-z]|[{}]", label.Text));
        }
        // The loop leaves the page on the last entry, not yet revealed, so its name is hidden and
        // its picture has no red in it.
        Assert.Equal(("???", 0f), (page._bigTitleTxt.Text, page._banner.Color.R));
    }

    [Fact]
    public void ALevelButtonTurnsThePageAndTheCodexReopensOnTheLastEntry()
    {
        using var game = TestGame.Start();
        var codex = game.OpenFromMap<CodexWindow>("codex");
        game.TurnTo(codex, Bows);

        game.Click(codex._infos._levelButtons[2]);

        Assert.Equal("Level 3", codex._infos._smallTitleTxt.Text);
        Assert.Same(SpriteHelper.GetCodexDefenderBanner(DefenderID.Archer, 3), codex._infos._banner.Sprite);
        game.Click("back");
        Assert.Same(codex.Entries[Bows], game.OpenFromMap<CodexWindow>("codex").Current);
    }

    [Fact]
    public void ANewlyMetRaiderOpensTheCodexAndPutsOutTheBadge()
    {
        using var game = TestGame.Start().EnterBattle("meadow-01");
        Progress.data.map.OnStoryBattleEnd(0, "meadow-01", isWin: true);
        game.Finish(game.Manager.LoadHomeFromBattle(forceEndBattle: true));
        var badge = game.GoToMap().Shown<MapWindow>()[0]._codexNotify;
        // Read before the codex is opened, because the visit uses up the news that the badge
        // announces.
        var raider = Progress.data.map.IsCodexEnemyAvailable().attackerID;
        Assert.True(badge.IsRunning);

        var codex = game.OpenFromMap<CodexWindow>("codex");

        Assert.Equal(LocalizationHelper.AttackerName(raider), codex._infos._bigTitleTxt.Text);
        Assert.True(ScreenReader.IsInReach(codex.Current!));
        game.Click("back");
        Assert.False(badge.IsRunning);
    }

    [Theory]
    [InlineData(FirstItem, 2, 2)]
    [InlineData(FirstCommander, 0, 4)]
    public void EachPurchaseTakesOnePriceUntilTheGemsRunShort(int entry, int items, int teams)
    {
        using var game = TestGame.Start();
        var shop = Shortcut.Config.Shop;
        var price =
            entry == FirstItem ? shop.ItemsPrice[ItemID.RingofCommand] : shop.CommandersPrice[CommanderID.Commander0];
        // One gem short of three prices. At a price of 100, 299 falls to 199 and then 99, so the
        // third click must fail.
        Shortcut.Inventory.OnEarn(CurrencyID.Gem, 3 * price - 1);
        var codex = game.OpenFromMap<CodexWindow>("codex");
        game.TurnTo(codex, entry);

        for (var purchase = 0; purchase < 2; purchase++)
        {
            // A double click must buy once only; a second purchase would spoil both the counts and
            // the gems left.
            game.DoubleClick(codex._infos._summonBtn);
            game.Click("ui/ok");
        }
        game.Click(codex._infos._summonBtn);

        Assert.Equal((items, teams), (Shortcut.Inventory.items.ids.Count, Progress.data.formation.teams.Count));
        Assert.Equal(price - 1, Shortcut.Inventory[CurrencyID.Gem]);

        // Red as soon as the gems run short, without turning away from the page and back.
        Assert.Equal(Palette.Unaffordable, codex._infos._summonPriceTxt.Color);
    }
}
