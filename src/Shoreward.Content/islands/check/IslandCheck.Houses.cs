/*
 * Checks one house at a time and yields a message for each thing that would spoil an attack on it
 * or its payout. House gathers the open tiles beside the building with Neighbours, then tests the
 * doorstep, the coins and, with TorchHits, the throws from each of those tiles. The messages are
 * produced lazily, as the caller reads them.
 */
namespace Shoreward.Content;

public sealed partial class IslandCheck
{
    private const float HandHeight = 1.6f;
    private const float TorchLoft = 7.5f;

    /// <summary>The longest step of a torch's flight: sped up twice, at double speed and 20 frames a second.</summary>
    private const float TorchStep = 0.2f;

    private IEnumerable<string> House(HousePlot plot)
    {
        var house = $"the {plot.Kind.ToString().ToLowerInvariant()} at {_grid.Describe(plot.Cells[0])}";
        // Turns first and moves second; the other order would swing the house round the world's
        // origin.
        var placement = Matrix4x4.CreateFromQuaternion(plot.Rotation) * Matrix4x4.CreateTranslation(plot.Center);
        var neighbours = Neighbours(plot, HouseArt.Standing(plot, _plan.Palette).Bounds.Transformed(placement));
        // With no neighbours the door is not examined, and the torch loop below has nothing to
        // visit.
        if (neighbours.Count == 0)
            yield return $"{house} has no open tile beside it on its own level, so raiders have nowhere to stand.";
        else if (!_grid[plot.Doorstep].IsArea || _grid[plot.Doorstep].Height != plot.Height)
            yield return $"the door of {house} needs an open tile of the same level in front of it; clear one, or turn the door with an arrow.";
        if (_plan.CoinsOf(plot) is < 0 or > 6)
            yield return $"{house} is worth {_plan.CoinsOf(plot)} coins; they stack up over its roof, so keep to 0 to 6.";

        var shape = HouseShape.Of(plot.Kind);
        var walls = shape.Body.Transformed(placement);
        foreach (var area in neighbours)
        {
            // The four corners of the tile, each 2 from its centre along both axes and so 0.5
            // inside the edges.
            var hands = Headings.All.Select(side =>
                _grid.CenterOf(area) + (side.Vector() + side.Right().Vector()) * 2 + Vec.Up * HandHeight
            );
            // Every corner must hit with every burn point as its target; a single miss reports the
            // tile, once.
            if (
                !hands.All(hand =>
                    shape.BurnPoints.All(point => TorchHits(hand, Vector3.Transform(point, placement), walls))
                )
            )
                yield return $"torches thrown from {_grid.Describe(area)} miss {house}; cover that tile or move the house.";
        }
    }

    private List<Cell> Neighbours(HousePlot plot, Bounds body)
    {
        // Rounds to whole units, then widens by one. A body from 5.6 to 9.4 becomes 5 to 10, and
        // as touching counts, the tiles ending at 5 and starting at 10 are both neighbours.
        var (low, high) = (Vector3.Round(body.Min) - Vector3.One, Vector3.Round(body.Max) + Vector3.One);
        return
        [
            .. _grid
                .Where(tile => tile.IsArea && tile.Height == plot.Height)
                .Where(cell =>
                    cell.Footprint is var area
                    && area.MinX <= high.X
                    && area.MaxX >= low.X
                    && area.MinZ <= high.Z
                    && area.MaxZ >= low.Z
                ),
        ];
    }

    private static bool TorchHits(Vector3 hand, Vector3 target, Bounds walls)
    {
        var distance = ((target - hand) with { Y = 0 }).Length();
        // The loft steepens the throw: with hand and target level and 6 apart, the slope is 7.5 /
        // 3, about 68 degrees.
        var angle = float.RadiansToDegrees(MathF.Atan((target.Y - hand.Y + TorchLoft) / (distance / 2)));
        var (isPossible, velocity, flyTime) = ProjectileUtil.CalculateInitVelocity(hand, target, angle);
        return isPossible
            && Enumerable
                .Range(0, (int)(flyTime / TorchStep) + 3)
                .Any(step =>
                    walls.Contains(ProjectileUtil.CalculateProjectilePosition(hand, velocity, step * TorchStep))
                );
    }
}
