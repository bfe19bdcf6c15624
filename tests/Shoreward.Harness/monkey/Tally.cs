namespace Shoreward.Harness;

/// <summary>What one outing of the monkey got to see, and what went wrong if anything did.</summary>
internal sealed class Tally
{
    private readonly HashSet<WindowID> _open = [];

    private bool _wasCasting;
    private bool _wasRecovering;

    public double GameSeconds { get; set; }
    public int Battles { get; set; }
    public int ExitsInMidCast { get; set; }
    public int ExitsInMidRecovery { get; set; }
    public int Wins { get; set; }
    public int Losses { get; set; }
    public HashSet<WindowID> Windows { get; init; } = [];
    public HashSet<string> Islands { get; init; } = [];
    public string? Remark { get; set; }
    public string? Failure { get; set; }

    /// <summary>Counts the frame just played. Pauses and slow motion count for as little as the game's clock moved.</summary>
    public void Count(TestGame game)
    {
        GameSeconds += Clock.Delta;
        foreach (var window in Enum.GetValues<WindowID>())
        {
            if (!game.IsOpen(window))
                _open.Remove(window);
            else if (_open.Add(window))
                OnOpened(window);
        }

        var defenders = game.Manager.IsBattling ? game.Defenders : [];
        _wasCasting = defenders.Exists(troop => troop.IsSkilling || troop.Brain.InState(EState.Item));
        // A recovery runs only while the commander is inside; soldiers go in ahead of him and file out after.
        _wasRecovering = defenders.Exists(troop => troop is Defender { IsCommander: true, IsInHouse: true });
    }

    private void OnOpened(WindowID window)
    {
        Windows.Add(window);
        // The home window hands over to the map in the very call that opens it, so no frame ends with it open.
        if (window == WindowID.Map)
            Windows.Add(WindowID.Home);
        ExitsInMidCast += window == WindowID.Load && _wasCasting ? 1 : 0;
        ExitsInMidRecovery += window == WindowID.Load && _wasRecovering ? 1 : 0;
        Wins += window == WindowID.Win ? 1 : 0;
        Losses += window == WindowID.Lose ? 1 : 0;
        if (window != WindowID.Battle)
            return;
        Battles++;
        Islands.Add(Shortcut.BattleInfo.IslandID);
    }
}
