/*
 * Holds team-wide numbers and applies upgrades to them. TryApply picks the stat from the affect's
 * identifier, works out the change from the untouched value in _base, and adds it to the current
 * value here. Changes therefore add up instead of compounding.
 */
namespace Shoreward.Game;

/// <summary>The values that belong to a player's team as a whole.</summary>
public sealed class TeamStatConfig : UpgradableAsset<TeamStatConfig>
{
    internal float _skillUpgradeCostScale = 1;
    internal float _itemUpgradeCostScale = 1;
    internal int _troopCount = 9;
    internal int _bonusCoinPerWin;
    internal int _itemCastMaxTime = 1;
    /// <summary>
    /// Starts from the shared constant, so changing that constant moves this default as well.
    /// </summary>
    internal int _energyMax = Constant.Progress.maxEnergy;
    internal int _winGem;
    internal int _warHornMaxRecoverTroop = 3;

    public float SkillUpgradeCostScale => _skillUpgradeCostScale;
    public float ItemUpgradeCostScale => _itemUpgradeCostScale;

    /// <summary>The soldiers deployed, the commander among them.</summary>
    public int TroopCount => _troopCount;
    public int BonusCoinPerWin => _bonusCoinPerWin;

    /// <summary>Casts of the item in one battle.</summary>
    public int ItemCastMaxTime => _itemCastMaxTime;
    public int EnergyMax => _energyMax;
    public int WinGem => _winGem;
    public int WarHornMaxRecoverTroop => _warHornMaxRecoverTroop;

    /// <summary>
    /// Returns true once a stat has been changed, and false, with nothing changed, for an
    /// identifier that is not a team stat. A new team stat needs a case here.
    /// </summary>
    protected override bool TryApply(Key key, UgradeUnitAffect affect)
    {
        switch (affect.AffectID)
        {
            case UpgradeID.SkillUpgradeCost:
                // The scale stays within 0 and 1, so upgrades can make things free but never
                // dearer than full price. From 1, two changes of -0.6 give 0.4 and then 0, not
                // -0.2.
                _skillUpgradeCostScale = Math.Clamp(
                    _skillUpgradeCostScale + Amount(_base._skillUpgradeCostScale, affect),
                    0,
                    1
                );
                return true;
            case UpgradeID.ItemUpgradeCost:
                _itemUpgradeCostScale = Math.Clamp(
                    _itemUpgradeCostScale + Amount(_base._itemUpgradeCostScale, affect),
                    0,
                    1
                );
                return true;
            case UpgradeID.TeamTroopCount:
                // Whole-number stats have no clamp here, so a negative change can take them below
                // zero.
                _troopCount += Amount(_base._troopCount, affect);
                return true;
            case UpgradeID.Energy:
                _energyMax += Amount(_base._energyMax, affect);
                return true;
            case UpgradeID.ItemWarHornTroopNumber:
                _warHornMaxRecoverTroop += Amount(_base._warHornMaxRecoverTroop, affect);
                return true;
            case UpgradeID.ItemCastTime:
                _itemCastMaxTime += Amount(_base._itemCastMaxTime, affect);
                return true;
            case UpgradeID.BonusCoinPerWin:
                _bonusCoinPerWin += Amount(_base._bonusCoinPerWin, affect);
                return true;
            case UpgradeID.WinGem:
                _winGem += Amount(_base._winGem, affect);
                return true;
            default:
                return false;
        }
    }
}
