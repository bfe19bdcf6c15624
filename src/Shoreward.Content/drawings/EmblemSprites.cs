namespace Shoreward.Content;

/// <summary>The pictures of items, skills and tips: one drawing each, set in a frame for each level and use.</summary>
internal static class EmblemSprites
{
    public static void Register(AssetCatalog catalog, DrawingLibrary drawings)
    {
        foreach (var item in Enum.GetValues<ItemID>())
            AddAll("Item", item, Constant.Progress.maxItemLevel);
        foreach (var troopClass in Figures.Classes)
            AddAll("Skill", troopClass, Constant.Progress.maxSkillLevel);
        foreach (var tip in Enum.GetValues<TipID>())
            Add($"maptip/{tip}", "tip", tip);

        void AddAll(string kind, Enum id, int topLevel)
        {
            for (var level = 0; level <= topLevel; level++)
                Add($"classes/{kind}-{id}-LV{level}", $"level-{level}", id);
            Add($"maptip/{kind}-{id}-Banner", "banner", id);
        }

        void Add(string name, string frame, Enum id) =>
            catalog.Add(name, () => SvgSprites.Read(name, drawings.Framed(frame, $"{id}")));
    }
}
