/*
 * Holds one attack's damage, flight and optional body effect, and raises the damage by upgrades.
 * RuntimeSetup must run before TryApply, because each amount is worked out from _base.
 */
namespace Shoreward.Game;

/// <summary>One attack: a troop's blow or shot, a skill's or an item's.</summary>
public sealed class AttackConfig : Upgradable<AttackConfig>
{
    internal float _damage = 10;
    internal bool _isProjectile;
    internal float _projectileSpeed;
    internal AttackEffectConfig? _effect;

    public float damage => _damage;
    public bool isProjectile => _isProjectile;
    public float projectileSpeed => _projectileSpeed;
    public AttackEffectConfig? effect => _effect;

    public override void RuntimeSetup(Key key, AttackConfig baseConfig)
    {
        base.RuntimeSetup(key, baseConfig);
        // A deep copy keeps later upgrades of this attack's effect out of the shared baseConfig.
        if (baseConfig._effect is not null)
            _effect = CloneUtil.GenerateDeepClone(baseConfig._effect);
    }

    protected override bool TryApply(Key key, UgradeUnitAffect affect)
    {
        if (
            affect.AffectID
            is not (UpgradeID.NormalAttackDamage or UpgradeID.SkillAttackDamage or UpgradeID.ItemAttackDamage)
        )
            return false;

        // Amounts come from the base, so they don't compound: two upgrades of a quarter on 10 give
        // 15, not 15.625.
        _damage += Amount(_base._damage, affect);
        return true;
    }
}
