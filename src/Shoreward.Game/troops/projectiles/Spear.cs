namespace Shoreward.Game;

/// <summary>A thrown spear, which goes through several enemies in a row.</summary>
public sealed class Spear : Projectile
{
    internal int _maxTroopCanHit = 3;

    private readonly HashSet<Troop> _hittedTroops = [];

    public void SetupAndFire(Troop attacker, AttackConfig attackConfig, Troop target)
    {
        (_attacker, _attack) = (attacker, attackConfig);
        _hittedTroops.Clear();
        var (start, end) = GetHunterTargetShootInfo(attacker, target);
        SetupAndFire(start, end, Orbit.Line, attackConfig.projectileSpeed);
    }

    protected override void OnHitTroop(Troop troop)
    {
        if (!IsEnemy(troop) || !_hittedTroops.Add(troop))
            return;
        troop.TakeDamageFrom(_attacker, _attack);
        if (_hittedTroops.Count >= _maxTroopCanHit)
            PoolThis();
    }

    protected override void OnHitMap(Collider collider) => StickTo(collider);
}
