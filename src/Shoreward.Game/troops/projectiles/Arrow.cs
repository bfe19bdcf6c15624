namespace Shoreward.Game;

/// <summary>An arrow, either for one troop alone or, in a volley, for whoever it falls on.</summary>
public sealed class Arrow : Projectile
{
    private const float MissScatter = 5;

    private Troop? _target;
    private int _targetSerial;

    /// <summary>Whether it was loosed to hit, rather than to fall wide on purpose.</summary>
    private bool _isAimed;

    // The body may since have gone to the pool, and come out again as somebody else.
    private bool IsTargetAlive => _target is { IsTargetable: true } && _target.Serial == _targetSerial;

    public void SetupAndFire(Troop attacker, AttackConfig attackConfig, Troop target, bool forceHit)
    {
        (_attacker, _attackerSerial, _attack) = (attacker, attacker.Serial, attackConfig);
        (_target, _targetSerial, _isAimed) = (target, target.Serial, forceHit);
        var (start, chest) = GetHunterTargetShootInfo(attacker, target);
        if (forceHit)
            SetupAndFire(start, target.Transform, troopChest, attackConfig.projectileSpeed);
        else
            SetupAndFire(start, chest + Ground.Scatter(MissScatter), Orbit.Parabol, attackConfig.projectileSpeed);
    }

    public void SetupAndFire(Troop attacker, AttackConfig attackConfig, Vector3 target, float shootHeight)
    {
        (_attacker, _attackerSerial, _attack) = (attacker, attacker.Serial, attackConfig);
        (_target, _isAimed) = (null, false);
        var start = attacker.BonePosition(Bone.LeftHand);
        SetupAndFire(start, target, LobAngle(start, target, shootHeight), attackConfig.projectileSpeed);
    }

    protected override void OnFrame()
    {
        if (!IsTargetAlive)
            StopChasing();
        base.OnFrame();
    }

    protected override void OnHitTroop(Troop troop)
    {
        if (_target is null && IsEnemy(troop))
        {
            troop.TakeDamageFrom(HitSource, _attack);
            PoolThis();
        }
        else if (troop == _target && IsTargetAlive)
        {
            troop.TakeDamageFrom(HitSource, _attack);
            StickTo(troop);
        }
    }

    protected override void OnHitMap(Collider collider)
    {
        if (_isAimed)
            ReportBlocked(_target, _targetSerial);
        StickTo(collider);
    }
}
