namespace Shoreward.Game;

/// <summary>References to the assets that are loaded on demand.</summary>
public sealed class AssetHolder : ConfigAsset
{
    internal TroopsAssetConfig troopsAsset = null!;
    internal AssetReference homeScene = null!;
    internal AssetReference emptyScene = null!;
    internal List<AssetReference> boatsAR = [];
    internal List<AssetReference?> weatherARs = [];

    public TroopsAssetConfig Troops => troopsAsset;
    public AssetReference HomeScene => homeScene;
    public AssetReference EmptyScene => emptyScene;

    /// <summary>The boat templates, indexed by <see cref="BoatID"/>.</summary>
    public List<AssetReference> BoatARs => boatsAR;

    /// <summary>The weather's template; there is none for <see cref="WeatherID.None"/>.</summary>
    public AssetReference? GetWeather(WeatherID weatherID) => weatherARs[weatherID.QvIndex()];
}
