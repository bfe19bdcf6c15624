namespace Shoreward.Engine;

/// <summary>
/// A list whose members each know their place in it, so that one leaves in constant time: its place is emptied, and
/// the gaps close, in order, when the list is next read. A member that leaves while the list is walked leaves a null.
/// </summary>
internal sealed class SlotList<T>(SlotList<T>.SlotOf slotOf)
    where T : class
{
    private readonly List<T?> _members = [];
    private bool _hasGaps;

    /// <summary>Where a member keeps its place: -1 while it is not listed.</summary>
    public delegate ref int SlotOf(T member);

    /// <summary>In the order they joined. Holds until the next change.</summary>
    public List<T?> Members
    {
        get
        {
            if (_hasGaps)
                CloseGaps();
            return _members;
        }
    }

    public void Add(T member)
    {
        slotOf(member) = _members.Count;
        _members.Add(member);
    }

    public void Remove(T member)
    {
        ref var slot = ref slotOf(member);
        if (slot < 0)
            return;
        _members[slot] = null;
        slot = -1;
        _hasGaps = true;
    }

    public void Clear()
    {
        foreach (var member in _members)
            if (member is not null)
                slotOf(member) = -1;
        _members.Clear();
        _hasGaps = false;
    }

    private void CloseGaps()
    {
        _hasGaps = false;
        _members.RemoveAll(static member => member is null);
        for (var i = 0; i < _members.Count; i++)
            slotOf(_members[i]!) = i;
    }
}
