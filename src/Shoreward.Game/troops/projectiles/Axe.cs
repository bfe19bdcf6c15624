namespace Shoreward.Game;

/// <summary>A thrown axe, which sticks in the first enemy in its way.</summary>
public sealed class Axe : SpinningProjectile
{
    public void SetupAndFire(Troop attacker, AttackConfig attackConfig, Troop target)
    {
        (_attacker, _attack) = (attacker, attackConfig);
        var (start, end) = GetHunterTargetShootInfo(attacker, target);
        SetupAndFire(start, end, Orbit.Line, attackConfig.projectileSpeed);
    }

    protected override void OnHitTroop(Troop troop)
    {
        if (!IsEnemy(troop))
            return;
        troop.TakeDamageFrom(_attacker, _attack);
        StickTo(troop);
    }

    protected override void OnHitMap(Collider collider) => StickTo(collider);
}
