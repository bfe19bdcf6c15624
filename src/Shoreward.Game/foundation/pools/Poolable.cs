namespace Shoreward.Game;

/// <summary>Marks a template's root as worth pooling, and remembers which pool a copy came from.</summary>
public class Poolable : SceneComponent
{
    public int initialPoolCapacity = 1;
    public Pool<Poolable>? pool;

    /// <summary>Which emptying of the pools the copy was taken after.</summary>
    internal int _poolGeneration;

    /// <summary>Hands the object back to its pool, or destroys it when it has none.</summary>
    public static void TryPool(SceneObject target)
    {
        // One already destroyed would be handed out again, dead, by the next take. One whose pool was dropped since
        // it was taken, as a missile still stuck in an island that is being unloaded, would sleep on under the
        // manager until the next emptying.
        if (
            target.Exists()
            && target.Get<Poolable>() is { pool: not null } poolable
            && PoolManager.instanceExists
            && poolable._poolGeneration == PoolManager.Ins.Generation
        )
            poolable.Repool();
        else
            target.Destroy();
    }

    /// <summary>A pooled copy of the template, or a plain one when it cannot be pooled.</summary>
    public static SceneObject TryGetPoolable(Template template) =>
        PoolManager.instanceExists && template.Prototype.Get<Poolable>() is { } poolable
            ? PoolManager.Ins.GetPoolable(poolable).SceneObject
            : template.Create();

    protected virtual void Repool()
    {
        Transform.SetParent(PoolManager.Ins.Transform, keepWorldPlacement: false);
        pool!.Return(this);
    }
}
