namespace Shoreward.Game;

public abstract partial class Projectile
{
    private const float MostSpeedUp = 2;

    private Vector3 _start;
    private Vector3 _lastPosition;
    private Vector3 _targetStart;
    private Vector3 _initVelocity;
    private float _customInitAlpha;
    private float _setupVelocity;
    private Transform? _targetObject;
    private Vector3 _targetObjectOffset;
    private Vector3 _targetPoint;
    private float _parabolTheoryFlyTime_1;
    private float _timescale;
    private Orbit _orbit;
    private Chasing _chase;

    public enum Orbit
    {
        Parabol,
        Line,
    }

    public enum Chasing
    {
        Chase,
        Free,
    }

    /// <summary>An arc that bends after a moving target.</summary>
    public void SetupAndFire(Vector3 start, Transform target, Vector3 targetOffset, float setupVelocity)
    {
        (_targetObject, _targetObjectOffset) = (target, targetOffset);
        (_chase, _orbit, _customInitAlpha) = (Chasing.Chase, Orbit.Parabol, 0);
        StartFly(start, target.Position + targetOffset, setupVelocity);
    }

    public void SetupAndFire(Vector3 start, Vector3 target, Orbit orbit, float setupVelocity)
    {
        (_chase, _orbit, _customInitAlpha) = (Chasing.Free, orbit, 0);
        StartFly(start, target, setupVelocity);
    }

    /// <summary>An arc that leaves at <paramref name="customInitAlpha"/> degrees.</summary>
    public void SetupAndFire(Vector3 start, Vector3 target, float customInitAlpha, float setupVelocity)
    {
        (_chase, _orbit, _customInitAlpha) = (Chasing.Free, Orbit.Parabol, customInitAlpha);
        StartFly(start, target, setupVelocity);
    }

    protected virtual void OnLaunched() { }

    /// <summary>Flies on to where the target was last seen.</summary>
    protected void StopChasing() => _chase = Chasing.Free;

    private static bool IsInBattleBox(Vector3 point) =>
        point is { X: >= -100 and <= 200, Y: >= -2 and <= 100, Z: >= -100 and <= 200 };

    private void StartFly(Vector3 start, Vector3 aim, float setupVelocity)
    {
        _start = _lastPosition = start;
        _targetStart = _targetPoint = aim;
        _setupVelocity = setupVelocity;
        _collider.IsTrigger = _rigidbody.IsKinematic = true;
        if (!(_orbit == Orbit.Line ? PlanLine() : PlanArc()))
        {
            Log.Error("Projectile can't shoot!");
            PoolThis();
            return;
        }

        // Among the units, so that it stops with them when the battle is cleared. What it last stuck in may have scaled it.
        Transform.SetParent(GameManager.Ins.Battlefield.UnitsHolder.Transform, keepWorldPlacement: false);
        Transform.LocalScale = Vector3.One;
        Transform.Position = start;
        SetForward(aim - start);
        ChangeState(State.Fly);
        OnLaunched();
    }

    private bool PlanLine()
    {
        _initVelocity = (_targetStart - _start).Unit() * _setupVelocity;
        return !_start.IsNear(_targetStart);
    }

    private bool PlanArc()
    {
        var angle = _customInitAlpha == 0 ? CalculateInitAlpha(_start, _targetStart) : _customInitAlpha;
        (var isPossible, _initVelocity, var seconds) = ProjectileUtil.CalculateInitVelocity(
            _start,
            _targetStart,
            angle
        );
        if (!isPossible || !float.IsNormal(seconds))
            return false;

        // A true lob can be dull to wait for, so it is played faster, toward the shooter's own missile speed.
        _timescale = Math.Clamp(seconds * _setupVelocity / GroundDistance(_start, _targetStart), 1, MostSpeedUp);
        _parabolTheoryFlyTime_1 = 1 / seconds;
        return true;
    }

    private void Fly()
    {
        // Judged by the last step, whose contacts have been heard: a long frame must not take a hit away.
        if (!IsInBattleBox(_lastPosition))
        {
            PoolThis();
            return;
        }
        var seconds = Clock.Time - _stateEnter;
        if (seconds <= 0)
            return;

        var position = _orbit == Orbit.Line ? _start + _initVelocity * seconds : PointOnArc(seconds * _timescale);
        Transform.Position = position;
        SetForward(position - _lastPosition);
        _lastPosition = position;
    }

    private Vector3 PointOnArc(float seconds)
    {
        if (_chase == Chasing.Chase && _targetObject.Exists())
            _targetPoint = _targetObject.Position + _targetObjectOffset;
        var bend = (_targetPoint - _targetStart) * (seconds * _parabolTheoryFlyTime_1);
        return ProjectileUtil.CalculateProjectilePosition(_start, _initVelocity, seconds) + bend;
    }
}
