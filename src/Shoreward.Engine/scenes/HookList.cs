namespace Shoreward.Engine;

/// <summary>The components that get one per-frame hook, in the order they were enabled. Safe to change while it runs.</summary>
internal sealed class HookList(SlotList<SceneComponent>.SlotOf slotOf, Action<SceneComponent> hook)
{
    private readonly SlotList<SceneComponent> _components = new(slotOf);

    public void Set(SceneComponent component, bool isListed)
    {
        if (isListed)
            _components.Add(component);
        else
            _components.Remove(component);
    }

    public void Run()
    {
        var components = _components.Members;

        // Whatever is enabled from here on waits for the next frame.
        var count = components.Count;
        for (var i = 0; i < count; i++)
            if (components[i] is { } component)
                hook(component);
    }

    public void Clear() => _components.Clear();
}
