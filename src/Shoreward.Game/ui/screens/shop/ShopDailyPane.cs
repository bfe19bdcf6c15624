/*
 * Shows the free gift beside the extra ones, and a countdown to midnight when none is available.
 * Refresh reads the shop progress and sets up both cards; it runs when the pane shows, after each
 * claim, and from OnFrame once the date has changed. OnSetup must come first, since it fetches the
 * configuration and progress that Refresh reads.
 */
namespace Shoreward.Game;

/// <summary>Today's gifts, and the time until tomorrow's once they are all taken.</summary>
public sealed class ShopDailyPane : Pane
{
    internal readonly ShopDailyUI _dailyUI = new();
    internal readonly ShopDailyUIAd _dailyAdUI = new();
    internal readonly Label _timeTxt;
    private DailyConfig _dailyConfig = null!;
    private ShopProgress _shopProgress = null!;
    /// <summary>
    /// The far-off start keeps OnFrame from calling Refresh on account of the date before a first
    /// Refresh has set the real time.
    /// </summary>
    private DateTime _nextRefresh = DateTime.MaxValue;
    private float _nextRefreshTimeTxt;

    public ShopDailyPane() =>
        Children = [
            new Row(spacing: 64) { _dailyUI, _dailyAdUI }.At(Anchor.Center, 0, 50),
            _timeTxt = new Label(Style.Light with { Size = 44 }).Sized(1400, 70).At(Anchor.Center, 0, -370),
        ];

    public void Refresh()
    {
        var (index, claimed, adIndex, adClaimed) = _shopProgress.GetDailyReward();
        _dailyUI.Setup(this, _dailyConfig.Units[index], claimed);
        // The card wants what is left, not what is taken: with 3 a day and 1 claimed it gets 2.
        _dailyAdUI.Setup(this, _dailyConfig.UnitsAds[adIndex], _dailyConfig.NumberAdPerDay - adClaimed);
        _nextRefresh = Device.Now.Date.AddDays(1);
        _timeTxt.SetActive(!_shopProgress.IsDailyRewardAvailable());
        // Makes the countdown due at once, so it does not show old text for up to a second.
        _nextRefreshTimeTxt = Clock.Time;
    }

    public void OnClaimedReward() => Refresh();

    protected override void OnSetup()
    {
        base.OnSetup();
        _dailyConfig = Shortcut.Config.Shop.Daily;
        _shopProgress = Progress.data.shop;
    }

    protected override void OnShow()
    {
        base.OnShow();
        Refresh();
    }

    protected override void OnFrame()
    {
        var now = Device.Now;
        if (now >= _nextRefresh)
            Refresh();
        // The text is rewritten about once a second, and only while it is visible.
        if (!_timeTxt.SceneObject.IsActive || Clock.Time < _nextRefreshTimeTxt)
            return;

        var left = _nextRefresh - now;
        var message = LocalizationKey.UI.ShopDailyCountdownMessage.QvTranslate();
        // Nine hours, five minutes and seven seconds left reads 09:05:07.
        _timeTxt.Text = $"{message} {(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
        _nextRefreshTimeTxt = Clock.Time + 1;
    }
}
