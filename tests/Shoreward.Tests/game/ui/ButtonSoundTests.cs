/*
 * Walks through the home, shop and codex screens in one long run and counts how often the common
 * button sound is heard for each press. Press takes the host's count before and after a click and
 * stores the difference, and the whole list is compared at the end. The steps depend on one
 * another, as the chest and the gems put in the wallet decide which presses can succeed.
 */
namespace Shoreward.Tests;

public class ButtonSoundTests
{
    private const int Bows = 2;
    private const int FirstItem = 7;

    private static MapWindow Map => Shortcut.UI.GetWindow<MapWindow>(WindowID.Map)!;

    [Fact]
    public void HomeButtonsClickOnceAndPressesThatChangeNothingOrThatNobodyMadeStaySilent()
    {
        using var game = TestGame.Start();
        var wallet = Shortcut.Inventory;
        // Gives the chest button something to open.
        wallet.OnEarnChest(ChestID.Coin, 1);
        // The gems are emptied so that the first summon is too dear.
        if (wallet[CurrencyID.Gem] > 0)
            wallet.OnSpent(CurrencyID.Gem, wallet[CurrencyID.Gem]);
        var clicks = new List<(string, int)>();
        void Press(string what, UiRect button)
        {
            // Far enough from the last sound for a new one not to be taken as its echo.
            game.Run(0.2f);
            var before = Clicks();
            game.Click(button);
            // Leaves time for a late or doubled sound to be counted.
            game.Run(0.2f);
            clicks.Add((what, Clicks() - before));
        }

        game.GoToMap();
        clicks.Add(("arrival", Clicks()));
        Press("settings", game.FindButton("settings")!);
        game.Click("close");
        Press("endless tab", Map._endlessTab);

        var shop = game.OpenFromMap<ShopWindow>("shop");
        // The first tab is already showing, so pressing it changes nothing and must be silent.
        Press("shown tab", shop._tabs._tabsButton[0]);
        Press("chest", game.Shown<ShopChestUI>()[ChestID.Coin.QvIndex()]._openBtn);
        game.Click("ui/ok");
        Press("daily tab", shop._tabs._tabsButton[1]);
        Press("free gift", game.Shown<ShopDailyUI>()[0]._claimBtn);
        game.Click("ui/ok");
        game.Click("back");

        var codex = game.OpenFromMap<CodexWindow>("codex");
        UIUtil.SetScrollViewVerticalFocus(codex._scrollRect, codex.Entries[Bows].Transform);
        Press("entry", codex.Entries[Bows]);
        Press("shown level", codex._infos._levelButtons[0]);
        Press("other level", codex._infos._levelButtons[2]);
        UIUtil.SetScrollViewVerticalFocus(codex._scrollRect, codex.Entries[FirstItem].Transform);
        game.Click(codex.Entries[FirstItem]);
        Press("summon, too dear", codex._infos._summonBtn);
        // Earns exactly one price, so the same button that was silent now buys and clicks.
        wallet.OnEarn(CurrencyID.Gem, Shortcut.Config.Shop.ItemsPrice[ItemID.RingofCommand]);
        Press("summon", codex._infos._summonBtn);

        Assert.Equal(
            [
                ("arrival", 0),
                ("settings", 1),
                ("endless tab", 1),
                ("shown tab", 0),
                ("chest", 1),
                ("daily tab", 1),
                ("free gift", 1),
                ("entry", 1),
                ("shown level", 0),
                ("other level", 1),
                ("summon, too dear", 0),
                ("summon", 1),
            ],
            clicks
        );

        // A clip not heard yet has no entry and counts as 0.
        int Clicks() => game.Host.Heard.GetValueOrDefault(UISounds.Clips.CommonBtn!.Name);
    }
}
