namespace Shoreward.Game;

/// <summary>A thrown spear, which goes through several enemies in a row.</summary>
public sealed class Spear : Projectile
{
    internal int _maxTroopCanHit = 3;

    private readonly HashSet<Troop> _hittedTroops = [];

    public void SetupAndFire(Troop attacker, AttackConfig attackConfig, Troop target)
    {
        _hittedTroops.Clear();
        ThrowAt(attacker, attackConfig, target, Orbit.Line);
    }

    protected override void OnHitTroop(Troop troop)
    {
        if (!IsEnemy(troop) || !_hittedTroops.Add(troop))
            return;
        troop.TakeDamageFrom(HitSource, _attack);
        if (_hittedTroops.Count >= _maxTroopCanHit)
            PoolThis();
    }

    protected override void OnHitMap(Collider collider)
    {
        // One that has gone through somebody has found its way, whatever it meets after.
        if (_hittedTroops.Count == 0)
            ReportBlocked();
        StickTo(collider);
    }
}
