/*
 * Makes pooled scene objects by copying one template whenever the pool grows. The initialize
 * action runs once on each new copy, while the reset action runs at every plain Get.
 */
namespace Shoreward.Game;

/// <summary>A pool of scene objects that makes its elements from a template.</summary>
public class AutoSceneObjectTemplatePool : SceneObjectPool
{
    private readonly Template m_Template;
    private readonly Action<SceneObject>? m_Initialize;

    public AutoSceneObjectTemplatePool(
        Template template,
        Action<SceneObject>? initialize = null,
        Action<SceneObject>? reset = null,
        int initialCapacity = 0
    )
        : base(DummyFactory, reset, 0)
    {
        m_Initialize = initialize;
        m_Template = template;
        // An instance method cannot be passed to the base constructor, so that gets a dummy and
        // zero capacity; growing must wait until these fields are set.
        m_Factory = TemplateFactory;
        Grow(initialCapacity);
    }

    private SceneObject TemplateFactory()
    {
        var element = m_Template.Create();
        m_Initialize?.Invoke(element);
        return element;
    }
}
