/*
 * Derives an island's grid, houses, landings, camera, berths, waves and rewards from its file.
 * Parse is the way in: it reads the JSON, refuses waves beside an endless part and runs the
 * constructor, which works in order of need. Houses, landings and framing read the grid, and the
 * berths need the landings and the camera's radius. Those results are kept, while Weather, Outside
 * and FacingOf build theirs anew at each call.
 */
namespace Shoreward.Content;

/// <summary>
/// Everything that follows from one island file. The scene, the art, the map's entry and the content check
/// are all made from this, so they cannot disagree.
/// </summary>
public sealed class IslandPlan
{
    private readonly IslandFile _file;

    /// <summary>
    /// The file is stored before anything else because IsEndless, which decides on the berths
    /// below, reads it.
    /// </summary>
    private IslandPlan(string id, IslandFile file)
    {
        (Id, _file) = (id, file);
        Palette = LandPalette.Of(file.Palette ?? LandNamedBy(id));
        Grid = IslandGrid.Parse(file.Grid);
        Houses = HousePlot.FindAll(Grid);
        Landings = Landing.FindAll(Grid);
        var framing = Framing.Of(Grid);
        Center = framing.Center + new Vector3(file.Camera.ShiftEast, 0, file.Camera.ShiftNorth);
        Radius = file.Camera.Radius ?? framing.Radius;
        Reward = file.Reward is null ? new IslandRewardConfig() : IslandLines.Reward(file.Reward);

        // Far enough to start out of sight, near enough not to keep the player waiting.
        var run = Math.Clamp(Radius * 2, 45, 60);
        var lines = file.Waves.Select(IslandLines.Wave).ToList();
        // An endless island has no waves to moor for, so it gets berths that take a boat of any
        // size. A story island gets one per line in the order of the file, which the pairing below
        // relies on. The run is twice the radius within its limits: 25 gives 50, 20 gives 45 and
        // 40 gives 60.
        Berths = IsEndless ? [.. Landings.SelectMany(landing => landing.FullSizeBerths(run))] : Moor(lines, run);
        // Zip stops at the shorter list, so an endless island, with berths but no lines, ends up
        // with no waves. The first argument is true for the last wave alone.
        Waves =
        [
            .. lines
                .Zip(Berths)
                .Select(
                    (wave, index) =>
                        new WaveConfig(
                            index == lines.Count - 1,
                            wave.First.Delay,
                            wave.First.Kind,
                            wave.First.Raiders,
                            wave.First.Speed,
                            wave.Second.Departure,
                            wave.Second.Dock,
                            wave.First.Wait
                        )
                ),
        ];
        Blocks =
        [
            .. (file.Endless?.Blocks ?? []).Select(block => new EndlessBlockConfig
            {
                _randomRewards = [.. block.Rewards.Select(IslandLines.Reward)],
                _days = [.. block.Days.Select(IslandLines.Day)],
            }),
        ];
    }

    public string Id { get; }
    public string Name => _file.Name;
    public bool IsEndless => _file.Endless is not null;
    public LandPalette Palette { get; }
    public IslandGrid Grid { get; }
    public IReadOnlyList<HousePlot> Houses { get; }
    public IReadOnlyList<Landing> Landings { get; }

    /// <summary>On a story island, one for each wave in order; on an endless one, every place that a boat may draw.</summary>
    public IReadOnlyList<Berth> Berths { get; }

    /// <summary>The point that the camera circles.</summary>
    public Vector3 Center { get; }
    public float Radius { get; }
    public IReadOnlyList<TipID> Tips => _file.Tips;
    public IslandRewardConfig Reward { get; }
    public IReadOnlyList<WaveConfig> Waves { get; }
    public IReadOnlyList<EndlessBlockConfig> Blocks { get; }
    public int LoopFrom => _file.Endless?.LoopFrom ?? 0;

