/*
 * The constructor starts the base pool with a placeholder factory and no capacity, then installs
 * its own factory and grows the pool.
 */
namespace Shoreward.Game;

/// <summary>A component pool that makes its elements by copying the object of a template component.</summary>
public class AutoComponentTemplatePool<T> : SceneComponentPool<T>
    where T : SceneComponent
{
    private readonly T m_Template;
    private readonly Action<T>? m_Initialize;

    public AutoComponentTemplatePool(
        T template,
        Action<T>? initialize = null,
        Action<T>? reset = null,
        int initialCapacity = 0
    )
        : base(DummyFactory, reset, 0)
    {
        // TemplateFactory reads both fields, so they are set before Grow is called.
        m_Initialize = initialize;
        m_Template = template;
        m_Factory = TemplateFactory;
        Grow(initialCapacity);
    }

    public AutoComponentTemplatePool(T template, int initialCapacity)
        : this(template, null, null, initialCapacity) { }

    private T TemplateFactory()
    {
        // The template's own object must carry a T, or the copy yields null here.
        var element = m_Template.SceneObject.Copy().Get<T>()!;
        m_Initialize?.Invoke(element);
        return element;
    }
}
