namespace Shoreward.Harness;

/// <summary>What one outing of the monkey got to see, and what went wrong if anything did.</summary>
internal sealed class Tally
{
    private bool _wasFighting;

    public double GameSeconds { get; set; }
    public int Battles { get; set; }
    public HashSet<WindowID> Windows { get; init; } = [];
    public HashSet<string> Islands { get; init; } = [];
    public string? Remark { get; set; }
    public string? Failure { get; set; }

    /// <summary>Counts the frame just played. Pauses and slow motion count for as little as the game's clock moved.</summary>
    public void Count(TestGame game)
    {
        GameSeconds += Clock.Delta;
        Windows.UnionWith(Enum.GetValues<WindowID>().Where(game.IsOpen));
        var isFighting = game.IsOpen(WindowID.Battle);
        if (isFighting && !_wasFighting)
        {
            Battles++;
            Islands.Add(Shortcut.BattleInfo.IslandID);
        }
        _wasFighting = isFighting;
    }
}
