namespace Shoreward.Engine;

/// <summary>
/// A list whose members each know their place in it, so that one leaves in constant time: its place is emptied, and
/// the gaps close, in order, once they make up a good share of the list. Until then whoever walks it passes over
/// nulls, just as over a member that leaves while it is walked. Missiles and the fallen leave every frame from all
/// over a crowded list, and closing it up each time would move half of it.
/// </summary>
internal sealed class SlotList<T>(SlotList<T>.SlotOf slotOf)
    where T : class
{
    /// <summary>The gaps close once more than one place in this many lies empty.</summary>
    private const int OneGapIn = 8;

    private readonly List<T?> _members = [];
    private int _gaps;
    private int _firstGap = int.MaxValue;

    /// <summary>Where a member keeps its place: -1 while it is not listed.</summary>
    public delegate ref int SlotOf(T member);

    /// <summary>In the order they joined, with a null where one has left. Holds until the next change.</summary>
    public List<T?> Members
    {
        get
        {
            if (_gaps * OneGapIn > _members.Count)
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
        (_firstGap, _gaps) = (Math.Min(_firstGap, slot), _gaps + 1);
        slot = -1;
    }

    public void Clear()
    {
        foreach (var member in _members)
            if (member is not null)
                slotOf(member) = -1;
        _members.Clear();
        (_firstGap, _gaps) = (int.MaxValue, 0);
    }

    private void CloseGaps()
    {
        var kept = _firstGap;
        for (var i = _firstGap; i < _members.Count; i++)
        {
            if (_members[i] is not { } member)
                continue;
            _members[kept] = member;
            slotOf(member) = kept++;
        }
        _members.RemoveRange(kept, _members.Count - kept);
        (_firstGap, _gaps) = (int.MaxValue, 0);
    }
}
