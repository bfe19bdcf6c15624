/*
 * Loads the sprites that the lookups in the other half of this class read. RuntimeSetup composes
 * each atlas name from an enum member, and a level where there is one, and stores what the atlas
 * finds in static tables. Each gives a table one row per enum member, and EachLevel adds a column
 * per level. The naming patterns here are thus a contract with the atlases, and renaming a member
 * makes its sprites go missing. Until RuntimeSetup has run the tables are empty, so lookups fail.
 */
namespace Shoreward.Game;

public static partial class SpriteHelper
{
    /// <summary>
    /// Rows follow the order of Enum.GetValues, while the lookups index them with QvIndex, so the
    /// two orders must agree.
    /// </summary>
    private static Sprite?[] _commanders = [];
    private static Sprite?[] _flags = [];
    private static Sprite?[] _flagMinis = [];
    private static Sprite?[] _flagNanos = [];
    private static Sprite?[][] _defenders = [];
    private static Sprite?[] _attackers = [];
    private static Sprite? _attackerUnknown;
    private static Sprite?[][] _skills = [];
    private static Sprite?[][] _items = [];
    private static Sprite?[] _tips = [];
    private static Sprite?[][] _chests = [];
    /// <summary>
    /// Keyed by island identifier, unlike the enum tables; each entry holds the "on" picture at 0
    /// and the "off" picture at 1.
    /// </summary>
    private static Dictionary<string, Sprite?[]> _islands = [];
    private static Sprite?[][] _codexTraitButtons = [];
    private static Sprite?[][] _codexAttackerButtons = [];
    private static Sprite?[][] _codexDefenderBanners = [];
    private static Sprite?[] _codexSkillBanners = [];
    private static Sprite?[] _codexItemBanners = [];
    private static Sprite?[] _codexTraitBanners = [];
    private static Sprite?[] _codexEnemyBanners = [];
    private static Sprite?[] _codexEnemyUnknowns = [];

    /// <summary>Fills every table from the two atlases. A name that an atlas lacks leaves its slot empty.</summary>
    public static void RuntimeSetup()
    {
        var config = Shortcut.Config;
        Func<string, Sprite?> classes = config.Sprites.Classes.Find;
        Func<string, Sprite?> maptip = config.Sprites.Maptip.Find;

        _commanders = Each((CommanderID id) => classes($"{id}"));
        _flags = Each((CommanderID id) => classes($"{id}-Flag"));
        _flagMinis = Each((CommanderID id) => classes($"{id}-FlagMini"));
        _flagNanos = Each((CommanderID id) => classes($"{id}-FlagNano"));
        _codexTraitButtons = Each((CommanderID id) => Button($"{id}-Trait"));
        _codexTraitBanners = Each((CommanderID id) => maptip($"{id}-Banner"));

        _defenders = EachLevel(
            Constant.Progress.maxClassLevel,
            (DefenderID id, int level) => classes($"Class-{id}-LV{level}")
        );
        _codexDefenderBanners = EachLevel(
            Constant.Progress.maxClassLevel,
            (DefenderID id, int level) => maptip($"Class-{id}-LV{level}-Banner")
        );
        _skills = EachLevel(
            Constant.Progress.maxSkillLevel,
            (DefenderID id, int level) => classes($"Skill-{id}-LV{level}")
        );
        _codexSkillBanners = Each((DefenderID id) => maptip($"Skill-{id}-Banner"));

        _items = EachLevel(Constant.Progress.maxItemLevel, (ItemID id, int level) => classes($"Item-{id}-LV{level}"));
        _codexItemBanners = Each((ItemID id) => maptip($"Item-{id}-Banner"));

        _attackers = Each((AttackerID id) => classes($"Attacker-{id}"));
        _codexAttackerButtons = Each((AttackerID id) => Button($"Attacker-{id}"));
        _codexEnemyBanners = Each((AttackerID id) => maptip($"Attacker-{id}-Banner"));
        _attackerUnknown = classes("Attacker-Unknown");
        _codexEnemyUnknowns = Button("Attacker-Unknown");

        // Starting from a new dictionary keeps a repeated setup from retaining islands that have
        // left the configuration. The indexer overwrites, so an identifier found in both lists
        // keeps one entry instead of throwing.
        _islands = [];
        foreach (var island in config.IslandsOutside.Islands.Concat(config.IslandsOutside.IslandsEndless))
            _islands[island.Id] = [maptip($"Map-{island.Id}-on"), maptip($"Map-{island.Id}-off")];

        _tips = Each((TipID id) => maptip($"{id}"));
        // Column 0 is the chest and column 1 its key, the order that GetChestIcon relies on.
        _chests = Each<ChestID, Sprite?[]>(id => [classes($"Chest-{id}"), classes($"Chest-{id}-Key")]);

        // Normal picture first, selected one second; Pair unpacks the row in that order.
        Sprite?[] Button(string name) => [maptip(name), maptip($"{name}-Select")];
    }

    /// <summary>
    /// Produces a dense array ordered by value, so gaps in an enum take no slot: TipID has 0, 1 and
    /// then 3, which puts Tip04 in slot 2. A member's numeric value is therefore not its row.
    /// </summary>
    private static T[] Each<TEnum, T>(Func<TEnum, T> find)
        where TEnum : struct, Enum => [.. Enum.GetValues<TEnum>().Select(find)];

    /// <summary>
    /// Level 0 gets a column too, which lets the level serve directly as the column index: a
    /// highest level of 3 gives four columns, 0 to 3.
    /// </summary>
    private static Sprite?[][] EachLevel<TEnum>(int maxLevel, Func<TEnum, int, Sprite?> find)
        where TEnum : struct, Enum =>
        Each((TEnum id) => Enumerable.Range(0, maxLevel + 1).Select(level => find(id, level)).ToArray());
}
