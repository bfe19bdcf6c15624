namespace Shoreward.Game;

/// <summary>The player's teams.</summary>
public sealed class Formation
{
    private List<ProgressTeam> _teams = null!;
    private List<int> _recentPlayTeams = null!;

    public List<ProgressTeam> teams => _teams;

    /// <summary>Team identifiers, the least recently played first.</summary>
    public List<int> recentPlayTeams => _recentPlayTeams;

    internal bool IsRepairable => _teams?.TrueForAll(team => team is { IsRepairable: true }) ?? true;

    public void RuntimeSetup()
    {
        _teams ??= [];
        _recentPlayTeams ??= [];
        foreach (var team in _teams)
            team.RuntimeSetup();
    }

    public ProgressTeam CreateNewTeam(CommanderID commanderID)
    {
        var id = _teams.Aggregate(0, (next, team) => Math.Max(next, team.ID + 1));
        var team = new ProgressTeam(id, commanderID);
        _teams.Add(team);
        _recentPlayTeams.Insert(0, id);
        Progress.OnDataChanged(EventID.TeamStatChange, id);
        return team;
    }

    public ProgressTeam? GetTeam(int teamID)
    {
        foreach (var team in _teams)
        {
            if (team.ID == teamID)
                return team;
        }
        return null;
    }

    public bool IsOwnedThisCommander(CommanderID commanderID) => _teams.Exists(team => team.commanderID == commanderID);

    /// <summary>Records the teams, given in slot order, so that the deploy screen offers them in the same slots.</summary>
    public void OnTeamDeployed(IReadOnlyList<int> teams)
    {
        for (var slot = teams.Count - 1; slot >= 0; slot--)
        {
            _recentPlayTeams.Remove(teams[slot]);
            _recentPlayTeams.Add(teams[slot]);
        }
        Progress.OnDataChanged();
    }

    /// <summary>Charges the teams of the running battle as they stand now.</summary>
    public void OnBattleEnd()
    {
        var side = GameManager.Ins.Battlefield.DefenseSide;
        OnBattleEnd(side.allTeams.ConvertAll(id => (id, side.IsThisTeamSurvive(id))));
    }

    /// <summary>Takes a finished battle's energy from the teams that fought it.</summary>
    public void OnBattleEnd(IReadOnlyList<(int teamID, bool survived)> outcomes)
    {
        foreach (var (teamID, survived) in outcomes)
            GetTeam(teamID)!.OnBattleEnd(survived);
        Progress.OnDataChanged();
    }
}
