/*
 * Lets the game ask for rewarded and interstitial ads without knowing who supplies them. Loading
 * and showing return nothing; their outcome comes back through Reported, as an AdEvent with an
 * AdError that may be null.
 */
namespace Shoreward.Game;

public enum AdUnit
{
    RewardedVideo,
    Interstitial,
}

public enum AdEvent
{
    InitialisationCompleted,
    InterstitialReady,
    InterstitialLoadFailed,
    InterstitialOpened,
    InterstitialClicked,
    InterstitialShowSucceeded,
    InterstitialShowFailed,
    InterstitialClosed,
    RewardedAvailable,
    RewardedUnavailable,
    RewardedOpened,
    RewardedClicked,
    Rewarded,
    RewardedShowFailed,
    RewardedClosed,
}

public sealed record AdError(int Code, string Description);

/// <summary>The settings of the ad network.</summary>
public sealed record AdSetting(string ApplicationKey);

/// <summary>A source of ads. It reports on the main loop.</summary>
public interface IAdNetwork
{
    /// <summary>
    /// NoAdNetwork raises this from inside Initialise, Load and Show, so subscribe before calling
    /// them.
    /// </summary>
    event Action<AdEvent, AdError?>? Reported;

    string GetAdvertisingId();
    void Initialise(string applicationKey, params AdUnit[] units);
    void ValidateIntegration();
    void SetPaused(bool isPaused);
    bool IsReady(AdUnit unit);
    void Load(AdUnit unit);
    void Show(AdUnit unit);
}
