/*
 * Keeps a raider standing and looks, on heavy-task updates alone, for a reason to stop. OnUpdate
 * chooses by circumstance before sub-state: on the boat WatchTheShore decides, then comes the case
 * of all houses destroyed, and last the wait at a house. The team is told when that wait begins
 * and when it ends.
 */
namespace Battle.TroopFSM;

/// <summary>A raider who stands: on the boat, on the beach, or at the house until it is his turn to throw.</summary>
public sealed class AttackerIdle : State
{
    /// <summary>
    /// Both arrays follow the order of ESubState, so a new sub-state needs an entry at the same
    /// place in each.
    /// </summary>
    private static readonly AnimGroup[] _anims = [AnimGroup.Idle, AnimGroup.ReadyFight, AnimGroup.Idle];
    private static readonly MoveMethod[] _moves = [MoveMethod.Manual, MoveMethod.Agent, MoveMethod.Agent];

    private Island _island = null!;
    private House _targetHouse = null!;

    public enum ESubState
    {
        Idle,
        ReadyFight,
        WaitAttackHouse,
    }

    private ESubState SubState => (ESubState)_subState;
    private AttackTeam Team => (AttackTeam)_troop.Team;
    private bool Shoots => _extraAI.scanType == ScanType.Range;

    protected override void OnSetup()
    {
        Define(EState.Idle, _anims, _moves);
        _island = _mySide.Battlefield.Island;
    }

    protected override void OnApplyInjectData(object injectData)
    {
        if (SubState == ESubState.WaitAttackHouse)
            _targetHouse = (House)injectData;
    }

    protected override void OnEnter()
    {
        if (SubState != ESubState.WaitAttackHouse)
            return;
        Team.OnTroopStartWaitingAttackHouse((Attacker)_troop);
        Face(_targetHouse.center);
    }

    protected override void OnUpdate(bool allowHeavyTask)
    {
        if (!allowHeavyTask)
            return;
        if (_attackerBrain.onBoat)
        {
            WatchTheShore();
        }
        else if (_island.AllHouseDestroyed)
        {
            // Going to Idle first takes a raider out of WaitAttackHouse, so that OnExit tells the
            // team before he looks for a fight.
            _attackerBrain.Go(ESubState.Idle);
            _attackerBrain.Engage(_realtimeStat.rangeAttack);
        }
        else if (SubState == ESubState.WaitAttackHouse)
        {
            _attackerBrain.Engage(Shoots ? _realtimeStat.rangeAttack : _realtimeStat.rangeChase);
        }
    }

    protected override void OnExit()
    {
        if (SubState == ESubState.WaitAttackHouse)
            Team.OnTroopStopWaitingAttackHouse((Attacker)_troop);
    }

    private void WatchTheShore()
    {
        var seesDefender = IsDefenderInSight();
        // Only a raider already at Idle stops here. One in ReadyFight goes on to the scan, and
        // drops back to Idle below if he can neither shoot nor see a defender.
        if (SubState == ESubState.Idle && !seesDefender)
            return;
        _attackerBrain.Go(ESubState.ReadyFight);

        var (skillStarted, target) = _attackerBrain.ScanSkillOrNormal(_realtimeStat.rangeAttack);
        if (skillStarted)
            return;
        // A raider without a ranged scan does not attack from the boat: with a defender in sight
        // he just stays in ReadyFight.
        if (target is not null && Shoots)
            _attackerBrain.Go(AttackerAttack.ESubState.Enemy, target);
        else if (!seesDefender)
            _attackerBrain.Go(ESubState.Idle);
    }

    private bool IsDefenderInSight()
    {
        var (position, sight) = (_troop.Position, _realtimeStat.rangeSight);
        foreach (var defender in _opponentSide.troops)
        {
            if (defender.IsStrictlyWithin(sight, position) && defender.IsTargetable)
                return true;
        }
        return false;
    }
}
