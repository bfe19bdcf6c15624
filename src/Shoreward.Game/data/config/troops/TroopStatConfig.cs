/*
 * Holds the numbers a troop kind fights and moves with, and lets upgrades change some of them at
 * run time. RuntimeSetup binds the instance to a key and a base config and gives it its own copy
 * of the skill settings. TryApply then adds each upgrade to the current value, with the amount
 * worked out from _base, so setup has to come first. Nested configs such as the range and move
 * stats handle their own upgrade ids in their own TryApply.
 */
namespace Shoreward.Game;

/// <summary>The stats of one troop kind.</summary>
public sealed class TroopStatConfig : UpgradableAsset<TroopStatConfig>
{
    /// <summary>
    /// RuntimeSetup picks the required skill class from this identity, so it must be filled in
    /// before setup on a kind that has a skill.
    /// </summary>
    internal Classify _classify = new();
    internal float health = 50;
    internal float attackDelay = 1;
    internal float defense = 3;
    internal float attackEffectResistant;
    internal AttackConfig _attackNormal = new();
    internal AttackExtraConfig? _attackExtra;
    internal AttackConfig _attackSkill = new();
    internal SkillExtraConfig? _skillExtra;
    internal TroopStatRangeConfig _range = new();
    internal TroopStatMoveConfig _move = new();
    internal Vector2 departSpeed = new(6, 8);
    internal Vector2 angularSpeedRange = new(360, 720);
    internal float acceleration = 9999;
    internal TroopStatArcherConfig _archerExtraStat = new();
    internal TroopStatCommanderConfig _commanderExtraStat = new();
    internal TroopExtraAI _extraAI = new();

    public Classify Classify => _classify;
    public float Health => health;
    public float Defense => defense;

    /// <summary>The fraction taken off the force and the stun of every hit.</summary>
    public float AttackEffectResistant => attackEffectResistant;
    public AttackConfig attackNormal => _attackNormal;
    public AttackExtraConfig? attackExtra => _attackExtra;
    public AttackConfig attackSkill => _attackSkill;
    public SkillExtraConfig? skillExtra => _skillExtra;
    public TroopStatRangeConfig range => _range;
    public TroopStatMoveConfig move => _move;

    /// <summary>The speed of the run off the boat.</summary>
    public Vector2 DepartSpeed => departSpeed;
    public Vector2 AngularSpeedRange => angularSpeedRange;
    public float Acceleration => acceleration;
    public TroopStatArcherConfig ArcherExtraStat => _archerExtraStat;
    public TroopStatCommanderConfig CommanderExtraStat => _commanderExtraStat;
    public TroopExtraAI ExtraAI => _extraAI;

    /// <summary>The pause between two blows. A commander of archers or pikes takes longer, to stay in their line.</summary>
    public float AttackDelay(Troop troop) =>
        troop is DefenderCommander { teamClassID: DefenderID.Archer or DefenderID.Pike }
            ? _commanderExtraStat.ArcherPikeAttackDelay
            : attackDelay;

    public override void RuntimeSetup(Key key, TroopStatConfig baseConfig)
    {
        base.RuntimeSetup(key, baseConfig);
        if (baseConfig._skillExtra is not { } skill)
            return;

        // A kind that TypeFor doesn't know, such as Militia, may not carry skill settings: setup
        // throws instead of ignoring them.
        var expected = SkillExtraConfig.TypeFor(_classify) ?? throw new NotImplementedException();
        if (!expected.IsInstanceOfType(skill))
            throw new InvalidCastException($"The skill of {baseConfig.Name} must be a {expected.Name}.");
        // Assigned only after the type check, and as a deep copy, so that cooldown or range
        // upgrades don't alter the base config's skill.
        _skillExtra = CloneUtil.GenerateDeepClone(skill);
    }

    protected override bool TryApply(Key key, UgradeUnitAffect affect)
    {
        switch (affect.AffectID)
        {
            case UpgradeID.Defense:
                defense += Amount(_base.defense, affect);
                return true;
            case UpgradeID.AttackDelay:
                // The floor of 0 applies after each upgrade, so order matters: 0.3 with -0.5 and
                // then +0.2 ends at 0.2, while the reverse order ends at 0.
                attackDelay = MathF.Max(0, attackDelay + Amount(_base.attackDelay, affect));
                return true;
            case UpgradeID.AttackEffectResistant:
                // Kept from 0 to 1 because it is a fraction: 0.8 with +0.3 stops at 1. With a base
                // of 0, the default, a fractional upgrade adds nothing.
                attackEffectResistant = Math.Clamp(
                    attackEffectResistant + Amount(_base.attackEffectResistant, affect),
                    0,
                    1
                );
                return true;
            case UpgradeID.Health:
                health += Amount(_base.health, affect);
                return true;
            default:
                // False reports that the upgrade was not handled here.
                return false;
        }
    }
}
