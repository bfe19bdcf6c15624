namespace Shoreward.Content;

/// <summary>A point on the edge of a terrace.</summary>
/// <param name="Position">On the edge of the tile tops.</param>
/// <param name="Outward">Away from the terrace, eased round corners.</param>
/// <param name="Room">From 0 to 1: how far scenery may swell outward without getting in a soldier's or a boat's way.</param>
internal sealed record EdgePoint(
    Vector3 Position,
    Vector3 Outward,
    float Room,
    Cell Inside,
    Cell Outside,
    bool IsRounded = false
);

/// <summary>One closed edge of the land at or above a level, clockwise from above.</summary>
internal sealed class TerraceEdge
{
    /// <summary>Points along each side of a tile; the ground is divided to match.</summary>
    public const int Steps = 4;

    /// <summary>How much is rounded off an outer corner. The outermost formation slot still stands on ground.</summary>
    public const float CornerCut = 0.45f;

    private readonly EdgePoint[] _points;

    private TerraceEdge(EdgePoint[] points) => _points = points;

    public int Count => _points.Length;

    public EdgePoint this[int index] => _points[(index + Count) % Count];

    public static List<TerraceEdge> Trace(IslandGrid grid, int level, Func<Cell, float> roomOver)
    {
        bool Solid(Cell cell) => grid[cell].Level >= level;
        var rims = new List<TerraceEdge>();
        var seen = new HashSet<(Cell, Heading)>();
        foreach (
            var (first, firstSide) in grid
                .Cells.Where(Solid)
                .SelectMany(cell => Headings.All.Select(side => (cell, side)))
        )
        {
            var points = new List<EdgePoint>();
            var (cell, side) = (first, firstSide);
            while (!Solid(cell.Step(side)) && seen.Add((cell, side)))
            {
                var along = side.Right();
                Cell ahead = cell.Step(along),
                    outside = cell.Step(side);
                var (nextCell, nextSide) =
                    !Solid(ahead) ? (cell, along)
                    : !Solid(ahead.Step(side)) ? (ahead, side)
                    : (ahead.Step(side), side.Left());

                var start = (cell.EdgeMiddle(side) - along.Vector() * Cell.Half) with { Y = level * Tile.TerraceStep };
                for (var step = 1; step < Steps; step++)
                    points.Add(
                        new(
                            start + along.Vector() * (step * Cell.Size / Steps),
                            side.Vector(),
                            roomOver(outside),
                            cell,
                            outside
                        )
                    );

                var diagonal = side.Vector() + nextSide.Vector();
                var corner =
                    start + along.Vector() * Cell.Size - (nextSide == along ? diagonal * CornerCut : Vector3.Zero);
                var room = MathF.Min(roomOver(outside), roomOver(nextCell.Step(nextSide)));
                points.Add(
                    new(
                        corner,
                        Vector3.Normalize(diagonal),
                        nextSide == along ? MathF.Min(room, roomOver(outside.Step(along))) : room,
                        cell,
                        outside,
                        IsRounded: nextSide == along
                    )
                );
                (cell, side) = (nextCell, nextSide);
            }
            if (points.Count > 0)
                rims.Add(new TerraceEdge([.. points]).Eased());
        }
        return rims;
    }

    public T[] Map<T>(Func<EdgePoint, int, T> map) => [.. _points.Select(map)];

    /// <summary>The edge pushed outward, with its inner corners filled in: by <paramref name="softness"/> at least, more where there is room.</summary>
    public Vector3[] Swollen(float softness, Func<EdgePoint, int, float> width)
    {
        var ring = Map((point, index) => point.Position + point.Outward * width(point, index));
        for (var pass = 0; pass < 3; pass++)
        {
            var before = ring;
            ring = Map(
                (point, index) =>
                {
                    var pull = (before[(index + Count - 1) % Count] + before[(index + 1) % Count]) / 2 - before[index];
                    // Pulled inward, an outer corner would lay the tile top bare.
                    pull -= point.Outward * MathF.Min(Vector3.Dot(pull, point.Outward), 0) * (1 - point.Room * 0.25f);
                    return before[index] + pull * float.Lerp(softness, 0.7f, point.Room);
                }
            );
        }
        return ring;
    }

    private TerraceEdge Eased() =>
        new(
            Map(
                (point, index) =>
                    point with
                    {
                        Outward = Vector3.Normalize(
                            point.Outward * 2.5f + this[index - 1].Outward + this[index + 1].Outward
                        ),
                        Room = Enumerable.Range(-2, 5).Min(step => this[index + step].Room + 0.36f * Math.Abs(step)),
                    }
            )
        );
}
