namespace Shoreward.Engine;

/// <summary>Names an asset without holding it in memory. References are compared by identity.</summary>
public sealed class AssetReference(string name, Type assetType, Func<object> make)
{
    private object? _asset;

    public string Name => name;
    public Type AssetType => assetType;

    internal object Asset => _asset ??= make();

    /// <summary>Makes the asset in a later frame. The task fails if the asset cannot be made.</summary>
    public async Task<object> LoadAsync()
    {
        await Wait.NextFrame();
        // Building one copy now keeps the cost of its meshes out of the frame that first needs it.
        _ = (Asset as Template)?.Prototype;
        return Asset;
    }

    /// <summary>Lets go of the asset; the next load makes it anew.</summary>
    public void Release() => _asset = null;

    public override string ToString() => name;
}
