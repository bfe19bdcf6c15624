namespace Shoreward.Game;

/// <summary>Hands out reusable elements, most recently returned first, and grows by one when it runs dry.</summary>
public class Pool<T>
    where T : class
{
    protected Func<T> m_Factory;
    protected readonly Action<T>? m_Reset;
    protected readonly List<T> m_Available = [];
    protected readonly List<T> m_All = [];

    public Pool(Func<T> factory, Action<T>? reset, int initialCapacity)
    {
        ArgumentNullException.ThrowIfNull(factory);
        m_Factory = factory;
        m_Reset = reset;
        Grow(initialCapacity);
    }

    public Pool(Func<T> factory)
        : this(factory, null, 0) { }

    public Pool(Func<T> factory, int initialCapacity)
        : this(factory, null, initialCapacity) { }

    public virtual T Get() => Get(m_Reset);

    /// <summary>Takes an element and runs the given reset on it in place of the pool's own.</summary>
    public virtual T Get(Action<T>? resetOverride)
    {
        if (m_Available.Count == 0)
            Grow(1);
        if (m_Available.Count == 0)
            throw new InvalidOperationException("Failed to grow pool");

        var element = m_Available[^1];
        m_Available.RemoveAt(m_Available.Count - 1);
        resetOverride?.Invoke(element);
        return element;
    }

    /// <summary>Whether this pool made the item, taken or not.</summary>
    public virtual bool Contains(T item) => m_All.Contains(item);

    public virtual void Return(T item)
    {
        if (!m_All.Contains(item) || m_Available.Contains(item))
            throw new InvalidOperationException(
                $"Trying to return an item to a pool that does not contain it: {item}, {this}"
            );

        ReturnToPoolInternal(item);
    }

    public virtual void ReturnAll() => ReturnAll(null);

    public virtual void ReturnAll(Action<T>? preReturn)
    {
        for (var i = 0; i < m_All.Count; i++)
        {
            var element = m_All[i];
            if (m_Available.Contains(element))
                continue;

            preReturn?.Invoke(element);
            ReturnToPoolInternal(element);
        }
    }

    public void Grow(int amount)
    {
        for (var i = 0; i < amount; i++)
            AddNewElement();
    }

    protected virtual void ReturnToPoolInternal(T element) => m_Available.Add(element);

    protected virtual T AddNewElement()
    {
        var element = m_Factory();
        m_All.Add(element);
        m_Available.Add(element);
        return element;
    }

    /// <summary>Stands in while a subclass, whose factory is an instance method, is being constructed.</summary>
    protected static T DummyFactory() => null!;
}
