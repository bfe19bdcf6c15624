namespace Shoreward.Game;

/// <summary>The stats that only commanders use.</summary>
public sealed class TroopStatCommanderConfig : Upgradable<TroopStatCommanderConfig>
{
    internal float recoverTime = 7;
    internal float archerPikeAttackDelay = 3;
    internal Color _color = new(0, 1, 0, 1);

    /// <summary>Seconds that the team needs in a house.</summary>
    public float RecoverTime => recoverTime;

    /// <summary>The commander's attack delay while leading archers or pikes.</summary>
    public float ArcherPikeAttackDelay => archerPikeAttackDelay;

    /// <summary>The tint of the gather area that the team heads for or holds.</summary>
    public Color Color => _color;

    protected override bool TryApply(Key key, UgradeUnitAffect affect)
    {
        if (affect.AffectID != UpgradeID.RecoverTime)
            return false;

        recoverTime += Amount(_base.recoverTime, affect);
        return true;
    }
}
