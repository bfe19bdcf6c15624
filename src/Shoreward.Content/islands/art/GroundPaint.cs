/*
 * Finds the colour of level ground at a point and where its turf gives way to bare earth. The
 * constructor walks the grid once and keeps the worn paths as line segments. After that, Turf
 * measures a point against those segments and the beach, while TurfAt and BareAt give the colours
 * of the two surfaces. Sand, Light and Altitude shape those answers, each by asking Nearest about
 * the surrounding tiles.
 */
namespace Shoreward.Content;

/// <summary>The colours of an island's level ground: turf, sand, worn paths and the shade in its corners.</summary>
internal sealed class GroundPaint
{
    private const float PathHalfWidth = 0.8f;

    private readonly IslandGrid _grid;
    private readonly LandPalette _palette;
    private readonly Dice _dice;
    private readonly List<(Vector3 From, Vector3 To)> _paths = [];

    public GroundPaint(IslandPlan plan, Dice dice)
    {
        (_grid, _palette, _dice) = (plan.Grid, plan.Palette, dice);

        // Later paths run to the nearest one already worn, so they join up like a village's.
        var worn = plan.Landings.Take(1).SelectMany(landing => landing.Beaches).ToList();
        foreach (var house in plan.Houses)
            WearPath([house.Threshold - house.Facing.Vector()], house.Doorstep, worn);
        // The worn test runs as the loop reaches each ramp, so a ramp already crossed by a house's
        // path or an earlier ramp's path gets no second one.
        foreach (var ramp in _grid.Where(tile => tile.IsRamp).Where(ramp => !worn.Contains(ramp)))
        {
            var uphill = _grid[ramp].Uphill!.Value;
            WearPath([_grid.CenterOf(ramp.Step(uphill.Opposite())), _grid.CenterOf(ramp)], ramp.Step(uphill), worn);
        }
    }

    /// <summary>Negative where the turf has given way to sand or a path.</summary>
    public float Turf(Vector3 point)
    {
        var nearest = Sand(point);
        foreach (var (from, to) in _paths)
        {
            // Both ends must be within 2 of the point's height, or a path on one terrace would
            // also bare the ground above or below it.
            if (MathF.Abs(from.Y - point.Y) < 2 && MathF.Abs(to.Y - point.Y) < 2)
                nearest = MathF.Min(
                    nearest,
                    Blend.DistanceToSegment(point, from, to) - PathHalfWidth - 0.25f * _dice.Noise(point, 2)
                );
        }
        return nearest;
    }

    public Color TurfAt(Vector3 point) =>
        _palette
            .Ground.Mixed(_palette.GroundPatch, Blend.Between(0.3f, 0.8f, _dice.Noise(point, 6.5f)))
            .Lit(Altitude(point) * Light(point));

    /// <summary>
    /// Moves from sand to path colour as Sand climbs from -0.5 to 2. Above height 1 Sand returns 3,
    /// so bare ground on terraces is wholly path-coloured.
    /// </summary>
    public Color BareAt(Vector3 point) =>
        _palette
            .Sand.Lit(0.96f + 0.06f * _dice.Noise(point, 3))
            .Mixed(_palette.Path, Blend.Between(-0.5f, 2, Sand(point)))
            .Lit(Light(point));

    // Seen from behind, a terrace shows no wall: only its lighter turf and pale brow set it off from the ground below.
    private float Altitude(Vector3 point)
    {
        var brow = point.Y < 1 ? 0 : 1 - Blend.Between(0, 1.2f, Nearest(point, 1, tile => tile.Height < point.Y - 1));
        // On the brow at height 3 this gives 0.91 + 0.054 + 0.06 = 1.024. Height stops adding
        // light at 9.
        var light = 0.91f + MathF.Min(point.Y, 9) * 0.018f + brow * 0.06f;
        return _palette.Snow is null ? light : float.Lerp(light, 1, 0.35f);
    }

    /// <summary>
    /// The larger term wins, so turf survives round covered tiles even on a beach. With noise at
    /// 0.5, sand reaches 3.3 in from the sea, but turf holds within 0.7 of the cover.
    /// </summary>
    private float Sand(Vector3 point) =>
        point.Y > 1
            ? 3
            : MathF.Max(
                Nearest(point, 2, tile => !tile.IsLand) - 1.6f - 3.4f * _dice.Noise(point, 5.5f),
                1.6f * _dice.Noise(point, 3)
                    - Nearest(point, 1, tile => tile is { Level: 0, Cover: not (Cover.None or Cover.Crag) })
                    - 0.1f
            );

    private float Light(Vector3 point)
    {
        var wall = Nearest(point, 1, tile => tile.Height > point.Y + 1);
        var thicket = Nearest(
            point,
            1,
            tile => tile.Cover is Cover.Wood or Cover.Crag && MathF.Abs(tile.Height - point.Y) < 1
        );
        return float.Lerp(0.7f, 1, Blend.Between(-0.3f, 2.2f, wall))
            * float.Lerp(0.84f, 1, Blend.Between(-0.5f, 1.4f, thicket));
    }

    /// <summary>
    /// Reach counts tiles, and the result is capped at that many tile widths when nothing passes
    /// the test, so callers read a miss as far away.
    /// </summary>
    private float Nearest(Vector3 point, int reach, Func<Tile, bool> test)
    {
        var here = Cell.At(point);
        var nearest = reach * Cell.Size;
        for (var x = -reach; x <= reach; x++)
        {
            for (var z = -reach; z <= reach; z++)
            {
                var cell = new Cell(here.X + x, here.Z + z);
                if (test(_grid[cell]))
                    nearest = MathF.Min(nearest, cell.Footprint.DistanceTo(point));
            }
        }
        return nearest;
    }

    private void WearPath(List<Vector3> bends, Cell cell, List<Cell> worn)
    {
        var ways = _grid.WaysBackTo(worn);
        // Follows the ways until a cell leads to itself, which marks ground already worn. A cell
        // with no way back adds no bends, leaving just the starting ones.
        for (; ways.TryGetValue(cell, out var next); cell = next)
        {
            var center = _grid.CenterOf(cell);
            bends.Add(center + new Vector3(_dice.Noise(center, 1) - 0.5f, 0, _dice.Noise(center, 2) - 0.5f) * 1.4f);
            worn.Add(cell);
            if (next == cell)
                break;
        }

        // Cutting each bend short turns the walk from tile to tile into a curve.
        List<Vector3> curve =
        [
            bends[0],
            .. bends
                .Zip(bends.Skip(1))
                .SelectMany(leg =>
                    (Vector3[])[Vector3.Lerp(leg.First, leg.Second, 0.28f), Vector3.Lerp(leg.First, leg.Second, 0.72f)]
                ),
            bends[^1],
        ];
        _paths.AddRange(curve.Zip(curve.Skip(1)));
    }
}
