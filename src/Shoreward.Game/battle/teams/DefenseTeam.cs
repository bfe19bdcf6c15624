/*
 * Brings a defending team into being, answers for its state and ends it when its commander dies.
 * Setup spawns the members one after another into their slots, and only then opens the team to
 * orders and sends it to its first area. From then on casting, gathering and retreating all check
 * TakesOrders, which OnCommanderDie closes for good before it kills the rest and gives up the area
 * and the house.
 */
namespace Shoreward.Game;

/// <summary>One of the player's teams on the island: a commander and the troops of its class.</summary>
public sealed partial class DefenseTeam : Team
{
    private const float SecondsBetweenTroops = 0.075f;

    private readonly FrequencyAgent _frequencyAgent = new();
    private DefenderCommander _commander = null!;
    /// <summary>
    /// Gathering ends for the team when the commander reports his arrival, even if soldiers are
    /// still on their way.
    /// </summary>
    private State _state;
    private ProgressTeam _progressData = null!;
    private TeamStat _runtimeStat = null!;
    private Material _selectedMaterial = null!;

    public enum State
    {
        Idle,
        Gather,
        Attack,
        Retreat,
    }

    public DefenderCommander commander => _commander;
    public ProgressTeam progressData => _progressData;
    public TeamStat runtimeStat => _runtimeStat;
    public Color Color => _runtimeStat.Commander.CommanderExtraStat.Color;

    /// <summary>From the moment the whole team stands on the island until its commander dies.</summary>
    public bool TakesOrders { get; private set; }

    internal State CurrentState => _state;

    private int FullCount => _runtimeStat.Team.TroopCount;
    public bool IsAnyoneInHouse => _troops.Exists(static troop => ((Defender)troop).IsInHouse);

    public async Task Setup(DefenseSide side, ProgressTeam progressTeam, GatherArea startArea)
    {
        Setup(side);
        _progressData = progressTeam;
        _runtimeStat = TeamsStat.GetRuntimeStat(progressTeam.ID)!;

        // Must come before the loop, as it sets both the slots and _commanderIndex, which decides
        // which of the members is spawned as the commander.
        InitCalculateAnchor(startArea, FullCount);
        for (var i = 0; i < FullCount; i++)
        {
            // The first member appears at once, so a team of 9 takes 8 waits, or 0.6 seconds.
            if (i > 0)
                await Wait.Seconds(SecondsBetweenTroops, side.Cleared);
            var troop = i == _commanderIndex ? _commander = SpawnCommander() : SpawnSoldier();
            PlaceTroopImmediatelyToArea(troop, startArea, _troopAnchors[i]);
        }

        _frequencyAgent.StartListen();
        SetTargetToArea(null);
        // Makes the time since the last cast come out huge before anything has been cast.
        _skillLastCast = _itemLastCast = float.MinValue;
        _itemCastCount = 0;
        _selectedMaterial = Shortcut.Config.Materials.TroopSelected.Copy();
        _selectedMaterial.Color = Color;
        // Has to be set before GatherTo, which ignores a team that takes no orders.
        TakesOrders = true;
        GatherTo(startArea);
    }

    /// <summary>The members decide for themselves, so the team has no work of its own in a frame.</summary>
    public override void OnUpdate() { }

    public override void OnEndGame()
    {
        base.OnEndGame();
        _houseSpawnCancel?.Cancel();
    }

    public void OnTeamSelected(bool isSelected)
    {
        foreach (Defender member in _troops)
            member.OnSelectedByTap(isSelected, _selectedMaterial);
    }

    public void OnCommanderDie()
    {
        TakesOrders = false;
        _side.Battlefield.OnTeamStopsTakingOrders(this);
        // An exit may still be waiting between two leavers, with recruits to be spawned after
        // them, so it is cancelled before the soldiers are killed.
        _houseSpawnCancel?.Cancel();

        // Walk a copy: the order kills, and death removes the soldier from this list.
        foreach (Defender member in _troops.ToArray())
            if (!member.IsCommander)
                member.CommandSuicide();
        SetTargetToArea(null);
        ReleaseHouse();
    }

    /// <summary>Whether every member stands idle in the formation.</summary>
    public bool IsInline() => _troops.TrueForAll(static troop => ((Defender)troop).IsInline);

    public void PlaceTroopImmediatelyToArea(Troop troop, GatherArea gatherArea, Vector3 anchor)
    {
        // Anchors are measured from the area's low corner, so they are added to position and not
        // to center.
        troop.CommandWarpToPosition(gatherArea.position + anchor);
        troop.CommandWarpToRotation(gatherArea.arrow);
    }

    public void DebugKillTroop() =>
        _troops
            .FindLast(troop => !troop.IsCommander && troop.IsDamageable)
            ?.TakeDamageFrom(Vector3.Zero, null, null, float.MaxValue);

    private DefenderCommander SpawnCommander()
    {
        var template = Shortcut.Config.Assets.Troops.GetCommanderAR(_progressData.commanderID);
        var leader = PoolHelper.GetPoolableObject<DefenderCommander>(template)!;
        leader.Setup(_progressData.commanderID, this, DefenderID.Commander);
        return leader;
    }

    /// <summary>
    /// Serves both Setup and the recruits who top up a team at a house door; the class level is
    /// read at each spawn.
    /// </summary>
    private Defender SpawnSoldier()
    {
        var template = Shortcut.Config.Assets.Troops.GetDefenderAR(_progressData.classID, _progressData.classLevel);
        var soldier = PoolHelper.GetPoolableObject<Defender>(template)!;
        soldier.Setup(this, _progressData.classID);
        return soldier;
    }
}
