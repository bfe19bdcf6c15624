/*
 * Turns the ad network's reports into callbacks for whoever asked for an ad. A request stores its
 * callback and tries to show the ad; a closed or failed report, or having no ad ready, leads to
 * the matching Complete method. That method takes the callback, runs it and loads the next ad.
 * OnCreate subscribes to the reports and must precede Setup, because the first loads wait for
 * InitialisationCompleted.
 */
namespace Shoreward.Game;

/// <summary>Keeps one rewarded video and one interstitial loaded, and completes each request to show one exactly once.</summary>
public sealed class AdService(IAdNetwork network) : SceneComponent
{
    internal AdSetting setting = new("");
    private Action<bool>? rewardAction;
    private Action? interstitialAction;

    public bool IsRewardedAvailable => network.IsReady(AdUnit.RewardedVideo);

    public void Setup()
    {
        network.GetAdvertisingId();
        network.Initialise(setting.ApplicationKey, AdUnit.RewardedVideo, AdUnit.Interstitial);
        network.ValidateIntegration();
    }

    public void RequestShowRewardedVideo(Action<bool> action)
    {
        rewardAction = action;
        // With no video ready the callback gets false before this method returns, and another load
        // is started.
        if (!TryShow(AdUnit.RewardedVideo))
            CompleteRewarded(false);
    }

    /// <summary>
    /// The callback is not told whether an ad was shown; it runs in either case, so the game can
    /// simply carry on from it.
    /// </summary>
    public void RequestShowInterstitial(Action action)
    {
        interstitialAction = action;
        if (!TryShow(AdUnit.Interstitial))
            CompleteInterstitial();
    }

    protected override void OnCreate()
    {
        network.Reported += OnReported;
        Runtime.PauseChanged += network.SetPaused;
    }

    private bool TryShow(AdUnit unit)
    {
        var isReady = network.IsReady(unit);
        Log.Info($"Ads: {unit} requested, ready: {isReady}");
        if (!isReady)
            return false;
        Log.Info($"Ads: showing {unit}");
        network.Show(unit);
        return true;
    }

    private void OnReported(AdEvent report, AdError? error)
    {
        Log.Info(error is null ? $"Ads: {report}" : $"Ads: {report}, code {error.Code}: {error.Description}");
        switch (report)
        {
            case AdEvent.InitialisationCompleted:
                Load(AdUnit.RewardedVideo);
                Load(AdUnit.Interstitial);
                break;
            case AdEvent.InterstitialClosed or AdEvent.InterstitialShowFailed:
                CompleteInterstitial();
                break;
            case AdEvent.RewardedClosed or AdEvent.RewardedShowFailed:
                // RewardedClosed completes with true, RewardedShowFailed with false.
                CompleteRewarded(report == AdEvent.RewardedClosed);
                break;
        }
    }

    private void CompleteRewarded(bool success)
    {
        // A further report for a request already completed finds no callback and ends here.
        if (rewardAction is not { } action)
            return;
        // Cleared before the call, because the callback may request another video, and clearing
        // afterwards would wipe that new request.
        rewardAction = null;
        action(success);
        Load(AdUnit.RewardedVideo);
    }

    private void CompleteInterstitial()
    {
        if (interstitialAction is not { } action)
            return;
        interstitialAction = null;
        action();
        Load(AdUnit.Interstitial);
    }

    private void Load(AdUnit unit)
    {
        Log.Info($"Ads: loading {unit}");
        network.Load(unit);
    }
}
