namespace Shoreward.Game;

/// <summary>The player's side: deploys the chosen teams, and loses the battle with the last of them.</summary>
public sealed class DefenseSide : Side
{
    private const float SecondsBetweenTeams = 0.25f;

    private readonly CancellationTokenSource _cleared = new();
    private List<AssetReference> _troopARs = [];

    public List<int> aliveTeams => _teams.ConvertAll(IdOf);
    public List<int> deadTeams => _deadTeams.ConvertAll(IdOf);
    public List<int> allTeams => [.. aliveTeams, .. deadTeams];

    /// <summary>Cancelled when the battle is cleared, after which no troop may be made.</summary>
    internal CancellationToken Cleared => _cleared.Token;

    public Task PrepareBattle(Battlefield battlefield, Island island)
    {
        PrepareBattle(battlefield, island, SideID.Defense);
        _troopARs = [];
        return Task.CompletedTask;
    }

    public async Task Deploy(List<int> startTeams)
    {
        // Survivors of earlier days stay where they are, and the fallen stay fallen.
        var known = allTeams;
        var newcomers = startTeams.Except(known).Select(id => Progress.data.formation.GetTeam(id)!).ToList();
        var freeStartAreas = _island.StartAreas.FindAll(area => area.isEmpty);

        var templates = Shortcut.Config.Assets.Troops;
        var unfit = new List<ProgressTeam>();
        foreach (var saved in newcomers)
        {
            var hasCommander = await Load(templates.GetCommanderAR(saved.commanderID));
            var hasSoldiers = await Load(templates.GetDefenderAR(saved.classID, saved.classLevel));

            // A team without figures could never be fielded or fall, and would hold up the whole battle.
            if (!hasCommander || !hasSoldiers)
            {
                Log.Error($"Team {saved.ID} stays at home: its figures could not be loaded.");
                unfit.Add(saved);
            }
        }
        newcomers.RemoveAll(unfit.Contains);

        var handedOut = new List<GatherArea>();
        var setups = new List<Task>();
        foreach (var saved in newcomers)
        {
            // A run can be lost while the next day's teams file in, to a torch already in the air. Those still to come
            // never fought, and would be charged for the loss as though they had.
            if (!GameManager.Ins.IsBattling)
                break;
            var area =
                freeStartAreas.Except(handedOut).FirstOrDefault()
                ?? _island.GetNearestFreeArea(_island.StartAreas[0].center, _island.GatherAreas.Except(handedOut))!;
            handedOut.Add(area);

            var team = new DefenseTeam();
            setups.Add(team.Setup(this, saved, area));
            _teams.Add(team);
            if (saved.ID != startTeams[^1])
                await Wait.Seconds(SecondsBetweenTeams, Cleared);
        }
        await Wait.All(setups);

        // With nobody to field, the island is lost before a boat lands, rather than waited on for good.
        if (_teams.Count == 0)
            OnAllTeamDie();
    }

    /// <summary>The defenders have nothing to start: they wait for the boats.</summary>
    public void StartBattle() { }

    public override void OnAllTeamDie()
    {
        Log.Info("LOSE");
        if (GameManager.Ins.IsBattling)
            GameManager.Ins.RequestEndBattle(false);
    }

    public override Task ClearBattle()
    {
        _cleared.Cancel();
        _troopARs.ForEach(Assets.RequestReleaseAsset);
        return Task.CompletedTask;
    }

    public bool IsThisTeamSurvive(int teamID) => _teams.Exists(team => IdOf(team) == teamID);

    /// <summary>The nearest team of a class that stands in its formation.</summary>
    public DefenseTeam? GetNearestInlineTeam(Vector3 source, DefenderID classID)
    {
        DefenseTeam? nearest = null;
        var best = float.MaxValue;
        foreach (DefenseTeam team in _teams)
        {
            if (team.progressData.classID != classID || !team.IsInline())
                continue;
            var distance = Vector3.DistanceSquared(team.GetCentroid(), source);
            if (distance < best)
                (nearest, best) = (team, distance);
        }
        return nearest;
    }

    private static int IdOf(Team team) => ((DefenseTeam)team).progressData.ID;

    private async Task<bool> Load(AssetReference template)
    {
        if (!_troopARs.Contains(template))
            _troopARs.Add(template);
        var loaded = await Assets.GetAsset(template);
        Cleared.ThrowIfCancellationRequested();
        return loaded is not null;
    }
}
