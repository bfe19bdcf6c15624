namespace Shoreward.Game;

/// <summary>A thrown axe, which sticks in the first enemy in its way.</summary>
public sealed class Axe : SpinningProjectile
{
    public void SetupAndFire(Troop attacker, AttackConfig attackConfig, Troop target) =>
        ThrowAt(attacker, attackConfig, target, Orbit.Line);

    protected override void OnHitTroop(Troop troop)
    {
        if (!IsEnemy(troop))
            return;
        troop.TakeDamageFrom(HitSource, _attack);
        StickTo(troop);
    }

    protected override void OnHitMap(Collider collider)
    {
        ReportBlocked();
        StickTo(collider);
    }
}
