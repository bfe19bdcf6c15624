namespace Shoreward.Content;

/// <summary>
/// Carves an island's land and everything that grows on it into one mesh. The tile tops are exact;
/// the organic look comes from what swells outward from them wherever there is room.
/// </summary>
internal sealed partial class Terrain
{
    private readonly IslandGrid _grid;
    private readonly LandPalette _palette;
    private readonly Dice _dice;
    private readonly Carver _carver;
    private readonly GroundPaint _paint;
    private readonly Flora _flora;
    private readonly IReadOnlyList<Berth> _berths;
    private readonly Waterline _waterline = new();

    public Terrain(IslandPlan plan)
    {
        (_grid, _palette, _dice) = (plan.Grid, plan.Palette, new Dice(plan.Id));
        _berths = plan.Berths;
        _carver = new Carver(_dice);
        _paint = new GroundPaint(plan, _dice);
        _flora = new Flora(_carver, _palette);
        CarveLand();
        new Yards(_carver, _flora, plan).Furnish();
        Land = _carver.ToMesh();
    }

    public Mesh Land { get; }

    /// <summary>The sea that fits round this land, lying at height 0.</summary>
    public Mesh CarveSea() => new SeaSheet(_waterline, _palette, _dice).Build();

    /// <summary>Only a rim of foam and shallows, for showing the island without its sea.</summary>
    public Mesh CarveSurf()
    {
        var surf = new Carver(_dice);
        foreach (var point in _waterline.Points)
        {
            surf.Patch(point with { Y = Tile.SeaLevel }, 1.05f, Color.White, sides: 8, roughness: 0);
            surf.Patch(point with { Y = Tile.SeaLevel - 0.05f }, 2.8f, _palette.Shallows, sides: 12, roughness: 0);
        }
        return surf.ToMesh();
    }

    private void CarveLand()
    {
        foreach (var rim in TerraceEdge.Trace(_grid, 0, cell => RoomOver(cell, 0)))
            CarveShore(rim);
        foreach (var level in Enumerable.Range(1, _grid.Land.Max(cell => _grid[cell].Level)))
        {
            foreach (var rim in TerraceEdge.Trace(_grid, level, cell => RoomOver(cell, level)))
                CarveCliff(rim, level);
        }
        foreach (var cell in _grid.Land)
        {
            if (_grid[cell].IsRamp)
                CarveRamp(cell);
            else
                CarveTop(cell);
        }
        foreach (var cell in _grid.Where(tile => tile is { IsLand: false, Cover: Cover.Crag }))
            CarveSeaStack(cell);
    }

    private float RoomOver(Cell cell, int level) =>
        _grid[cell] switch
        {
            { Landing: not null } => 0,
            { IsLand: false } => Openness(cell) * (level > 1 ? 0.9f / level : 1),
            { Cover: Cover.Wood or Cover.Crag } => 0.4f,
            _ => 0,
        };

    /// <summary>Small for a narrow channel, which would silt up and look like a way across if its shores swelled.</summary>
    private float Openness(Cell water)
    {
        int Gap(Heading way) =>
            _grid[water.Step(way)].IsLand ? 0
            : _grid[water.Step(way).Step(way)].IsLand ? 1
            : 2;
        return Math.Min(Gap(Heading.North) + Gap(Heading.South), Gap(Heading.East) + Gap(Heading.West)) switch
        {
            0 => 0.15f,
            1 => 0.5f,
            _ => 1,
        };
    }

    /// <summary>Joins two rings with facets, each a little lighter or darker than the next.</summary>
    private void Band(
        Vector3[] upper,
        Vector3[] lower,
        Func<Vector3, Color> above,
        Func<Vector3, Color> below,
        float variety,
        Func<int, bool>? shows = null
    )
    {
        for (var index = 0; index < upper.Length; index++)
        {
            var next = (index + 1) % upper.Length;
            if (shows is not null && !shows(index) && !shows(next))
                continue;
            (Vector3, Color)[] corners =
            [
                (upper[index], above(upper[index])),
                (lower[index], below(lower[index])),
                (lower[next], below(lower[next])),
                (upper[next], above(upper[next])),
            ];
            var first = _dice.Odds(0.5f) ? 0 : 1;
            Facet(corners[first], corners[first + 1], corners[first + 2], variety);
            Facet(corners[first], corners[first + 2], corners[(first + 3) % 4], variety);
        }
    }

    private void Facet(
        (Vector3 At, Color Color) a,
        (Vector3 At, Color Color) b,
        (Vector3 At, Color Color) c,
        float variety
    )
    {
        var light = 1 + _dice.Spread(variety);
        _carver.Triangle(a.At, b.At, c.At, a.Color.Lit(light), b.Color.Lit(light), c.Color.Lit(light));
    }
}
