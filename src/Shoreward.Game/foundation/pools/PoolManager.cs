namespace Shoreward.Game;

/// <summary>Keeps one pool for each template, and is the parent of every idle element.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    private Dictionary<Poolable, AutoComponentTemplatePool<Poolable>> m_Pools = [];

    /// <summary>How many times the pools have been emptied.</summary>
    internal int Generation { get; private set; }

    /// <summary>An active copy of the template, still under this object: the caller places it.</summary>
    public Poolable GetPoolable(Poolable template)
    {
        if (!m_Pools.TryGetValue(template, out var pool))
            m_Pools[template] = pool = new(template, Initialize, null, template.initialPoolCapacity);

        var element = pool.Get();
        (element.pool, element._poolGeneration) = (pool, Generation);
        return element;
    }

    public void ReturnPoolable(Poolable poolable) => poolable.pool!.Return(poolable);

    /// <summary>Drops every pool, destroys what lies under this object and returns how many objects that was.</summary>
    public int RequestReset()
    {
        m_Pools = [];
        Generation++;
        var count = Transform.Children.Count(child => child.SceneObject.Exists());
        Transform.DestroyChildren();
        return count;
    }

    protected override void OnFirstFrame() => RequestReset();

    private void Initialize(SceneComponent component) =>
        component.Transform.SetParent(Transform, keepWorldPlacement: false);
}
