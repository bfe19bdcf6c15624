/*
 * Does for bare scene objects what the component pool does for components: an element is inactive
 * from its making until Get, and again from its return. Both Get overloads end in the override
 * here, as the base's plain Get forwards its reset to it.
 */
namespace Shoreward.Game;

/// <summary>A pool of scene objects that are active only while taken.</summary>
public class SceneObjectPool(Func<SceneObject> factory, Action<SceneObject>? reset, int initialCapacity)
    : Pool<SceneObject>(factory, reset, initialCapacity)
{
    public SceneObjectPool(Func<SceneObject> factory)
        : this(factory, null, 0) { }

    public SceneObjectPool(Func<SceneObject> factory, int initialCapacity)
        : this(factory, null, initialCapacity) { }

    public override SceneObject Get(Action<SceneObject>? resetOverride)
    {
        // The element is reset first and activated after, so a reset that throws leaves it
        // inactive.
        var element = base.Get(resetOverride);
        element.SetActive(true);
        return element;
    }

    protected override void ReturnToPoolInternal(SceneObject element)
    {
        element.SetActive(false);
        base.ReturnToPoolInternal(element);
    }

    protected override SceneObject AddNewElement()
    {
        var element = base.AddNewElement();
        element.SetActive(false);
        return element;
    }
}
