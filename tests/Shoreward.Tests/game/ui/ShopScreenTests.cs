/*
 * Plays through the shop as a player would, clicking cards and comparing their labels with the
 * wallet and the saved progress. The chest tests cover opening, odds and the rounding of a chance,
 * and the gift test moves the host's clock to reach the daily reset. Most steps build on the state
 * left by the step before, so their order matters. A reward opens a popup that is closed with its
 * ok button before the next card is clicked.
 */
namespace Shoreward.Tests;

public class ShopScreenTests
{
    private static Inventory Wallet => Shortcut.Inventory;

    [Theory]
    [InlineData(ChestID.Coin)]
    [InlineData(ChestID.Item)]
    [InlineData(ChestID.Commander)]
    public void ADoubleClickOpensOneChestAndAnEmptyCardOpensNone(ChestID kind)
    {
        using var game = TestGame.Start();
        // Five keys make a chest, so 14 give two chests and leave 4, shown as "4/5".
        Wallet.OnEarnChestKey(kind, 14);
        var tabs = game.OpenFromMap<ShopWindow>("shop")._tabs;
        var card = game.Shown<ShopChestUI>()[kind.QvIndex()];
        Assert.Equal(
            ("2", "2", "4/5"),
            (tabs._chestCountTxt.Text, card._quantityTxt.Text, card._chestKeyQuantityTxt.Text)
        );

        // The second click of the pair must not open another chest, so the count falls from 2 to 1
        // and not to 0.
        game.DoubleClick(card._openBtn);
        Assert.Equal("1", tabs._chestCountTxt.Text);
        // One chest pays one kind of reward: Coin gives (true, 0, 2), Item (false, 1, 2) and
        // Commander (false, 0, 3), since the player starts with two teams.
        Assert.Equal(
            (kind == ChestID.Coin, kind == ChestID.Item ? 1 : 0, kind == ChestID.Commander ? 3 : 2),
            (Wallet[CurrencyID.Coin] > 0, Wallet.items.ids.Count, Progress.data.formation.teams.Count)
        );

        game.Click("ui/ok");
        // This opens the second and last chest. The click after the next ok meets an empty card,
        // which must show no reward.
        game.Click(card._openBtn);
        game.Click("ui/ok");
        game.Click(card._openBtn);
        Assert.Equal((0, Palette.Unaffordable), (Wallet[kind], card._openBtnTxt.Color));
        Assert.Empty(game.Shown<NotiReward>());

        game.Click(card._infoBtn);
        Assert.True(game.ShowsTerm(LocalizationKey.Info.Chest(kind).message));
    }

    [Fact]
    public void TheOddsAreSortedAndKeepUpWithWhatThePlayerOwns()
    {
        using var game = TestGame.Start();
        Wallet.OnEarnChest(ChestID.Commander, 1);
        game.OpenFromMap<ShopWindow>("shop");
        var cards = game.Shown<ShopChestUI>();
        // On this card the names are plain amounts, so they parse as numbers.
        var amounts = Odds(cards[0]).ConvertAll(row => int.Parse(row.Name));
        Assert.Equal(amounts.OrderDescending(), amounts);

        game.Click(cards[2]._openBtn);
        // The new commander's team is added at the end of the list. Now owned, it must drop to the
        // last row of the odds.
        var won = LocalizationHelper.CommanderName(Progress.data.formation.teams[^1].commanderID);
        Assert.Equal((won, ":2%"), Odds(cards[2])[^1]);

        game.Click("ui/ok");
        game.Click("back");
        // The bomb is earned while the shop is closed, so reopening has to bring the odds up to
        // date.
        Wallet.OnEarn(ItemID.Bomb);
        game.OpenFromMap<ShopWindow>("shop");
        Assert.Equal((LocalizationHelper.ItemName(ItemID.Bomb), ":2%"), Odds(cards[1])[^1]);

        static List<(string Name, string Chance)> Odds(ShopChestUI card) =>
            card
                ._unitsHolder.Shown<ShopChestUnitUI>()
                .ConvertAll(row => (row._nameQuantityTxt.Text, row._percentTxt.Text));
    }

    /// <param name="percent">Chances as the chest's weights give them in floats, a hair off the exact halves.</param>
    [Theory]
    [InlineData(0.114999995f, ":12%")]
    [InlineData(0.13499999f, ":14%")]
    [InlineData(0.125f, ":12%")]
    [InlineData(0.05f, ":5%")]
    public void AChanceIsShownToTheNearestPointAndAHalfToTheEvenOne(float percent, string shown)
    {
        using var run = new HeadlessRun();
        var row = new ShopChestUnitUI(null);

        // The first chance is a hair under 11.5 points and must still read 12, where rounding the
        // value as written would give 11. The exact half 12.5 goes down to 12, and 13.5 goes up to
        // 14, the even neighbour in both cases.
        row.Setup(ChestID.Coin, 30, percent, showLine: false);

        Assert.Equal(shown, row._percentTxt.Text);
    }

    [Fact]
    public void TheGiftsAreClaimedOnceEachAndComeBackAtMidnight()
    {
        using var game = TestGame.Start();
        var tabs = game.OpenFromMap<ShopWindow>("shop")._tabs;
        game.Click("ui/shop-tab-daily");
        var pane = game.Shown<ShopDailyPane>()[0];

        Claim(pane._dailyUI);
        for (var left = 5; left > 0; left--)
        {
            Assert.Equal($"{left}/5", pane._dailyAdUI._claimBtnTxt.Text);
            Claim(pane._dailyAdUI);
        }

        // Both cards are spent by now, so clicking them must leave the gems as they are.
        var gems = Wallet[CurrencyID.Gem];
        game.Click(pane._dailyUI._claimBtn);
        game.Click(pane._dailyAdUI._claimBtn);
        Assert.Equal((gems, false), (Wallet[CurrencyID.Gem], tabs._dailyRewardNofity.IsRunning));

        // A clock put back shows every hour that is left, not just those of the last day.
        game.Host.Now = game.Host.Now.Date.AddHours(-3);
        // The clock now stands at 21:00 on the day before the claims, 27 hours ahead of the
        // midnight that renews them. A second later the countdown reads just under that, hence 26
        // or 27.
        game.Run(1.1f);
        Assert.Matches(@"^New gifts in 2[67]:\d\d:\d\d$", pane._timeTxt.Text);

        // The date was put back by a day, so two days on, less 30 seconds, is 23:59:30 on the day
        // of the claims.
        game.Host.Now = game.Host.Now.Date.AddDays(2).AddSeconds(-30);
        game.Run(1.1f);
        Assert.Matches(@"^New gifts in 00:00:2\d$", pane._timeTxt.Text);
        // Carries the clock past midnight, which ends the countdown and starts the tab's notice
        // again.
        game.Run(30);
        Assert.Equal((false, true), (pane._timeTxt.IsRunning, tabs._dailyRewardNofity.IsRunning));
        Claim(pane._dailyUI);

        void Claim(ShopGiftCard card)
        {
            // The sum is read before the click, and the double click must pay it once only.
            var expected = Wallet[CurrencyID.Gem] + int.Parse(card._gemQuantityTxt.Text);
            game.DoubleClick(card._claimBtn);
            game.Click("ui/ok");
            Assert.Equal(expected, Wallet[CurrencyID.Gem]);
        }
    }
}
