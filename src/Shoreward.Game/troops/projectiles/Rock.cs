namespace Shoreward.Game;

/// <summary>A lobbed boulder, which breaks on the first enemy or on the ground.</summary>
public sealed class Rock : SpinningProjectile
{
    public void SetupAndFire(Troop attacker, AttackConfig attackConfig, Troop target) =>
        ThrowAt(attacker, attackConfig, target, Orbit.Parabol);

    protected override void OnHitTroop(Troop troop)
    {
        if (!IsEnemy(troop))
            return;
        troop.TakeDamageFrom(HitSource, _attack);
        PoolThis();
    }

    protected override void OnHitMap(Collider collider)
    {
        ReportBlocked();
        PoolThis();
    }
}
