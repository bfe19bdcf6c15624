/*
 * Lists the terms that English must contain. Fixed reads them from the constants of
 * LocalizationKey, Built composes them from enum values and level numbers, and All joins both in
 * lower case, as the text files write them. A new enum value or level therefore demands new texts
 * without a change here.
 */
using System.Reflection;

namespace Shoreward.Content;

/// <summary>The terms that the game builds from identifiers or names in <see cref="LocalizationKey"/>.</summary>
internal static class RequiredTerms
{
    public static IEnumerable<string> All() => Fixed().Concat(Built()).Select(term => term.ToLowerInvariant());

    /// <summary>
    /// Only public static fields of the public types directly inside LocalizationKey are read. Each
    /// must hold a string, or the cast throws.
    /// </summary>
    private static IEnumerable<string> Fixed() =>
        typeof(LocalizationKey)
            .GetNestedTypes()
            .SelectMany(group => group.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(field => (string)field.GetValue(null)!);

    private static IEnumerable<string> Built()
    {
        // Used as they are for class and item levels, and again behind "skill-" for skill levels.
        var levels = Enumerable
            .Range(1, Constant.Progress.maxClassLevel)
            .Select(level => $"lv{level}-description")
            .ToArray();
        return
        [
            .. Each("commander/", Enum.GetValues<CommanderID>(), "name", "short-description", "long-description"),
            .. Each("commander/", Enum.GetValues<CommanderID>().Where(id => id >= CommanderID.Commander0), "codex"),
            .. Each("class/", [DefenderID.Militia, .. ConfigCheck.TrainedClasses], "name", "codex"),
            .. Each(
                "class/",
                ConfigCheck.TrainedClasses,
                [.. levels, "skill-name", "skill-codex", .. levels.Select(level => $"skill-{level}")]
            ),
            .. Each("item/", Enum.GetValues<ItemID>(), [.. levels, "name", "codex"]),
            .. Each("attacker/", Enum.GetValues<AttackerID>(), "name", "codex"),
            .. Each("info/chest-", Enum.GetValues<ChestID>(), "title", "message"),
            .. Enum.GetValues<ChestID>().Select(id => $"ui/shop-chest-{id}"),
            .. Enum.GetValues<TipID>().Select(id => $"tip/{id}"),
            .. Enum.GetValues<TutorialID>().Select(id => $"tutorial/{(int)id:0000}-{id}-message"),
            .. Enumerable.Range(1, Constant.maxCampaign).Select(LocalizationKey.UI.Campaign),
        ];
    }

    /// <summary>
    /// The class Militia with the ending "name" gives "class/Militia-name", which All then lowers.
    /// </summary>
    private static IEnumerable<string> Each<TId>(string prefix, IEnumerable<TId> ids, params string[] endings) =>
        ids.SelectMany(id => endings.Select(ending => $"{prefix}{id}-{ending}"));
}
