/*
 * Keeps a win and loss count per island of a campaign. OnBattleEnd finds the island's record or
 * adds one, and the record counts the result and reports the change to Progress. An island without
 * a record has not been played, so the queries answer false for it.
 */
namespace Shoreward.Game;

/// <summary>The results on one campaign's islands, in the order they were first played.</summary>
public sealed class CampaignProgress
{
    private List<IslandProgress> _islands = [];

    public List<IslandProgress> Islands => _islands;

    public IslandProgress? GetIsland(string islandID) => _islands.FindLast(island => island.Id == islandID);

    public bool IsIslandPassed(string islandID) => GetIsland(islandID) is { WinCount: > 0 };

    public bool IsIslandPlayed(string islandID) => GetIsland(islandID) is { TotalPlay: > 0 };

    /// <summary>
    /// Replaces a list that came out null from a save; the other methods use it without a check.
    /// </summary>
    internal void RuntimeSetup() => _islands ??= [];

    internal void OnBattleEnd(string islandID, bool isWin)
    {
        // The record is created by the first result, win or loss, which is what gives the list its
        // order of first play.
        if (GetIsland(islandID) is not { } island)
            _islands.Add(island = new IslandProgress(islandID));
        island.OnBattleEnd(isWin);
    }
}

/// <summary>The wins and losses on one story island.</summary>
public sealed class IslandProgress(string id)
{
    private readonly string _id = id;
    private int _winCount;
    private int _loseCount;

    // For reading a save.
    private IslandProgress()
        : this("") { }

    public string Id => _id;
    public int WinCount => _winCount;
    public int LoseCount => _loseCount;
    public int TotalPlay => _winCount + _loseCount;

    public void OnBattleEnd(bool isWin)
    {
        if (isWin)
            _winCount++;
        else
            _loseCount++;
        Progress.OnDataChanged();
    }
}
