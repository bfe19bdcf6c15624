/*
 * Holds a troop's speed ranges by slope and raises them all with one speed upgrade.
 */
namespace Shoreward.Game;

/// <summary>Run speeds on the level, uphill and downhill, and the speeds at which the gait changes.</summary>
public sealed class TroopStatMoveConfig : Upgradable<TroopStatMoveConfig>
{
    internal Vector2 _speedRange = new(9, 11);
    internal Vector2 _upSpeedRange = new(7, 9);
    internal Vector2 _downSpeedRange = new(11, 15);
    internal float _walkThreshold = 3;
    internal float _idleThreshold = 0.1f;

    public Vector2 speedRange => _speedRange;
    public Vector2 upSpeedRange => _upSpeedRange;
    public Vector2 downSpeedRange => _downSpeedRange;
    public float walkThreshold => _walkThreshold;
    public float idleThreshold => _idleThreshold;

    protected override bool TryApply(Key key, UgradeUnitAffect affect)
    {
        if (affect.AffectID != UpgradeID.Speed)
            return false;

        // Each range grows from its own base: a fraction of 0.1 turns (9, 11) into (9.9, 12.1) and
        // uphill (7, 9) into (7.7, 9.9). The gait thresholds stay fixed, so a faster troop still
        // changes gait at the same speeds.
        _speedRange += Amount(_base._speedRange, affect);
        _upSpeedRange += Amount(_base._upSpeedRange, affect);
        _downSpeedRange += Amount(_base._downSpeedRange, affect);
        return true;
    }
}
