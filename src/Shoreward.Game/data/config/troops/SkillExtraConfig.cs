namespace Shoreward.Game;

/// <summary>The settings that every skill has: its reach, its area and its cooldown.</summary>
public abstract class SkillExtraConfig : UpgradableAsset<SkillExtraConfig>
{
    internal int _maxCastTime;
    internal bool _causeAoeDamage;
    internal float _aoeRange = 2;
    internal float _cooldown = 10;
    internal bool _scanAreaOrRange;
    internal Vector2 _scanYDistance = new(-1, 5);
    internal Vector2 _scanXZDistance = new(0, 10);
    internal bool _areaScanNeedStraightPath;
    internal bool _rangeScanEvenOnBoat;

    /// <summary>How often one raider may cast the skill.</summary>
    public int MaxCastTime => _maxCastTime;
    public float AoeRange => _aoeRange;
    public float Cooldown => _cooldown;

    /// <summary>A target's height difference must lie strictly inside this range.</summary>
    public Vector2 ScanYDistance => _scanYDistance;

    /// <summary>A target's ground distance must lie strictly inside this range.</summary>
    public Vector2 ScanXZDistance => _scanXZDistance;
    public bool AreaScanNeedStraightPath => _areaScanNeedStraightPath;
    public bool RangeScanEvenOnBoat => _rangeScanEvenOnBoat;

    /// <summary>The class of a troop kind's skill settings; none for a kind without a skill.</summary>
    public static Type? TypeFor(Classify kind) =>
        (kind.sideID, kind.defenderID, kind.attackerID) switch
        {
            (SideID.Defense, DefenderID.Infantry, _) => typeof(DefenderInfantrySEC),
            (SideID.Defense, DefenderID.Archer, _) => typeof(DefenderArcherSEC),
            (SideID.Defense, DefenderID.Pike, _) => typeof(DefenderPikeSEC),
            (SideID.Attack, _, AttackerID.S1_Huscarl) => typeof(AttackerHuscarlSEC),
            (SideID.Attack, _, AttackerID.S1_DualWielder) => typeof(AttackerDualWielderSEC),
            (SideID.Attack, _, AttackerID.B1_HuscarlGoblin) => typeof(AttackerB1HuscarlGoblinSEC),
            _ => null,
        };

    protected override bool TryApply(Key key, UgradeUnitAffect affect)
    {
        switch (affect.AffectID)
        {
            case UpgradeID.SkillYDistance:
                _scanYDistance.Y += Amount(_base._scanYDistance.Y, affect);
                return true;
            case UpgradeID.SkillXZDistance:
                _scanXZDistance.Y += Amount(_base._scanXZDistance.Y, affect);
                return true;
            case UpgradeID.SkillAOERange:
                _aoeRange += Amount(_base._aoeRange, affect);
                return true;
            case UpgradeID.SkillCooldown:
                _cooldown += Amount(_base._cooldown, affect);
                return true;
            default:
                return false;
        }
    }
}
