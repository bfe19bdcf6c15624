/*
 * Carries out move orders for one troop through its navigation agent. Setup must run first, and
 * again on each reuse, since it binds the troop, the agent and the key that later orders must
 * match; an order with another key is silently ignored. A move order goes through StartMove, which
 * sets the state that OnUpdate then polls. Arrival returns the state to Idle and raises
 * onReachDestination, whereas Stop ends a move without raising it.
 */
namespace Shoreward.Game;

/// <summary>Steers a troop's navigation agent to a point or after a target, and reports the arrival.</summary>
public sealed partial class AgentHandler
{
    private const float _yDistanceConsiderSlope = 0.5f;
    /// <summary>
    /// Compared with a squared distance, so 0.01 means 0.1 units.
    /// </summary>
    private const float _stuckCheckPositionThreshold = 0.01f;
    private const float _stuckTimeThreshold = 3;

    private Troop _troop = null!;
    private Key _troopKey = null!;
    private float _defaultStopRange;
    private bool _setupOnce;
    private NavAgent _agent = null!;
    private float _speed;
    private float _upSpeed;
    private float _downSpeed;

    /// <summary>Where in each of its speed ranges this object's pace lies, from 0 to 1, drawn once.</summary>
    private (float Level, float Up, float Down) _pace;
    private float _targetSpeed;
    private bool _isStucking;
    private Vector3 _stuckCheckLastPosition;
    private float _stuckCheckLastTimeInThatPosition;
    /// <summary>
    /// Read only in State.Target, which MoveToTarget enters after setting it.
    /// </summary>
    private Transform? _target;
    private bool _isBackwarding;
    private State _state;

    public delegate void DefaultVoidMethod();

    public event DefaultVoidMethod? onReachDestination;

    public enum State
    {
        Idle,
        Position,
        Target,
    }

    public bool isMoving => _state != State.Idle;
    public float defaultStopRange => _defaultStopRange;
    public float speed => _speed;
    public Vector3 velocity => _agent.Velocity;
    public NavPath path => _agent.Path;

    public static bool IsApproximatePosition(Vector3 pointA, Vector3 pointB) =>
        Vector3.DistanceSquared(pointA, pointB) < _stuckCheckPositionThreshold;

    public void Setup(Troop troop, NavAgent navMeshAgent, Key troopKey)
    {
        (_troop, _agent, _troopKey) = (troop, navMeshAgent, troopKey);
        var stat = troop.Stat;
        if (!_setupOnce)
        {
            _setupOnce = true;
            // Read only on the first setup, because StartMove overwrites StoppingDistance with the
            // range of each order.
            _defaultStopRange = _agent.StoppingDistance;
            _pace = (Chance.Value, Chance.Value, Chance.Value);
            _agent.TurnSpeed = Chance.Range(stat.AngularSpeedRange);
            _agent.Acceleration = stat.Acceleration;
        }

        // A pooled soldier keeps its own pace within the ranges, but the ranges are those of its present team, which
        // may have a faster commander or item than the team it was first made for.
        _speed = Within(stat.move.speedRange, _pace.Level);
        _upSpeed = Within(stat.move.upSpeedRange, _pace.Up);
        _downSpeed = Within(stat.move.downSpeedRange, _pace.Down);
        _agent.Speed = _speed;
        _state = State.Idle;
        _rotatingOnCommand = _isBackwarding = false;
        _agent.TurnsAlongPath = true;

        // The brain of this object's last use is still listening.
        onReachDestination = null;
    }

    /// <summary>
    /// Linear, so a range of 3 to 5 with a share of 0.5 gives 4.
    /// </summary>
    private static float Within(Vector2 range, float share) => range.X + (range.Y - range.X) * share;

    /// <summary>A <paramref name="stopRange"/> of 0 means the agent's usual one.</summary>
    public void MoveToPosition(Key troopKey, Vector3 position, float stopRange)
    {
        if (troopKey == _troopKey)
            StartMove(State.Position, position, stopRange == 0 ? _defaultStopRange : stopRange);
    }

    public void MoveToTarget(Key troopKey, Transform target, float stopRange)
    {
        if (troopKey != _troopKey)
            return;
        _target = target;
        // Unlike in MoveToPosition, a range of 0 is passed on as it is and not swapped for the
        // default.
        StartMove(State.Target, target.Position, stopRange);
    }

    public void Stop(Key troopKey)
    {
        if (troopKey == _troopKey && isMoving)
            StopMove();
    }

