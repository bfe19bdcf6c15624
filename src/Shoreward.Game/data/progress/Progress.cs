namespace Shoreward.Game;

/// <summary>Owns the player's saved progress. Every change ends in <see cref="OnDataChanged"/>.</summary>
public static class Progress
{
    private static ProgressData _data = null!;

    static Progress() => Statics.OnReset(() => _data = null!);

    public static ProgressData data => _data;

    /// <summary>Loads the save, or starts a new player off with two teams.</summary>
    public static void Setup()
    {
        var loaded = ZorvSave.Load<ProgressData>(saved => saved.IsRepairable);
        _data = loaded ?? new ProgressData();
        _data.RuntimeSetup();

        // A save edited down to no teams would leave a player who can never deploy.
        if (loaded is not null && _data.formation.teams.Count > 0)
            return;

        // Ids left from teams that are gone would stand twice in the deploy screen's picks beside the new ones.
        _data.formation.recentPlayTeams.Clear();
        _data.formation.CreateNewTeam(CommanderID.CommanderBasic0);
        _data.formation.CreateNewTeam(CommanderID.CommanderBasic1);
    }

    /// <summary>Asks for a save, then tells the listeners, who already see the changed tree.</summary>
    public static void OnDataChanged(EventID eventID = EventID.None, object? param = null)
    {
        ZorvSave.SaveAsync(_data);
        if (eventID != EventID.None)
            EventDispatcher.PostEvent(eventID, param);
    }
}
