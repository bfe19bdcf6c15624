/*
 * Turns the map file into a MapConfig with one chart for each campaign, and throws a
 * ContentException at the first thing that does not fit. Parse checks the number of campaigns,
 * then Chart checks the islands, turns their named predecessors into routes between list
 * positions, and resolves pictures and islands through the catalog. Those must therefore be
 * registered before the map is read. RequireModes is a second step for the caller, because telling
 * story islands from endless ones takes the island plans.
 */
namespace Shoreward.Content;

/// <summary>Reads the sea charts, and checks that every island on them exists and can be reached.</summary>
internal static class MapContent
{
    private const string File = "config/map.json";

    public static MapConfig Read(AssetCatalog catalog, ContentFolder content) => Parse(catalog, content.ReadText(File));

    public static MapConfig Parse(AssetCatalog catalog, string json)
    {
        var campaigns = StrictJson.Read<Campaign[]>(File, json);
        if (campaigns.Length != Constant.maxCampaign)
            throw new ContentException(File, $"there must be {Constant.maxCampaign} campaigns");
        return new MapConfig([.. campaigns.Select(campaign => Chart(campaign, catalog))]);
    }

    /// <summary>The map's buttons look a campaign's islands up as story islands and its last one as an endless one.</summary>
    public static void RequireModes(MapConfig map, IReadOnlyList<IslandPlan> plans)
    {
        // An island without a plan is not in this set, so it fails as a campaign's end but passes
        // as a story island.
        var endless = plans.Where(plan => plan.IsEndless).Select(plan => plan.Id).ToHashSet();
        foreach (var campaign in map.Campaigns)
        {
            if (!endless.Contains(campaign.Endless.Id))
                throw new ContentException(
                    File,
                    $"{campaign.Endless.Id} has no endless days, so no campaign can end in it"
                );
            if (campaign.Islands.FirstOrDefault(island => endless.Contains(island.Island.Id)) is { } wrong)
                throw new ContentException(
                    File,
                    $"{wrong.Island.Id} is an endless island, so it cannot stand among the story islands"
                );
        }
    }

    private static CampaignChart Chart(Campaign campaign, AssetCatalog catalog)
    {
        var ids = campaign.Islands.Select(island => island.Id).ToList();
        // The identifiers must be distinct because routes are found by position, and IndexOf would
        // only ever find the first of two equal ones.
        if (ids.Count < 2 || ids.Distinct().Count() != ids.Count)
            throw new ContentException(
                File,
                $"the campaign of {campaign.Endless} needs two or more islands, each once"
            );

        // Each route is a pair of positions in the island list, from the earlier to the later.
        // Islands A, B after A, and C after A and B give (0, 1), (0, 2) and (1, 2).
        var routes = new List<(int, int)>();
        foreach (var (index, island) in campaign.Islands.Index())
        {
            // Only the first island may do without a predecessor. As all others name one that
            // stands before them, each can be traced back to the first.
            if (index > 0 && island.After.Length == 0)
                throw new ContentException(File, $"no route leads to {island.Id}");
            foreach (var earlier in island.After)
            {
                // The search covers just the islands before this one, so an island that names
                // itself or a later one gets -1 and is refused. That rules out loops, and also any
                // predecessor for the first island, where the range is empty.
                var from = ids.IndexOf(earlier, 0, index);
                routes.Add(
                    from >= 0
                        ? (from, index)
                        : throw new ContentException(
                            File,
                            $"{island.Id} comes after {earlier}, which is not listed before it"
                        )
                );
            }
        }

        return new CampaignChart(
            Picture(campaign.Background, catalog),
            Picture(campaign.Banner, catalog),
            [
                .. campaign.Islands.Select(island => new ChartedIsland(
                    Link(island.Id, catalog),
                    island.X,
                    island.Height
                )),
            ],
            routes,
            Link(campaign.Endless, catalog)
        );
    }

    private static Sprite Picture(string name, AssetCatalog catalog) =>
        catalog.Find<Sprite>(name) ?? throw new ContentException(File, $"there is no sprite {name}");

    /// <summary>
    /// Pairs the identifier with the catalog's reference to the island's scene, and fails here,
    /// while the map is read, if there is none.
    /// </summary>
    private static IslandLink Link(string id, AssetCatalog catalog) =>
        new(
            id,
            catalog.Reference(IslandScene.AssetName(id)) ?? throw new ContentException(File, $"there is no island {id}")
        );

    /// <summary>
    /// The shape of a campaign in the file. Endless stands apart from Islands and gets no route.
    /// </summary>
    private sealed record Campaign(string Background, string Banner, string Endless, Island[] Islands);

    /// <summary>
    /// After holds the identifiers of the islands from which a route leads to this one.
    /// </summary>
    private sealed record Island(string Id, float X, float Height, string[] After);
}