    public void SetAgentActive(Key key, bool isOn)
    {
        if (key == _troopKey && _agent.Enabled != isOn)
            _agent.Enabled = isOn;
    }

    /// <summary>While it backs away, the troop keeps the facing that its state gives it.</summary>
    public void SetMoveBackward(Key key, bool isBackwarding, float backwardSpeed)
    {
        if (key != _troopKey)
            return;
        _isBackwarding = isBackwarding;
        _agent.TurnsAlongPath = !isBackwarding;
        // Coming out of a retreat restores the level speed; MatchSpeedToSlope then adjusts it
        // again while moving.
        _agent.Speed = isBackwarding ? backwardSpeed : _speed;
    }

    public void WarpToPosition(Key key, Vector3 position)
    {
        if (key == _troopKey)
            _agent.Warp(position);
    }

    public void OnUpdate(bool allowHeavyTask)
    {
        // Arrival is not judged while a path is pending, as the remaining distance would not yet
        // belong to the new destination.
        if (isMoving && _agent.IsOnMesh && !_agent.IsPathPending)
            Move(allowHeavyTask);
        // During a forward move the agent turns the troop along its path, so a commanded turn
        // stays pending until the troop is idle or backing away.
        if (_rotatingOnCommand && (!isMoving || _isBackwarding))
            Turn();
    }

    public void OnReachDestination()
    {
        // Stopping comes before the event, so a listener can order the next move from its callback
        // without having it cancelled here.
        StopMove();
        onReachDestination?.Invoke();
    }

    private void StartMove(State state, Vector3 destination, float stopRange)
    {
        // Must precede the new state, since it clears the old path and sets Idle.
        Stop(_troopKey);
        _state = state;
        _agent.StoppingDistance = stopRange;
        _agent.SetDestination(destination);
        _agent.IsStopped = false;
        _isStucking = false;
        RestartStuckClock();
    }

    private void StopMove()
    {
        // Set before the mesh check, so isMoving turns false even when the agent is off the mesh
        // and its path cannot be cleared.
        _state = State.Idle;
        if (!_agent.IsOnMesh)
        {
            Log.Error("StopMove error. Agent " + _troop.Name + " not on NavMesh");
            return;
        }
        _agent.ClearPath();
        _agent.IsStopped = true;
    }

    private void Move(bool allowHeavyTask)
    {
        // A target is measured from its present position, because the agent's destination follows
        // it only on heavy ticks and may lag behind.
        var hasArrived =
            _state == State.Target
                ? _troop.IsWithin(_agent.StoppingDistance, _target!.Position)
                : _agent.RemainingDistance <= _agent.StoppingDistance;
        if (hasArrived)
        {
            OnReachDestination();
            return;
        }

        // Backing away keeps the speed given to SetMoveBackward.
        if (!_isBackwarding)
            MatchSpeedToSlope();
        if (!allowHeavyTask)
            return;
        // Once flagged, the check rests until the next StartMove, so a stuck troop is logged once
        // per move.
        if (!_isStucking)
            CheckStuck();
        if (_state == State.Target)
            _agent.SetDestination(_target!.Position);
    }

    private void MatchSpeedToSlope()
    {
        var corners = _agent.Path.Corners;
        if (corners.Count < 2)
            return;
        // Only the first leg of the path counts: a rise of 0.8 picks the up speed, a drop of 0.8
        // the down speed, and exactly 0.5 either way stays level.
        var climb = corners[1].Y - corners[0].Y;
        _targetSpeed =
            climb > _yDistanceConsiderSlope ? _upSpeed
            : climb < -_yDistanceConsiderSlope ? _downSpeed
            : _speed;
        _agent.Speed = _targetSpeed;
    }

    private void CheckStuck()
    {
        // The saved position moves only when the troop has got 0.1 units away from it, so slow
        // creeping adds up and counts as progress if it covers that within 3 seconds.
        if (!IsApproximatePosition(_troop.Position, _stuckCheckLastPosition))
        {
            RestartStuckClock();
        }
        else if (Clock.Time - _stuckCheckLastTimeInThatPosition >= _stuckTimeThreshold)
        {
            Log.Info("Troop " + _troop.Name + " got stuck");
            _isStucking = true;
        }
    }

    private void RestartStuckClock() =>
        (_stuckCheckLastPosition, _stuckCheckLastTimeInThatPosition) = (_troop.Position, Clock.Time);
}
