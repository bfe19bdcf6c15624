namespace Shoreward.Game;

/// <summary>A pooled missile: it flies an arc or a line, and its class decides what a hit does.</summary>
public abstract partial class Projectile : SceneComponent
{
    private const float StuckSeconds = 5;

    /// <summary>How far short of its aim a missile must stick to have been stopped by the land.</summary>
    private const float BlockedShortfall = 0.25f;
    private const State Pooled = (State)(-1);

    internal Collider _collider = null!;
    internal RigidBody _rigidbody = null!;

    protected Troop _attacker = null!;
    protected int _attackerSerial;
    protected AttackConfig _attack = null!;

    private State _state = Pooled;
    private float _stateEnter;
    private Troop? _stuckIn;
    private Troop? _mark;
    private int _markSerial;

    public enum State
    {
        Fly,
        Stick,
    }

    public bool IsFlying => _state == State.Fly;

    /// <summary>
    /// Where a hit throws its victim from: the shooter, unless he has fallen and come out of the pool since as
    /// somebody else, somewhere else; then where the missile was loosed.
    /// </summary>
    protected Vector3 HitSource => _attacker.Serial == _attackerSerial ? _attacker.Position : _start;

    public void ChangeState(State state)
    {
        (_state, _stateEnter) = (state, Clock.Time);
        _collider.Enabled = _rigidbody.DetectsContacts = IsFlying;
    }

    public void StickTo(Troop troop)
    {
        var (parent, offset) = troop.GetProjectileStickInfo(this);
        StickTo(parent ?? troop.Transform, offset);
        _stuckIn = troop;
        troop.OnMissileStuck(this);
    }

    public void StickTo(Collider mapCollider)
    {
        var point = mapCollider is MeshCollider ? Transform.Position : mapCollider.ClosestPoint(Transform.Position);
        StickTo(mapCollider.Transform, point - mapCollider.Transform.Position);
    }

    public void StickTo(Transform parent, Vector3 localPosition)
    {
        ChangeState(State.Stick);
        Transform.Position = parent.Position + localPosition;
        Transform.SetParent(parent);
    }

    public void SetForward(Vector3 direction) => Transform.Forward = direction;

    public void PoolThis()
    {
        _stuckIn?.OnMissileGone(this);
        _stuckIn = null;
        ChangeState(Pooled);
        PoolHelper.TryPool(SceneObject);
    }

    protected abstract void OnHitTroop(Troop troop);

    protected abstract void OnHitMap(Collider collider);

    protected virtual void OnUpdated() { }

    protected bool IsEnemy(Troop troop) => troop.Side != _attacker.Side;

    /// <summary>From the attacker's left hand at the target's chest, with the attack's speed.</summary>
    protected void ThrowAt(Troop attacker, AttackConfig attackConfig, Troop target, Orbit orbit)
    {
        (_attacker, _attackerSerial, _attack) = (attacker, attacker.Serial, attackConfig);
        (_mark, _markSerial) = (target, target.Serial);
        var (start, end) = GetHunterTargetShootInfo(attacker, target);
        SetupAndFire(start, end, orbit, attackConfig.projectileSpeed);
    }

    /// <summary>Tells whoever threw this at an enemy that it stuck in the land short of him.</summary>
    protected void ReportBlocked() => ReportBlocked(_mark, _markSerial);

    /// <summary>Tells the shooter, unless he or his mark has since gone back to the pool.</summary>
    /// <remarks>
    /// Only a missile that met the land before it got to where it was aimed was stopped by it. One that went on past,
    /// or came down there, missed a mark who had stepped aside, and says nothing of the way between them.
    /// </remarks>
    protected void ReportBlocked(Troop? mark, int markSerial)
    {
        var isShort =
            Vector3.Distance(_start, Transform.Position) + BlockedShortfall < Vector3.Distance(_start, _targetPoint);
        if (isShort && mark is not null && mark.Serial == markSerial && _attacker.Serial == _attackerSerial)
            _attacker.Brain.OnShotBlocked(mark);
    }

    protected override void OnFrame()
    {
        if (IsFlying)
            Fly();
        else if (_state == State.Stick && Clock.Time > _stateEnter + StuckSeconds)
            PoolThis();
        OnUpdated();
    }

    protected override void OnContact(Collider other)
    {
        // One step can bring several contacts, and the first may already have ended the flight.
        if (!IsFlying)
            return;
        var layer = other.SceneObject.Layer;
        if (layer == LayerHelper.attackerLayer || layer == LayerHelper.defenderLayer)
        {
            if (ColliderHelper.GetTroop(other) is { } troop)
                OnHitTroop(troop);
        }
        else if (layer == LayerHelper.mapLayer)
        {
            if (ColliderHelper.IsSea(other))
                Splash();
            else
                OnHitMap(other);
        }
    }

    private void Splash()
    {
        var seaLevel = GameManager.Ins.Battlefield.Island.SeaLevel;
        EffectHelper.PlayVFX(EffectHelper.Config.WaterSplashSmall, Transform.Position with { Y = seaLevel });
    }
}
