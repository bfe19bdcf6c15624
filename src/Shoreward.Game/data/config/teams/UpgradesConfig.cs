/*
 * Groups the upgrade tables and answers how far a class, skill or item can be raised by counting
 * the levels its table lists.
 */
namespace Shoreward.Game;

/// <summary>All upgrade tables.</summary>
public sealed class UpgradesConfig : ConfigAsset
{
    internal ClassUpgradeConfig _class = null!;
    internal SkillUpgradeConfig _skill = null!;
    internal CommanderUpgradeConfig _commander = null!;
    internal ItemUpgradeConfig _item = null!;

    public ClassUpgradeConfig Class => _class;
    public SkillUpgradeConfig Skill => _skill;
    public CommanderUpgradeConfig Commander => _commander;
    public ItemUpgradeConfig Item => _item;

    /// <summary>
    /// Militia is answered without a lookup, here and in GetMaxSkillLevel, so neither call needs a
    /// table entry for it.
    /// </summary>
    public int GetMaxClassLevel(DefenderID defenderID) =>
        defenderID == DefenderID.Militia ? 1 : _class[defenderID].Count;

    public int GetMaxSkillLevel(DefenderID defenderID) =>
        defenderID == DefenderID.Militia ? 0 : _skill[defenderID].Count;

    public int GetMaxItemLevel(ItemID itemID) => _item.GetItem(itemID).Count;
}
