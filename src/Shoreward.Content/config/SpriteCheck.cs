/*
 * Works out the sprite names of two atlases, Classes and Maptip, from enums, trained classes and
 * islands, and throws if the catalog lacks one. The names come from patterns with two marks:
 * Levels replaces "#" with each level, then Each replaces "{0}" with each identifier. A new enum
 * member or island thus needs its pictures before the check passes again.
 */
namespace Shoreward.Content;

/// <summary>Finds the sprites that a screen can ask for but that nothing supplies.</summary>
internal static class SpriteCheck
{
    public static void RequireAll(GameConfig config, AssetCatalog catalog)
    {
        // The names are tried in order and only the first missing one is reported, so several gaps
        // show up one run at a time.
        var missing = Classes()
            .Select(name => $"{config.Sprites.Classes.Name}/{name}")
            .Concat(Maptip(config.IslandsOutside).Select(name => $"{config.Sprites.Maptip.Name}/{name}"))
            .FirstOrDefault(name => !catalog.Contains<Sprite>(name));
        if (missing is not null)
            throw new ContentException("sprites", $"there is no sprite \"{missing}\"");
    }

    private static IEnumerable<string> Classes() =>
        [
            .. Each<CommanderID>("{0}", "{0}-Flag", "{0}-FlagMini", "{0}-FlagNano"),
            .. Each<AttackerID>("Attacker-{0}"),
            .. Each<ChestID>("Chest-{0}", "Chest-{0}-Key"),
            .. Each<ItemID>(Levels("Item-{0}-LV#")),
            .. Each(ConfigCheck.TrainedClasses, [.. Levels("Class-{0}-LV#"), .. Levels("Skill-{0}-LV#")]),
            "Class-Militia-LV1",
            "Attacker-Unknown",
        ];

    /// <summary>
    /// Commanders below Commander0 in value are skipped here, though Classes asks for pictures of
    /// every CommanderID. Story and endless islands both need an "on" and an "off" picture.
    /// </summary>
    private static IEnumerable<string> Maptip(IslandsOutsideConfig islands) =>
        [
            .. Each(
                Enum.GetValues<CommanderID>().Where(id => id >= CommanderID.Commander0),
                "{0}-Trait",
                "{0}-Trait-Select",
                "{0}-Banner"
            ),
            .. Each<AttackerID>("Attacker-{0}", "Attacker-{0}-Select", "Attacker-{0}-Banner"),
            .. Each<ItemID>("Item-{0}-Banner"),
            .. Each<TipID>("{0}"),
            .. Each(ConfigCheck.TrainedClasses, [.. Levels("Class-{0}-LV#-Banner"), "Skill-{0}-Banner"]),
            .. Each(
                islands.Islands.Concat(islands.IslandsEndless).Select(island => island.Id),
                "Map-{0}-on",
                "Map-{0}-off"
            ),
            "Class-Militia-LV1-Banner",
            "Attacker-Unknown",
            "Attacker-Unknown-Select",
        ];

    /// <summary>
    /// With a top level of 3, "Item-{0}-LV#" gives the patterns ending in LV1, LV2 and LV3, with
    /// "{0}" left for Each. The class limit serves for items and skills too, whereas EmblemSprites
    /// draws those up to limits of their own.
    /// </summary>
    private static string[] Levels(string pattern) =>
        [.. Enumerable.Range(1, Constant.Progress.maxClassLevel).Select(level => pattern.Replace("#", $"{level}"))];

    private static IEnumerable<string> Each<TId>(params string[] patterns)
        where TId : struct, Enum => Each(Enum.GetValues<TId>(), patterns);

    private static IEnumerable<string> Each<T>(IEnumerable<T> ids, params string[] patterns) =>
        ids.SelectMany(id => patterns.Select(pattern => pattern.Replace("{0}", $"{id}")));
}
