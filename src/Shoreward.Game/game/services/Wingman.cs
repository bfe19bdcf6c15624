/*
 * Creates the loader, timescale and tracking services itself, while audio, ads and the analytics
 * sink must be assigned before Setup runs. Setup then starts them one after another, with several
 * static helpers in between.
 */
namespace Shoreward.Game;

/// <summary>Holds the game's services, and starts everything that needs starting, in order.</summary>
public sealed class Wingman : SceneComponent
{
    internal AudioService _audioService = null!;
    internal AdService _adService = null!;
    internal IAnalyticsSink _analyticsSink = null!;
    private readonly AssetLoader _assetLoader = new();
    private readonly TimescaleService _timeScale = new();
    private readonly TrackingService _trackingService = new();

    public AssetLoader assetLoader => _assetLoader;
    public TimescaleService timeScale => _timeScale;
    public AudioService AudioService => _audioService;
    public AdService AdService => _adService;
    public TrackingService TrackingService => _trackingService;

    public void Setup()
    {
        _audioService.Setup();
        LayerHelper.Setup();
        GatherAreaAnchor.Setup();
        Progress.Setup();
        TeamsStat.Setup();
        EffectHelper.RuntimeSetup();
        SpriteHelper.RuntimeSetup();
        _assetLoader.Setup();
        // Reset ignores a call in which neither argument exists, so this object names itself.
        // Clearing the affects also puts Clock.Scale back to normal.
        _timeScale.Reset(null, this);
        _trackingService.Setup(_analyticsSink);
        _adService.Setup();
    }
}
