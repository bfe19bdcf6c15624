namespace Battle.TroopFSM;

/// <summary>A raider on the move: off the boat, to the house, at a defender, or backward out of a crowd.</summary>
public sealed class AttackerRun : RunState
{
    private const float _pikeBlockDistance = 3.5f;

    private static readonly AnimGroup[] _anims =
    [
        AnimGroup.Run,
        AnimGroup.Run,
        AnimGroup.Idle,
        AnimGroup.Run,
        AnimGroup.Backward,
    ];
    private static readonly MoveMethod[] _moves =
    [
        MoveMethod.Manual,
        MoveMethod.Agent,
        MoveMethod.Agent,
        MoveMethod.Agent,
        MoveMethod.Agent,
    ];

    private House _targetHouse = null!;
    private Vector3 _houseStandPosition;
    private bool _stopWhenPikeBlockWay;
    private float _houseIdleReleaseTimestamp;
    private Defender _targetEnemy = null!;
    private Vector3[] _departPath = [];
    private Vector3 _backwardPoint;

    public enum ESubState
    {
        Depart,
        House,

        /// <summary>Halted on the way to the house, before a wall of pikes.</summary>
        HouseIdle,
        Enemy,
        Backward,
    }

    private ESubState SubState => (ESubState)_subState;

    // A commander whom his team has come to shield can take no blow, so he is no mark to run at either.
    private bool IsMarkLost => !_targetEnemy.IsTargetable || _targetEnemy.IsShieldedByTeam;

    private TroopExtraAI.Attacker Manners => _extraAI.attacker;

    public override void OnReachDestination()
    {
        switch (SubState)
        {
            case ESubState.Depart:
                _attackerBrain.OnRunDepartSuccessed();
                break;
            case ESubState.House:
                _attackerBrain.Go(AttackerIdle.ESubState.WaitAttackHouse, _targetHouse);
                break;
            // Heard before the run's own look at its mark, who may have fallen, or come to be shielded, this frame.
            case ESubState.Enemy when IsMarkLost:
                _brain.OnDecisionFree();
                break;
            case ESubState.Enemy:
                _attackerBrain.Go(AttackerAttack.ESubState.Enemy, _targetEnemy);
                break;
            case ESubState.Backward:
                _attackerBrain.FightOnOrDecide();
                break;
        }
    }

    /// <summary>Whether a team of pikes stands in line beside the stretch of the path that lies just ahead.</summary>
    public bool ArePikesBlockingTheWay()
    {
        var pikes = ((DefenseSide)_opponentSide).GetNearestInlineTeam(_troop.Position, DefenderID.Pike);
        if (pikes is null || _troopAgent.path is not { IsComplete: true, Corners: var corners })
            return false;

        var centroid = pikes.GetCentroid();
        var ahead = Manners.stopWhenEnemyBlockDistance;
        var walked = 0f;
        for (var i = 1; i < corners.Count && walked < ahead.Y; i++)
        {
            var nearest = GeoUtil.NearestPointOnFiniteLine(corners[i - 1], corners[i], centroid);
            var along = walked + Vector3.Distance(corners[i - 1], nearest);
            if (along > ahead.X && along < ahead.Y && Vector3.Distance(centroid, nearest) < _pikeBlockDistance)
                return true;
            walked += Vector3.Distance(corners[i - 1], corners[i]);
        }
        return false;
    }

    protected override void OnSetup() => Define(EState.Run, _anims, _moves);

    protected override void OnApplyInjectData(object injectData)
    {
        switch (SubState)
        {
            case ESubState.Depart:
                _departPath = (Vector3[])injectData;
                break;
            case ESubState.House:
                (_targetHouse, _houseStandPosition) = ((House, Vector3))injectData;
                break;
            case ESubState.Enemy:
                _targetEnemy = (Defender)injectData;
                break;
            case ESubState.Backward:
                _backwardPoint = (Vector3)injectData;
                break;
        }
    }

    protected override void OnEnter()
    {
        StartGait();
        switch (SubState)
        {
            case ESubState.Depart:
                _troop.RequestMoveManual(_troopKey, _departPath, OnReachDestination, Chance.Range(_stat.DepartSpeed));
                break;
            case ESubState.House:
                RunTo(_houseStandPosition);
                _stopWhenPikeBlockWay = Chance.Value < Manners.stopWhenEnemyBlockRate;
                break;
            case ESubState.HouseIdle:
                _houseIdleReleaseTimestamp = Clock.Time + Manners.stopWhenEnemyBlockRedecide;
                break;
            case ESubState.Enemy:
                StartChase(_targetEnemy);
                break;
            case ESubState.Backward:
                StartBackOff(_backwardPoint);
                break;
        }
    }

    protected override void OnUpdate(bool allowHeavyTask)
    {
        if (SubState == ESubState.Enemy && IsMarkLost)
            _brain.OnDecisionFree();
        if (!IsCurrent)
            return;

        switch (SubState)
        {
            case ESubState.Depart:
                return;
            case ESubState.House when allowHeavyTask:
                March();
                break;
            case ESubState.HouseIdle when allowHeavyTask && Clock.Time > _houseIdleReleaseTimestamp:
                ReconsiderHalt();
                break;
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
    /// Halting dropped the path, so it is planned again where the raider stands. One who stays halted never leaves the
    /// halt: going out and back in would start his idle afresh, with a flicker of running, at every look.
    /// </summary>
    private void ReconsiderHalt()
    {
        RunTo(_houseStandPosition);
        if (Chance.Value < Manners.stopWhenEnemyBlockRate && ArePikesBlockingTheWay())
        {
            _troop.RequestStopAgent(_troopKey);
            _houseIdleReleaseTimestamp = Clock.Time + Manners.stopWhenEnemyBlockRedecide;
        }
        else
            _attackerBrain.Go(ESubState.House, (_targetHouse, _houseStandPosition));
    }

    private void March()
    {
        if (_stopWhenPikeBlockWay && ArePikesBlockingTheWay())
            _attackerBrain.Go(ESubState.HouseIdle);
        else
            _attackerBrain.Engage(
                _extraAI.scanType == ScanType.MeleeCombative ? _realtimeStat.rangeChase : _realtimeStat.rangeAttack
            );
    }
}
