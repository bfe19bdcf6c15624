namespace Shoreward.Game;

/// <summary>Templates loaded by reference, kept until whoever loaded them lets them go.</summary>
public sealed class AssetLoader
{
    private readonly Dictionary<AssetReference, Template?> loadedAssets = [];
    private readonly Dictionary<AssetReference, Task<Template?>> _loading = [];

    internal int LoadedCount => loadedAssets.Count;

    public void Setup() => loadedAssets.Clear();

    /// <summary>Two requests for one reference share its load.</summary>
    public Task<Template?> GetAsset(AssetReference assetReference)
    {
        if (loadedAssets.TryGetValue(assetReference, out var template))
            return Task.FromResult(template);
        if (!_loading.TryGetValue(assetReference, out var load))
            _loading[assetReference] = load = Load(assetReference);
        return load;
    }

    public Template? GetInstantAsset(AssetReference assetReference) => loadedAssets.GetValueOrDefault(assetReference);

    /// <summary>The load of a reference that is still on its way, if there is one.</summary>
    internal Task<Template?>? PendingLoad(AssetReference assetReference) => _loading.GetValueOrDefault(assetReference);

    public void RequestReleaseAsset(AssetReference assetReference)
    {
        if (loadedAssets.Remove(assetReference))
            assetReference.Release();
    }

    private async Task<Template?> Load(AssetReference assetReference)
    {
        try
        {
            return loadedAssets[assetReference] = await assetReference.LoadAsync() as Template;
        }
        catch (Exception error)
        {
            Log.Error("AssetReference failed to load.");
            Log.Info($"{assetReference}: {error}");
            return null;
        }
        finally
        {
            _loading.Remove(assetReference);
        }
    }
}
