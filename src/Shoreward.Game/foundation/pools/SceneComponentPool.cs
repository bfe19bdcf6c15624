/*
 * Ties the active state of a component's scene object to its place in the pool: off when made or
 * returned, on when taken. The overrides wrap the base steps, so the stock and its checks stay in
 * the base class.
 */
namespace Shoreward.Game;

/// <summary>A pool of scene components whose objects are active only while taken.</summary>
public class SceneComponentPool<T>(Func<T> factory, Action<T>? reset, int initialCapacity)
    : Pool<T>(factory, reset, initialCapacity)
    where T : SceneComponent
{
    public SceneComponentPool(Func<T> factory)
        : this(factory, null, 0) { }

    public SceneComponentPool(Func<T> factory, int initialCapacity)
        : this(factory, null, initialCapacity) { }

    public override T Get(Action<T>? resetOverride)
    {
        // The reset runs inside the base call, so it sees the object before this activation.
        var element = base.Get(resetOverride);
        element.SceneObject.SetActive(true);
        return element;
    }

    protected override void ReturnToPoolInternal(T element)
    {
        element.SceneObject.SetActive(false);
        base.ReturnToPoolInternal(element);
    }

    protected override T AddNewElement()
    {
        // A new element is listed as available at once, so it must be switched off like a returned
        // one.
        var element = base.AddNewElement();
        element.SceneObject.SetActive(false);
        return element;
    }
}
