namespace Shoreward.Engine;

/// <summary>Names an asset without holding it in memory. References are compared by identity.</summary>
public sealed class AssetReference(string name, Type assetType, Func<object> make)
{
    /// <summary>
    /// How many frames a scene's load lets go by while work that it needs goes on elsewhere. Then the build goes ahead
    /// without it, so a build must never block on <see cref="SceneDefinition.Ready"/>: it checks it, and does the work
    /// itself if it is not done. The bound is only for work that is stuck, such as a job behind a save to a hung disk.
    /// </summary>
    private const int FramesWaitedForReadiness = 600;

    private object? _asset;

    public Type AssetType => assetType;

    internal object Asset => _asset ??= make();

    /// <summary>Makes the asset in a later frame. The task fails if the asset cannot be made.</summary>
    public async Task<object> LoadAsync()
    {
        await Wait.NextFrame();
        // Building one copy now keeps the cost of its meshes out of the frame that first needs it.
        _ = (Asset as Template)?.Prototype;
        if (Asset is SceneDefinition { Ready: var ready })
        {
            for (var frame = 0; frame < FramesWaitedForReadiness && !ready.IsCompleted; frame++)
                await Wait.NextFrame();
        }
        return Asset;
    }

    /// <summary>Lets go of the asset; the next load makes it anew.</summary>
    public void Release() => _asset = null;

    public override string ToString() => name;
}
