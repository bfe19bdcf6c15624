/*
 * Serves sprites from the tables that RuntimeSetup fills. Simple lookups go through At, which
 * finds the row with QvIndex and, for two-dimensional tables, the column by level or variant.
 * Raider pictures also consult the player's progress, so that an unmet raider shows the unknown
 * picture. Every lookup runs inside Guarded, which turns an exception into a log entry and an
 * empty result, so callers must be ready for null.
 */
namespace Shoreward.Game;

/// <summary>The pictures of identifiers. A lookup that fails is logged and gives no sprite.</summary>
public static partial class SpriteHelper
{
    public static Sprite? GetCommander(CommanderID id) => At(_commanders, id);

    public static Sprite? GetCommanderFlag(CommanderID id) => At(_flags, id);

    public static Sprite? GetCommanderFlagMini(CommanderID id) => At(_flagMinis, id);

    public static Sprite? GetCommanderFlagNano(CommanderID id) => At(_flagNanos, id);

    public static Sprite? GetDefenderIcon(DefenderID id, int level) => At(_defenders, id, level);

    public static Sprite? GetSkillIcon(DefenderID id, int level) => At(_skills, id, level);

    public static Sprite? GetItemIcon(ItemID id, int level) => At(_items, id, level);

    /// <summary>The raider's icon once the player has met it, and until then the unknown raider's.</summary>
    public static Sprite? GetAttacker(AttackerID id, bool forceKnow = false) =>
        Guarded(() => forceKnow || IsMet(id) ? _attackers[id.QvIndex()] : _attackerUnknown);

    public static Sprite? GetTip(TipID id) => At(_tips, id);

    public static (Sprite? normal, Sprite? selected) GetCodexTrait(CommanderID id) =>
        Guarded(() => Pair(_codexTraitButtons[id.QvIndex()]));

    /// <summary>
    /// Progress is asked on each call, so the button changes as soon as the raider counts as met,
    /// with no need to rebuild the tables.
    /// </summary>
    public static (Sprite? normal, Sprite? selected) GetCodexAttacker(AttackerID id) =>
        Guarded(() => Pair(IsMet(id) ? _codexAttackerButtons[id.QvIndex()] : _codexEnemyUnknowns));

    public static Sprite? GetCodexDefenderBanner(DefenderID id, int level) => At(_codexDefenderBanners, id, level);

    public static Sprite? GetCodexSkillBanner(DefenderID id) => At(_codexSkillBanners, id);

    public static Sprite? GetCodexItemBanner(ItemID id) => At(_codexItemBanners, id);

    public static Sprite? GetCodexTraitBanner(CommanderID id) => At(_codexTraitBanners, id);

    public static Sprite? GetCodexEnemyBanner(AttackerID id) => At(_codexEnemyBanners, id);

    /// <summary>The chest when the flag is set, otherwise its key.</summary>
    public static Sprite? GetChestIcon(ChestID id, bool chestIconOrKeyIcon) =>
        At(_chests, id, chestIconOrKeyIcon ? 0 : 1);

    /// <summary>
    /// An identifier that is not in the dictionary throws inside the guard and so ends as null.
    /// </summary>
    public static Sprite? GetIsland(string islandID, bool onOff) => Guarded(() => _islands[islandID][onOff ? 0 : 1]);

    private static bool IsMet(AttackerID id) => Progress.data.map.IsEncounteredThisAttacker(id);

    private static (Sprite?, Sprite?) Pair(Sprite?[] row) => (row[0], row[1]);

    private static Sprite? At<TEnum>(Sprite?[] table, TEnum id)
        where TEnum : struct, Enum => Guarded(() => table[id.QvIndex()]);

    /// <summary>
    /// The column is not clamped: a level below 0 or above the table's highest is logged and gives
    /// null. A slot whose sprite the atlas lacked also gives null, but without a log entry.
    /// </summary>
    private static Sprite? At<TEnum>(Sprite?[][] table, TEnum id, int column)
        where TEnum : struct, Enum => Guarded(() => table[id.QvIndex()][column]);

    /// <summary>
    /// Takes a delegate so that the indexing itself happens inside the try; an already evaluated
    /// value would have thrown before the call.
    /// </summary>
    private static T? Guarded<T>(Func<T> lookup)
    {
        try
        {
            return lookup();
        }
        catch (Exception error)
        {
            Log.Error($"Exception {error}");
            // For the paired lookups this default is a tuple of two nulls, not a null tuple.
            return default;
        }
    }
}
