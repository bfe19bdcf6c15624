/*
 * Switches the shop's panes and keeps two badges up to date. OnSetup stores the window and wires
 * the tabs, and must run before OnShow, which selects the first tab and fills both badges. From
 * then on the badges follow the chest and daily reward events, heard only while the row is
 * enabled. A tab's position is also the index of its pane, so tabs and panes must keep the same
 * order.
 */
namespace Shoreward.Game;

/// <summary>The shop's tabs, with the count of unopened chests and a mark for a waiting gift.</summary>
public sealed class ShopTabs : Row
{
    internal readonly List<Button> _tabsButton;
    internal readonly Label _chestCountTxt = new(Style.LightSmall);
    internal readonly UiRect _dailyRewardNofity = Art.Square(48, Art.Get("notify")).At(Anchor.TopRight, 12, 12);
    private readonly Sprite _tabOn = Art.Get("button-gold");
    private readonly Sprite _tabOff = Art.Get("button-plain");
    /// <summary>
    /// Kept in a field because removing a listener takes the same delegate that was registered.
    /// </summary>
    private readonly Action<object?> _onChestChange;
    private readonly Action<object?> _onDailyRewardChange;
    private ShopWindow _shopWindow = null!;
    private int _currentTab;

    public ShopTabs()
        : base(spacing: Gap.Medium)
    {
        _onChestChange = _ => OnChestChanged();
        _onDailyRewardChange = _ => OnDailyRewardChanged();
        // Chests, daily and quests, the order in which ShopWindow adds its panes.
        _tabsButton =
        [
            Tab("ui/shop-tab-chests", "shop")
                .Holding(Panels.Pill(_chestCountTxt).AtLeast(48).At(Anchor.TopRight, 12, 12)),
            Tab("ui/shop-tab-daily", "gift").Holding(_dailyRewardNofity),
            Tab("ui/shop-tab-quests", "map"),
        ];
        AddAll(_tabsButton);
    }

    public void OnSetup(ShopWindow shopWindow)
    {
        _shopWindow = shopWindow;
        // Matches no tab, so the first SelectTab(0) does not return early.
        _currentTab = -1;
        // Each turn of the loop has its own index, so every handler keeps the number of its own
        // tab.
        foreach (var (index, tab) in _tabsButton.Index())
            tab.Clicked = () => OnTabPressed(index);
    }

    /// <summary>
    /// If the first tab is still selected from the last visit, SelectTab changes nothing and
    /// ShowPane is not called.
    /// </summary>
    public void OnShow()
    {
        // Quietly: the button that opened the shop has already clicked.
        SelectTab(0);
        // Events raised while the row was disabled were not heard, so both badges are read afresh.
        OnDailyRewardChanged();
        OnChestChanged();
    }

    public void OnTabPressed(int index)
    {
        // Pressing the tab that is already selected makes no sound.
        if (SelectTab(index))
            UISounds.Click();
    }

    public void OnDailyRewardChanged() => _dailyRewardNofity.SetActive(Progress.data.shop.IsDailyRewardAvailable());

    /// <summary>
    /// Adds up all kinds: 2, 0 and 1 waiting chests show as 3.
    /// </summary>
    public void OnChestChanged() =>
        _chestCountTxt.Text = $"{Enum.GetValues<ChestID>().Sum(chestID => Shortcut.Inventory[chestID])}";

    protected override void OnEnabled()
    {
        EventDispatcher.RegisterListener(EventID.ChestChange, _onChestChange);
        EventDispatcher.RegisterListener(EventID.DailyRewardChange, _onDailyRewardChange);
    }

    protected override void OnDisabled()
    {
        EventDispatcher.RemoveListener(EventID.ChestChange, _onChestChange);
        EventDispatcher.RemoveListener(EventID.DailyRewardChange, _onDailyRewardChange);
    }

    /// <returns>Whether the tab was not already the selected one.</returns>
    private bool SelectTab(int index)
    {
        if (index == _currentTab)
            return false;

        _currentTab = index;
        _shopWindow.ShowPane(index);
        for (var i = 0; i < _tabsButton.Count; i++)
            _tabsButton[i].Sprite = i == index ? _tabOn : _tabOff;
        return true;
    }

    /// <summary>
    /// Made without an action, because the window that a press needs is only known in OnSetup.
    /// </summary>
    private static TextButton Tab(string term, string icon) => Buttons.Primary(term, null, icon).Wide(370);
}