    /// <summary>
    /// The fog is picked by casting the land's number, so FogID and Land must keep matching values.
    /// </summary>
    public WeatherConfig Weather =>
        new()
        {
            _fogID = (FogID)Palette.Land,
            _fogColor = Palette.Mist,
            _weatherID = _file.Weather,
            _density = _file.WeatherDensity,
            _enableFog = _file.Mist,
        };

    /// <summary>The island as the map and the codex know it.</summary>
    public IslandOutsideConfig Outside =>
        new()
        {
            _id = Id,
            _name = Name,
            _attackers =
            [
                .. Waves
                    .Select(wave => wave.AttackerId)
                    .Union(
                        Blocks
                            .SelectMany(block => block.Days)
                            .SelectMany(day => day.Enemies)
                            .Select(enemy => enemy.AttackerID)
                    ),
            ],
            _tips = [.. Tips],
            _reward = Reward,
            _endlessBlocks = [.. Blocks],
        };

    public static string FileOf(string id) => $"islands/{id}.json";

    /// <exception cref="ContentException">The text is not an island.</exception>
    public static IslandPlan Parse(string id, string json)
    {
        try
        {
            var file = StrictJson.Read<IslandFile>(FileOf(id), json);
            // Waves is empty when left out, so only a list with entries counts as a clash.
            if (file is { Endless: not null, Waves.Length: > 0 })
                throw new FormatException("an island has either \"waves\" or \"endless\", not both.");
            return new IslandPlan(id, file);
        }
        catch (FormatException fault)
        {
            // The parsers of grid, lines and landings know nothing of the file, so its name is
            // added here.
            throw new ContentException(FileOf(id), fault.Message);
        }
    }

    public int CoinsOf(HousePlot house) =>
        house.Kind switch
        {
            Cover.Cottage => _file.Coins.Cottage,
            Cover.House => _file.Coins.House,
            _ => _file.Coins.Hall,
        };

    /// <summary>The way a team faces on an area: as drawn, or else the way that raiders from the nearest landing come.</summary>
    public Heading FacingOf(Cell area)
    {
        if (Grid[area].Arrow is { } drawn)
            return drawn;
        // The search starts from the beaches, so the cell it gives for an area is the next one
        // towards the sea, where raiders come from.
        var ways = Grid.WaysBackTo(Landings.SelectMany(landing => landing.Beaches));
        // No beach can be reached on foot from here, so there is no approach to face.
        if (!ways.TryGetValue(area, out var next))
            return Heading.South;
        // A cell that maps to itself is a beach. It has a lettered sea tile beside it, so First
        // finds a side; with several, the order of Headings.All decides.
        return next == area
            ? Headings.All.First(side => Grid[area.Step(side)].Landing is not null)
            : Headings.Nearest(next.Center - area.Center);
    }

    /// <summary>
    /// Matches the id's start up to a hyphen, ignoring case. When no name fits, the result is the
    /// Land whose value is 0.
    /// </summary>
    private static Land LandNamedBy(string id) =>
        Enum.GetValues<Land>().FirstOrDefault(land => id.StartsWith($"{land}-", StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Boats bound for one landing must be moored together, since they share its shore, yet the
    /// result follows the order of the waves. With waves at A, B and A, landing A moors waves 0 and
    /// 2, and the kept index puts its berths back at 0 and 2.
    /// </summary>
    private Berth[] Moor(List<WaveLine> lines, float run)
    {
        var berths = new Berth[lines.Count];
        foreach (var group in lines.Index().GroupBy(wave => wave.Item.Landing))
        {
            var landing =
                Landings.FirstOrDefault(landing => landing.Name == group.Key)
                ?? throw new FormatException($"wave {group.First().Index + 1}: the grid has no landing {group.Key}.");
            foreach (
                var (wave, berth) in group.Zip(
                    landing.Moor([.. group.Select(wave => Hull.For(wave.Item.Raiders))], run)
                )
            )
                berths[wave.Index] = berth;
        }
        return berths;
    }
}
