/*
 * Keeps one TeamStat per team ID and recalculates it when that team changes. Setup reads
 * Progress.data, so progress must be loaded first; it builds the stats and then listens for
 * TeamStatChange, which ProgressTeam raises with its ID after a class, item or level change. The
 * static sums below are what the upgradable blocks use to turn an effect into an amount.
 */
namespace Shoreward.Game;

/// <summary>The run-time stats of every saved team, kept in step with the progress.</summary>
public static class TeamsStat
{
    private static readonly Dictionary<int, TeamStat> _teams = [];
    /// <summary>
    /// The event's parameter must be a boxed int team ID; null or another type would throw at the
    /// cast.
    /// </summary>
    private static readonly Action<object?> _onTeamProgressChange = teamID => OnTeamProgressChange((int)teamID!);

    static TeamsStat() => Statics.OnReset(_teams.Clear);

    public static void Setup()
    {
        _teams.Clear();
        foreach (var team in Progress.data.formation.teams)
            Rebuild(team);
        EventDispatcher.RegisterListener(EventID.TeamStatChange, _onTeamProgressChange);
    }

    public static TeamStat? GetRuntimeStat(int teamID) => _teams.GetValueOrDefault(teamID);

    /// <summary>What the effect adds to a stat with this base value.</summary>
    public static float CalculateAddAmount(float baseStat, UgradeUnitAffect unit) =>
        unit.AddType switch
        {
            AddType.Add => unit.Amount,
            AddType.AddPercent => unit.Amount * baseStat,
            _ => throw new NotImplementedException(),
        };

    public static Vector2 CalculateAddAmount(Vector2 baseStat, UgradeUnitAffect unit) =>
        new(CalculateAddAmount(baseStat.X, unit), CalculateAddAmount(baseStat.Y, unit));

    /// <summary>
    /// The fraction is cut off for each effect separately: a base of 10 with 0.25 as AddPercent
    /// gives 2.5 and adds 2, so two such effects add 4, not 5.
    /// </summary>
    public static int CalculateAddAmount(int baseStat, UgradeUnitAffect unit) =>
        (int)CalculateAddAmount((float)baseStat, unit);

    private static void OnTeamProgressChange(int teamID) => Rebuild(Progress.data.formation.GetTeam(teamID)!);

    private static void Rebuild(ProgressTeam team)
    {
        // An existing TeamStat is kept and recalculated in place, so a holder of it sees the new
        // blocks through its properties.
        if (!_teams.TryGetValue(team.ID, out var stat))
            _teams[team.ID] = stat = new TeamStat(team);
        stat.ReCalculateStat();
    }
}
