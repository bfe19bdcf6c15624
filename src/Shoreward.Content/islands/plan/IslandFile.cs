/*
 * Carries one island's fields from the JSON reader to IslandPlan, which parses the text lines
 * through IslandLines and works out the rest from the grid. Nothing is checked here beyond which
 * members are required.
 */
namespace Shoreward.Content;

/// <summary>An island file as it is written; content/islands/README.md explains every field.</summary>
internal sealed record IslandFile
{
    public required string Name { get; init; }
    public required string[] Grid { get; init; }
    public Land? Palette { get; init; }
    public WeatherID Weather { get; init; }
    public float WeatherDensity { get; init; } = 0.5f;
    public bool Mist { get; init; }
    public TipID[] Tips { get; init; } = [];
    public string? Reward { get; init; }
    public HouseCoins Coins { get; init; } = new();
    public CameraEntry Camera { get; init; } = new();
    public string[] Waves { get; init; } = [];
    /// <summary>
    /// Its presence alone makes the island endless, and it cannot stand beside a non-empty Waves.
    /// </summary>
    public EndlessEntry? Endless { get; init; }

    public sealed record HouseCoins(int Cottage = 1, int House = 2, int Hall = 3);

    /// <summary>
    /// A null Radius leaves the distance to the framing of the grid.
    /// </summary>
    public sealed record CameraEntry(float? Radius = null, float ShiftEast = 0, float ShiftNorth = 0);

    public sealed record EndlessEntry(int LoopFrom, BlockEntry[] Blocks);

    public sealed record BlockEntry(string[] Rewards, DayEntry[] Days);

    public sealed record DayEntry(string Landings, string Boats, string Delay, string[] Raiders);
}
