namespace Shoreward.Game;

/// <summary>The stats that only shooters use.</summary>
public sealed class TroopStatArcherConfig : Upgradable<TroopStatArcherConfig>
{
    internal float hitTargetRate = 0.5f;
    internal float rangeIncreasePerMeter = 0.03f;

    /// <summary>The chance that a shot is aimed to hit.</summary>
    public float HitTargetRate => hitTargetRate;

    /// <summary>The fraction of range gained for each unit of height.</summary>
    public float RangeIncreasePerMeter => rangeIncreasePerMeter;

    protected override bool TryApply(Key key, UgradeUnitAffect affect)
    {
        if (affect.AffectID != UpgradeID.ArcherHitTargetRate)
            return false;

        hitTargetRate += Amount(_base.hitTargetRate, affect);
        return true;
    }
}
