namespace Shoreward.Game;

/// <summary>Today's gifts. A gift day opens at the first look after local midnight.</summary>
public sealed class ShopProgress
{
    private long _dailyLastRefreshTick;
    private int _dailyLastRewardIndex;
    private bool _dailyLastRewardClaimed;
    private int _dailyLastRewardAdIndex;
    private int _dailyRewardAdClaimed;

    private static DailyConfig Daily => Shortcut.Config.Shop.Daily;

    private bool IsNewDayDue => _dailyLastRefreshTick < Device.Now.Date.Ticks;

    public void RuntimeSetup()
    {
        if (_dailyLastRefreshTick == 0)
            _dailyLastRefreshTick = long.MinValue;
        if (_dailyLastRewardIndex < 0 || _dailyLastRewardIndex >= Daily.Units.Count)
            _dailyLastRewardIndex = 0;
        if (_dailyLastRewardAdIndex < 0 || _dailyLastRewardAdIndex >= Daily.UnitsAds.Count)
            _dailyLastRewardAdIndex = 0;
        _dailyRewardAdClaimed = Math.Max(Math.Min(_dailyRewardAdClaimed, Daily.NumberAdPerDay), 0);
    }

    public bool IsDailyRewardAvailable() =>
        IsNewDayDue || !_dailyLastRewardClaimed || _dailyRewardAdClaimed < Daily.NumberAdPerDay;

    /// <summary>The gifts on offer and what has been claimed, after opening a new day if one is due.</summary>
    public (int index, bool claimed, int adIndex, int adClaimed) GetDailyReward()
    {
        if (CatchUpWithClock())
            Progress.OnDataChanged();
        if (IsNewDayDue)
        {
            _dailyLastRefreshTick = Device.Now.Ticks;
            _dailyLastRewardIndex = Chance.Range(0, Daily.Units.Count);
            _dailyLastRewardClaimed = false;
            _dailyLastRewardAdIndex = Chance.Range(0, Daily.UnitsAds.Count);
            _dailyRewardAdClaimed = 0;
            Progress.OnDataChanged(EventID.DailyRewardChange);
        }
        return (_dailyLastRewardIndex, _dailyLastRewardClaimed, _dailyLastRewardAdIndex, _dailyRewardAdClaimed);
    }

    /// <summary>
    /// Brings a gift day that was opened while the clock ran ahead back to now, or it would hold every later one back
    /// until the clock had caught up with it. The gifts of that day stay as they are.
    /// </summary>
    private bool CatchUpWithClock()
    {
        if (_dailyLastRefreshTick <= Device.Now.Ticks)
            return false;
        _dailyLastRefreshTick = Device.Now.Ticks;
        return true;
    }

    public void DailyOnUserClaimedReward()
    {
        if (_dailyLastRewardClaimed)
            Log.Error("DailyOnUserClaimedReward fail!");

        _dailyLastRewardClaimed = true;
        Progress.OnDataChanged(EventID.DailyRewardChange);
    }

    public void DailyOnUserClaimedRewardAd()
    {
        if (_dailyRewardAdClaimed >= Daily.NumberAdPerDay)
            Log.Error("DailyOnUserClaimedRewardAd fail!");

        _dailyRewardAdClaimed++;
        _dailyLastRewardAdIndex = Chance.Range(0, Daily.UnitsAds.Count);
        Progress.OnDataChanged(EventID.DailyRewardChange);
    }
}
