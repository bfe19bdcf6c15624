namespace Shoreward.Engine;

/// <summary>The components that get one per-frame hook, in the order they were enabled. Safe to change while it runs.</summary>
internal sealed class HookList(HookList.SlotOf slotOf, Action<SceneComponent> hook)
{
    private readonly List<SceneComponent?> _components = [];
    private bool _hasGaps;

    public delegate ref int SlotOf(SceneComponent component);

    public void Set(SceneComponent component, bool isListed)
    {
        ref var slot = ref slotOf(component);
        if (isListed)
        {
            slot = _components.Count;
            _components.Add(component);
        }
        else if (slot >= 0)
        {
            _components[slot] = null;
            slot = -1;
            _hasGaps = true;
        }
    }

    public void Run()
    {
        if (_hasGaps)
            CloseGaps();
        // Whatever is enabled from here on waits for the next frame.
        var count = _components.Count;
        for (var i = 0; i < count; i++)
            if (_components[i] is { } component)
                hook(component);
    }

    public void Clear() => _components.Clear();

    private void CloseGaps()
    {
        _hasGaps = false;
        _components.RemoveAll(static component => component is null);
        for (var i = 0; i < _components.Count; i++)
            slotOf(_components[i]!) = i;
    }
}
