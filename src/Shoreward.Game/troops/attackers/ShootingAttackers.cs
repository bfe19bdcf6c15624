/*
 * Replaces the normal blow with a missile by overriding Strike. The spear and rock throwers take a
 * projectile from the pool and fire it with the attackNormal stats, while the archer goes through
 * the inherited ShootArrow. The spear throwers also override ThrowsStraight to true.
 */
namespace Shoreward.Game;

// The kinds whose normal attack is a missile.

public sealed class AttackerArcher : Attacker
{
    protected override void Strike(Troop target) => ShootArrow(target);
}

public sealed class AttackerBruteArcher : Attacker
{
    internal override bool ThrowsStraight => true;

    protected override void Strike(Troop target) =>
        PoolHelper
            .GetPoolableObject<Spear>(Templates.S1BruteArcherSpearTemplate)!
            .SetupAndFire(this, _stat.attackNormal, target);
}

public sealed class AttackerS2Archer : Attacker
{
    internal override bool ThrowsStraight => true;

    protected override void Strike(Troop target) =>
        PoolHelper
            .GetPoolableObject<Spear>(Templates.S2ArcherSpearTemplate)!
            .SetupAndFire(this, _stat.attackNormal, target);
}

public sealed class AttackerB1ArcherGolem : Attacker
{
    protected override void Strike(Troop target) =>
        PoolHelper.GetPoolableObject<Rock>(Templates.RockTemplate)!.SetupAndFire(this, _stat.attackNormal, target);
}
