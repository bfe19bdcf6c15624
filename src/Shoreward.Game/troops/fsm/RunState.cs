/*
 * Gives the running states their shared moves, each as a start and an update that the subclass
 * calls from its own entry and update. The gait follows the agent's measured speed. A back-off
 * runs on a clock and ends in OnReachDestination, after which EndBackOff must lift the backward
 * mode.
 */
namespace Battle.TroopFSM;

/// <summary>What the running states of both sides share: the gait, the chase and the back-off between blows.</summary>
public abstract class RunState : State
{
    private const float _checkInhouseAnimPeriod = 0.25f;

    protected AgentHandler _troopAgent = null!;

    private MoveState _moveState;
    private float _nextTimeCheckInhouseAnim = float.MinValue;
    private Vector3 _backwardLastPosition;
    private float _backwardReleaseTimestamp;

    public override void Setup(Brain brain, Key troopKey)
    {
        // Set before the base call, which runs OnSetup, so that a subclass can use the agent
        // there.
        _troopAgent = brain.troop.agentHandler;
        base.Setup(brain, troopKey);
    }

    public abstract void OnReachDestination();

    protected void StartGait() =>
        (_moveState, _nextTimeCheckInhouseAnim) = (MoveState.Run, Clock.Time + _checkInhouseAnimPeriod);

    /// <summary>A troop held up by a crowd walks or stands, instead of running on the spot.</summary>
    protected void UpdateGait()
    {
        if (Clock.Time <= _nextTimeCheckInhouseAnim)
            return;
        _nextTimeCheckInhouseAnim = Clock.Time + _checkInhouseAnimPeriod;

        var speed = _troopAgent.velocity.Length();
        // Limits are inclusive and tested from the slowest up: with thresholds 0.2 and 1, a speed
        // of 0.2 stands, 1 walks and 1.1 runs.
        var (gait, anim) =
            speed <= _stat.move.idleThreshold ? (MoveState.Idle, AnimGroup.Idle)
            : speed <= _stat.move.walkThreshold ? (MoveState.Walk, AnimGroup.Walk)
            : (MoveState.Run, AnimGroup.Run);
        if (gait == _moveState)
            return;
        _moveState = gait;
        _brain.RequestChangeInhouseAnim(this, anim);
    }

    protected void RunTo(Vector3 point) => _troop.RequestMoveAgent(_troopKey, point, stopRange: 0);

    protected void StartChase(Troop enemy)
    {
        enemy.SetAsTargetNotify(_troop);
        _troop.RequestMoveAgent(_troopKey, enemy.Transform, _realtimeStat.rangeAttack);
    }

    protected void StartBackOff(Vector3 point)
    {
        RunTo(point);
        // Points away from the goal: at x 5 with the goal at x 3 he faces +x, and so retreats
        // backwards.
        _troop.RequestRotationTo(_troop.Position - point, _troopKey);
        _troop.RequestSetBackwardMode(_troopKey, isBackwarding: true, _extraAI.backwardSpeed);
        _backwardReleaseTimestamp = Clock.Time + _stat.AttackDelay(_troop);
        _backwardLastPosition = _troop.Position;
    }

    protected void UpdateBackOff()
    {
        // Time ends the back-off even if the point was not reached.
        if (Clock.Time > _backwardReleaseTimestamp)
        {
            OnReachDestination();
        }
        else if (!_troop.Position.IsNear(_backwardLastPosition))
        {
            // Looking at where he just was keeps his back to the way he goes, also round a bend.
            Face(_backwardLastPosition);
            _backwardLastPosition = _troop.Position;
        }
    }

    protected void EndBackOff() => _troop.RequestSetBackwardMode(_troopKey, isBackwarding: false, 0);
}
