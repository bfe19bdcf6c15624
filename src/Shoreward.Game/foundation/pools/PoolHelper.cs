namespace Shoreward.Game;

/// <summary>The game's way in and out of the pools.</summary>
public static class PoolHelper
{
    public static void TryPool(SceneObject target) => Poolable.TryPool(target);

    public static M? GetPoolableObject<M>(Template template)
        where M : SceneComponent => Poolable.TryGetPoolable(template).Get<M>();

    /// <summary>The reference must have been loaded through the asset loader.</summary>
    public static M? GetPoolableObject<M>(AssetReference assetReference)
        where M : SceneComponent =>
        GetPoolableObject<M>(
            GameManager.Ins.Wingman.assetLoader.GetInstantAsset(assetReference)
                ?? throw new InvalidOperationException($"{assetReference} has not been loaded.")
        );

    public static EffectUnit GetFXFromPool(Template template)
    {
        var effect = Poolable.TryGetPoolable(template);
        return effect.Get<EffectUnit>() ?? effect.Add<EffectUnit>();
    }
}
