namespace Shoreward.Engine;

/// <summary>The running game's assets by path, for code that holds no reference to them.</summary>
public static class BuiltInAssets
{
    static BuiltInAssets() => Statics.OnReset(() => Catalog = null);

    public static AssetCatalog? Catalog { get; set; }

    public static T? Load<T>(string path)
        where T : class => Catalog?.Find<T>(path);
}
