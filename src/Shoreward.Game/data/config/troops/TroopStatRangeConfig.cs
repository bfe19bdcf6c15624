/*
 * Holds a troop's three distances and raises them together, so that a longer strike also brings
 * longer chase and sight.
 */
namespace Shoreward.Game;

/// <summary>How far a troop strikes, chases and sees.</summary>
public sealed class TroopStatRangeConfig : Upgradable<TroopStatRangeConfig>
{
    internal float _attack = 3;
    internal float _chase = 10;
    internal float _sight = 20;

    public float attack => _attack;
    public float chase => _chase;
    public float sight => _sight;

    protected override bool TryApply(Key key, UgradeUnitAffect affect)
    {
        // Both ids have the same effect here; nothing checks that the troop is an archer.
        if (affect.AffectID is not (UpgradeID.Range or UpgradeID.ArcherRange))
            return false;

        _attack += Amount(_base._attack, affect);
        _chase += Amount(_base._chase, affect);
        _sight += Amount(_base._sight, affect);
        return true;
    }
}
