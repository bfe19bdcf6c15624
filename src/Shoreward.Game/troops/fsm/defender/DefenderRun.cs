/*
 * Moves a defender towards a goal that is injected before OnEnter starts the run. From there
 * OnUpdate looks for reasons to end it early, while OnReachDestination, called through
 * DefenderBrain, turns arrival into the next step. Finished gathers and retreats are reported to
 * both team and brain, since the brain keeps an order active until it hears so. OnExit stops the
 * agent whichever way the run ends.
 */
namespace Battle.TroopFSM;

/// <summary>A defender on the move: to its place, after a raider, into a house, or backward out of a crowd.</summary>
public sealed class DefenderRun : RunState
{
    /// <summary>
    /// DefenderBrain.IsWorthChasing uses the same limit, so that a chase is not begun only to be
    /// dropped for height.
    /// </summary>
    internal const float tooFarFromHomeHeight = 2;

    private static readonly AnimGroup[] _anims = [AnimGroup.Run, AnimGroup.Run, AnimGroup.Run, AnimGroup.Backward];
    private static readonly MoveMethod[] _moves =
    [
        MoveMethod.Agent,
        MoveMethod.Agent,
        MoveMethod.Agent,
        MoveMethod.Agent,
    ];

    private GatherArea _gatherArea = null!;
    private Vector3 _gatherAreaOffset;
    private Attacker _targetEnemy = null!;
    private House _retreatHouse = null!;
    private HouseDoor _door = null!;
    /// <summary>
    /// Tells a soldier still on his way to the door from one who has gone in, as both are in the
    /// House sub-state.
    /// </summary>
    private bool _hasEnteredHouse;
    private bool canStopWhenGathering;
    private float stopWhenGatheringMinTime;
    private Vector3 _backwardTarget;

    public enum ESubState
    {
        Gather,
        Enemy,
        House,
        Backward,
    }

    private ESubState SubState => (ESubState)_subState;
    private DefenseTeam Team => (DefenseTeam)_troop.Team;

    public override void OnReachDestination()
    {
        switch (SubState)
        {
            case ESubState.Gather:
                TakePlace();
                break;
            // Heard before the run's own look at its mark, who may have fallen this frame.
            case ESubState.Enemy when !_targetEnemy.IsTargetable:
                _brain.OnDecisionFree();
                break;
            case ESubState.Enemy:
                _defenderBrain.Go(DefenderAttack.ESubState.Enemy, _targetEnemy);
                break;
            case ESubState.House:
                EnterHouse();
                break;
            case ESubState.Backward:
                _defenderBrain.FightOnOrDecide();
                break;
        }
    }

    protected override void OnSetup() => Define(EState.Run, _anims, _moves);

    protected override void OnApplyInjectData(object injectData)
    {
        switch (SubState)
        {
            case ESubState.Gather:
                (_gatherArea, _gatherAreaOffset) = ((GatherArea, Vector3))injectData;
                break;
            case ESubState.Enemy:
                _targetEnemy = (Attacker)injectData;
                break;
            case ESubState.House:
                _retreatHouse = (House)injectData;
                break;
            case ESubState.Backward:
                _backwardTarget = (Vector3)injectData;
                break;
        }
    }

    protected override void OnEnter()
    {
        StartGait();
        switch (SubState)
        {
            case ESubState.Gather:
                RunTo(_gatherArea.position + _gatherAreaOffset);
                // Rolled once for the whole run, not at each look: with a rate of 0.3, a roll of
                // 0.2 lets him stop for a fight and 0.5 keeps him running.
                canStopWhenGathering = Chance.Value < _extraAIDefender.stopWhenGatheringRate;
                // The setting is a span and the field a moment: entering at time 40 with a setting
                // of 2, he looks for enemies only after 42.
                stopWhenGatheringMinTime = Clock.Time + _extraAIDefender.stopWhenGatheringMinTime;
                break;
            case ESubState.Enemy:
                StartChase(_targetEnemy);
                break;
            // The door is not null here because DefenderBrain.OnDecisionFree checks ActiveDoor
            // before it starts this run.
            case ESubState.House:
                (_door, _hasEnteredHouse) = (_retreatHouse.ActiveDoor!, false);
                RunTo(_door.Position);
                break;
            case ESubState.Backward:
                StartBackOff(_backwardTarget);
                break;
        }
    }

    protected override void OnUpdate(bool allowHeavyTask)
    {
        switch (SubState)
        {
            case ESubState.Gather when allowHeavyTask && canStopWhenGathering && Clock.Time > stopWhenGatheringMinTime:
                if (_defenderBrain.ScanTarget(_realtimeStat.rangeAttack) is { } enemy)
                    _defenderBrain.Go(DefenderAttack.ESubState.Enemy, enemy);
                break;
            case ESubState.Enemy when !MayChaseOn():
            // Let out of the house, and given no new order.
            case ESubState.House when _hasEnteredHouse:
                _brain.OnDecisionFree();
                break;
            // The case for one who has already entered must stay above this one, or a soldier
            // still inside the door's box would enter again at every update.
            case ESubState.House when _door.IsInside(_troop.Position):
                _troop.RequestStopAgent(_troopKey);
                EnterHouse();
                return;
            case ESubState.Backward:
                if (allowHeavyTask)
                    UpdateBackOff();
                return;
        }
        UpdateGait();
    }

    protected override void OnExit()
    {
        if (SubState == ESubState.Backward)
            EndBackOff();
        else if (SubState == ESubState.Enemy)
            _targetEnemy.RemoveAsTargetNotify(_troop);
        _troop.RequestStopAgent(_troopKey);
    }

    /// <summary>
    /// Range is measured from the post, not from the soldier, so a raider cannot draw him ever
    /// farther away. With a chase range of 10, a chase starts below 9.5 and lasts until the raider
    /// is 10 or more from the post.
    /// </summary>
    private bool MayChaseOn() =>
        _targetEnemy.IsTargetable
        && _targetEnemy.IsStrictlyWithin(_realtimeStat.rangeChase, _defenderBrain.Post)
        && MathF.Abs(_troop.Position.Y - _defenderBrain.Post.Y) < tooFarFromHomeHeight;

    private void TakePlace()
    {
        // Leaving the run first lets OnExit stop the agent before the turn to the area's arrow is
        // requested below.
        _defenderBrain.Go(DefenderIdle.ESubState.Idle);
        Team.OnMemberGatherDone(_troop);
        // Clears the gather order, which would otherwise send him running again at the next free
        // decision, and sets the time from which DefenderIdle counts its attack delay.
        _defenderBrain.OnGatherDone();
        _troop.RequestRotationTo(_gatherArea.arrow, _troopKey);
        if (_troop.IsCommander)
            _gatherArea.OnCommanderReached();
    }

    // Reached by the door's box or by the end of the path, whichever comes first.
    private void EnterHouse()
    {
        // The state does not change on entry. OnUpdate keeps asking for a decision, which the
        // brain declines while he is in the house, so he moves on once he is out.
        _hasEnteredHouse = true;
        _retreatHouse.DefenderNofityEnter((Defender)_troop);
        Team.OnTroopReachedHouse(_troop, _retreatHouse);
        // With the retreat order cleared, a soldier let out goes back to his place instead of to
        // the door.
        _defenderBrain.OnRetreatDone();
    }
}
