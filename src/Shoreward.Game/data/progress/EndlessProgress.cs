/*
 * Keeps the highest day reached per endless island. OnDayEnd finds or adds the island's record,
 * which then only ever moves upwards.
 */
namespace Shoreward.Game;

/// <summary>The records on the endless islands.</summary>
public sealed class EndlessProgress
{
    private List<EndlessIslandProgress> _islands = [];

    public List<EndlessIslandProgress> Islands => _islands;

    public EndlessIslandProgress? GetIsland(string islandID) => _islands.FindLast(island => island.ID == islandID);

    /// <summary>
    /// An island without a record counts as day 0.
    /// </summary>
    public int GetFurthestDay(string islandID) => GetIsland(islandID)?.FurthestDayCount ?? 0;

    internal void RuntimeSetup() => _islands ??= [];

    internal void OnDayEnd(string islandID, int dayCount)
    {
        if (GetIsland(islandID) is not { } island)
            _islands.Add(island = new EndlessIslandProgress(islandID));
        island.OnDayEnd(dayCount);
    }
}

/// <summary>The furthest day reached on one endless island.</summary>
public sealed class EndlessIslandProgress(string id)
{
    private readonly string _id = id;
    private int _furthestDayCount;

    // For reading a save.
    private EndlessIslandProgress()
        : this("") { }

    public string ID => _id;
    public int FurthestDayCount => _furthestDayCount;

    public void OnDayEnd(int dayCount)
    {
        // With 7 stored, day 5 or a second day 7 changes nothing and reports nothing, while day 8
        // is stored and reported to Progress.
        if (dayCount <= _furthestDayCount)
            return;

        _furthestDayCount = dayCount;
        Progress.OnDataChanged();
    }
}
