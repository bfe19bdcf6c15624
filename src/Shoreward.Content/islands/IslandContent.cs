namespace Shoreward.Content;

/// <summary>Reads the island files and registers what is made from them.</summary>
public static class IslandContent
{
    public static List<IslandPlan> ReadAll(ContentFolder content) =>
        content
            .Files("islands", "*.json")
            .Select(file => IslandPlan.Parse(Path.GetFileNameWithoutExtension(file), content.ReadText(file)))
            .ToList();

    public static List<IslandPlan> Register(AssetCatalog catalog, List<IslandPlan> plans)
    {
        catalog.AddTemplate("props/coin", coin => HouseBuilder.BuildCoin(coin, catalog));
        foreach (var plan in plans)
            Register(catalog, plan);
        return plans;
    }

    /// <summary>Registers one island's scene and map pictures.</summary>
    public static void Register(AssetCatalog catalog, IslandPlan plan)
    {
        catalog.Add(IslandScene.AssetName(plan.Id), () => IslandScene.Define(plan, catalog));
        catalog.Add($"maptip/Map-{plan.Id}-on", () => MapPicture.Of(plan, isOn: true));
        catalog.Add($"maptip/Map-{plan.Id}-off", () => MapPicture.Of(plan, isOn: false));
    }

    /// <summary>The islands as the map and the codex list them.</summary>
    public static IslandsOutsideConfig Outside(IReadOnlyList<IslandPlan> plans) =>
        new()
        {
            _islands = [.. plans.Where(plan => !plan.IsEndless).Select(plan => plan.Outside)],
            _islandsEndless = [.. plans.Where(plan => plan.IsEndless).Select(plan => plan.Outside)],
        };
}
