/*
 * Builds localisation terms from enum member names and hands them to Localisation for the text.
 * The methods for a particular kind of identifier only compose a term; they all pass through the
 * one-argument Translate, which lowers its case. Renaming an enum member therefore changes the
 * term that is looked up, and the table has to change with it.
 */
namespace Shoreward.Game;

/// <summary>The texts of identifiers. Terms are built from member names and looked up in lower case.</summary>
public static class LocalizationHelper
{
    public static string Translate(string key) => Localisation.Translate(key.ToLowerInvariant());

    /// <summary>
    /// Only the key is lowered. The language goes out as its exact member name, such as
    /// "Vietnamese".
    /// </summary>
    public static string Translate(string key, LanguageID languageID) =>
        Localisation.Translate(key.ToLowerInvariant(), languageID.ToString());

    public static string CommanderName(CommanderID id) => Translate($"commander/{id}-name");

    public static string CommanderShortInfo(CommanderID id) => Translate($"commander/{id}-short-description");

    public static string CommanderLongInfo(CommanderID id) => Translate($"commander/{id}-long-description");

    public static string CommanderCodex(CommanderID id) => Translate($"commander/{id}-codex");

    public static string DefenderName(DefenderID id) => Translate($"class/{id}-name");

    public static string DefenderLevelInfo(DefenderID id, int level) => Translate($"class/{id}-lv{level}-description");

    public static string DefenderCodex(DefenderID id) => Translate($"class/{id}-codex");

    public static string DefenderSkillName(DefenderID id) => Translate($"class/{id}-skill-name");

    public static string DefenderSkillLevelInfo(DefenderID id, int level) =>
        Translate($"class/{id}-skill-lv{level}-description");

    public static string DefenderSkillCodex(DefenderID id) => Translate($"class/{id}-skill-codex");

    public static string AttackerName(AttackerID id) => Translate($"attacker/{id}-name");

    public static string AttackerCodex(AttackerID id) => Translate($"attacker/{id}-codex");

    public static string ItemName(ItemID id) => Translate($"item/{id}-name");

    public static string ItemLevelInfo(ItemID id, int level) => Translate($"item/{id}-lv{level}-description");

    public static string ItemCodex(ItemID id) => Translate($"item/{id}-codex");

    /// <summary>
    /// The number is padded to four digits, so MapTapIsland, which is 100, asks for
    /// "tutorial/0100-maptapisland-message". Changing either the value or the name of a step
    /// changes its term.
    /// </summary>
    public static string TutorialMessage(TutorialID id) => Translate($"tutorial/{(int)id:0000}-{id}-message");

    public static string ChestName(ChestID id) => Translate($"ui/shop-chest-{id}");
}
