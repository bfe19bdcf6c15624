/*
 * Maps classes, skills, items and commanders to their upgrade data. Classes and skills share one
 * lookup by defender class and differ only in the asset that holds the levels. Items have a list
 * each, while a commander has at most one unit. The lists come back uncopied, so editing a result
 * edits the configuration.
 */
namespace Shoreward.Game;

/// <summary>A list of levels, level 1 first, for each class that a militia can become.</summary>
public abstract class LevelsByClassConfig : ConfigAsset
{
    /// <summary>
    /// Level 1 sits at index 0, so level n is read at n - 1. An empty list means no levels.
    /// </summary>
    internal List<UpgradeUnit> _infantryLevels = [];
    internal List<UpgradeUnit> _archerLevels = [];
    internal List<UpgradeUnit> _pikeLevels = [];

    /// <summary>
    /// Only the three listed classes have levels; any other defender throws, so check the class
    /// before asking.
    /// </summary>
    public List<UpgradeUnit> this[DefenderID defenderID] =>
        defenderID switch
        {
            DefenderID.Infantry => _infantryLevels,
            DefenderID.Archer => _archerLevels,
            DefenderID.Pike => _pikeLevels,
            _ => throw new NotImplementedException(),
        };
}

/// <summary>The levels of each class.</summary>
public sealed class ClassUpgradeConfig : LevelsByClassConfig;

/// <summary>The levels of each class's skill.</summary>
public sealed class SkillUpgradeConfig : LevelsByClassConfig;

/// <summary>The levels of each item.</summary>
public sealed class ItemUpgradeConfig : ConfigAsset
{
    internal List<UpgradeUnit> _ringofCommand = [];
    internal List<UpgradeUnit> _warhammer = [];
    internal List<UpgradeUnit> _warHorn = [];
    internal List<UpgradeUnit> _bomb = [];
    internal List<UpgradeUnit> _philosophersStone = [];
    internal List<UpgradeUnit> _mines = [];
    internal List<UpgradeUnit> _holyGrail = [];
    internal List<UpgradeUnit> _jabena = [];
    internal List<UpgradeUnit> _luckyGem = [];

    /// <summary>
    /// A new item needs both a list and a case here, or asking for its levels throws.
    /// </summary>
    public List<UpgradeUnit> GetItem(ItemID itemID) =>
        itemID switch
        {
            ItemID.RingofCommand => _ringofCommand,
            ItemID.Warhammer => _warhammer,
            ItemID.WarHorn => _warHorn,
            ItemID.Bomb => _bomb,
            ItemID.PhilosophersStone => _philosophersStone,
            ItemID.Mines => _mines,
            ItemID.HolyGrail => _holyGrail,
            ItemID.Jabena => _jabena,
            ItemID.LuckyGem => _luckyGem,
            _ => throw new NotImplementedException(),
        };
}

/// <summary>The fixed trait of each commander who has one.</summary>
public sealed class CommanderUpgradeConfig : ConfigAsset
{
    internal Dictionary<CommanderID, UpgradeUnit> _commanders = [];

    /// <summary>
    /// Null means the commander has no trait, which is a normal result, unlike the throwing lookups
    /// above.
    /// </summary>
    public UpgradeUnit? GetCommander(CommanderID commanderID) => _commanders.GetValueOrDefault(commanderID);
}
