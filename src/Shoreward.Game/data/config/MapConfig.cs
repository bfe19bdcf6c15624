namespace Shoreward.Game;

/// <summary>The sea charts, in campaign order.</summary>
public sealed record MapConfig(IReadOnlyList<CampaignChart> Campaigns);

/// <param name="Islands">From the campaign's first island to its last.</param>
/// <param name="Routes">Pairs of positions in <paramref name="Islands"/>.</param>
public sealed record CampaignChart(
    Sprite Background,
    Sprite Banner,
    IReadOnlyList<ChartedIsland> Islands,
    IReadOnlyList<(int From, int To)> Routes,
    IslandLink Endless
);

/// <param name="X">Canvas units from the chart's left edge.</param>
/// <param name="Height">From 0 at the bottom of the open water to 1 at its top.</param>
public sealed record ChartedIsland(IslandLink Island, float X, float Height);

/// <summary>An island's identifier and its battle scene.</summary>
public sealed record IslandLink(string Id, AssetReference Scene);
