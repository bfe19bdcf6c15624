namespace Shoreward.Content;

/// <summary>The pictures of items, skills and tips: one drawing each, set in a frame for each level and use.</summary>
internal static class EmblemSprites
{
    public static void Register(AssetCatalog catalog, DrawingLibrary drawings)
    {
        foreach (var (name, frame, emblem) in All())
            catalog.Add(name, () => SvgSprites.Read(name, drawings.Framed(frame, emblem)));
    }

    /// <summary>Frames every emblem, on any thread, so that their sprites are quick to make.</summary>
    public static void FrameAhead(DrawingLibrary drawings) =>
        Parallel.ForEach(All(), emblem => drawings.Framed(emblem.Frame, emblem.Emblem));

    private static IEnumerable<(string Name, string Frame, string Emblem)> All()
    {
        foreach (var item in Enum.GetValues<ItemID>())
        foreach (var emblem in AllLevels("Item", item, Constant.Progress.maxItemLevel))
            yield return emblem;
        foreach (var troopClass in Figures.Classes)
        foreach (var emblem in AllLevels("Skill", troopClass, Constant.Progress.maxSkillLevel))
            yield return emblem;
        foreach (var tip in Enum.GetValues<TipID>())
            yield return ($"maptip/{tip}", "tip", $"{tip}");
    }

    private static IEnumerable<(string Name, string Frame, string Emblem)> AllLevels(string kind, Enum id, int topLevel)
    {
        for (var level = 0; level <= topLevel; level++)
            yield return ($"classes/{kind}-{id}-LV{level}", $"level-{level}", $"{id}");
        yield return ($"maptip/{kind}-{id}-Banner", "banner", $"{id}");
    }
}
