/*
 * Describes one bodily effect of a hit and lets a single upgrade id strengthen it; the type and
 * the launch angle stay as configured.
 */
namespace Shoreward.Game;

/// <summary>One shove, stun or throw.</summary>
public sealed class AttackEffectUnit : Upgradable<AttackEffectUnit>
{
    internal AttackEffectType _type = AttackEffectType.PushBack;
    internal float _force = 10;
    internal float _stunDuration = 3;
    internal float _flyAlpha = 15;

    public AttackEffectType type => _type;
    public float force => _force;
    public float stunDuration => _stunDuration;

    /// <summary>The launch angle of a throw, in degrees.</summary>
    public float flyAlpha => _flyAlpha;

    protected override bool TryApply(Key key, UgradeUnitAffect affect)
    {
        if (affect.AffectID != UpgradeID.AttackEffect)
            return false;

        // One upgrade feeds both values, each from its own base: a fraction of 0.1 takes force 10
        // to 11 and stun 3 to 3.3.
        _force += Amount(_base._force, affect);
        _stunDuration += Amount(_base._stunDuration, affect);
        return true;
    }
}
