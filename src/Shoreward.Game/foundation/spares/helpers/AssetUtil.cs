namespace Orvek.Util;

/// <summary>Loads a built-in asset by a path that may still start with the folders above the resources.</summary>
public static class AssetUtil
{
    public static T? LoadResourcesAsset<T>(string filePath)
        where T : class => BuiltInAssets.Load<T>(filePath.Split("Resources/", 2)[^1]);
}
