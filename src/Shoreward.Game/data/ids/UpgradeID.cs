/*
 * Numbers the stats explicitly, mostly 1000 apart, with unused values such as 25000, 27000, 28000
 * and 31000 between them. Because each value is written out, members can be reordered without
 * changing their numbers, whereas renumbering one changes the meaning of any number held
 * elsewhere.
 */
namespace Shoreward.Game;

/// <summary>The stat that an upgrade effect changes.</summary>
public enum UpgradeID
{
    NormalAttackDamage = 1000,
    Defense = 2000,
    AttackDelay = 3000,
    Range = 4000,
    ArcherHitTargetRate = 5000,
    SkillYDistance = 6000,
    SkillXZDistance = 7000,
    SkillAttackDamage = 8000,
    SkillAOERange = 9000,
    SkillArcherNumberArrow = 10000,
    SKillArcherShootWidthLenght = 11000,
    AttackEffect = 12000,
    SkillUpgradeCost = 13000,
    RecoverTime = 14000,
    ItemUpgradeCost = 15000,
    TeamTroopCount = 16000,
    SkillCooldown = 17000,
    AttackEffectResistant = 18000,
    Speed = 19000,
    Energy = 20000,
    ItemAttackDamage = 21000,
    ItemCooldown = 22000,
    ItemWarHornTroopNumber = 23000,
    ItemCastTime = 24000,
    BonusCoinPerWin = 26000,
    ArcherRange = 29000,
    WinGem = 30000,
    Health = 32000,
}
