namespace Shoreward.Game;

/// <summary>The game's way in and out of the pools.</summary>
public static class PoolHelper
{
    public static void TryPool(SceneObject target) => Poolable.TryPool(target);

    public static M? GetPoolableObject<M>(Template template)
        where M : SceneComponent => Poolable.TryGetPoolable(template).Get<M>();
}
