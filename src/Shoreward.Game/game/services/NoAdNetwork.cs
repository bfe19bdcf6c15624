namespace Shoreward.Game;

/// <summary>The network that the game ships with: it connects to nothing, and never has an ad.</summary>
public sealed class NoAdNetwork : IAdNetwork
{
    private static readonly AdError _noAds = new(0, "This build has no ads.");

    public event Action<AdEvent, AdError?>? Reported;

    public string GetAdvertisingId() => "";

    public void Initialise(string applicationKey, params AdUnit[] units) =>
        Reported?.Invoke(AdEvent.InitialisationCompleted, null);

    public void ValidateIntegration() => Log.Info($"Ads: {_noAds.Description}");

    // With nothing ever playing, there is nothing to pause.
    public void SetPaused(bool isPaused) { }

    public bool IsReady(AdUnit unit) => false;

    public void Load(AdUnit unit) =>
        Reported?.Invoke(
            unit == AdUnit.Interstitial ? AdEvent.InterstitialLoadFailed : AdEvent.RewardedUnavailable,
            _noAds
        );

    public void Show(AdUnit unit) =>
        Reported?.Invoke(
            unit == AdUnit.Interstitial ? AdEvent.InterstitialShowFailed : AdEvent.RewardedShowFailed,
            _noAds
        );
}
