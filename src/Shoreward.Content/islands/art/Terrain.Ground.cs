namespace Shoreward.Content;

internal sealed partial class Terrain
{
    private void CarveTop(Cell cell)
    {
        const int steps = TerraceEdge.Steps;
        var points = new (Vector3 At, float Turf)[steps + 1, steps + 1];
        for (var x = 0; x <= steps; x++)
        {
            for (var z = 0; z <= steps; z++)
            {
                var point = TopPoint(cell, x, z);
                points[x, z] = (point, _paint.Turf(point));
            }
        }

        for (var x = 0; x < steps; x++)
        {
            for (var z = 0; z < steps; z++)
            {
                (Vector3, float)[] corners = [points[x, z], points[x, z + 1], points[x + 1, z + 1], points[x + 1, z]];
                // The diagonals point at the tile's corners, which keeps a rounded corner from folding over.
                var first = x < steps / 2 == z < steps / 2 ? 0 : 1;
                PaintGround([corners[first], corners[first + 1], corners[first + 2]]);
                PaintGround([corners[first], corners[first + 2], corners[(first + 3) % 4]]);
            }
        }

        if (_grid[cell].IsArea)
            Sprinkle(cell);
    }

    private Vector3 TopPoint(Cell cell, int x, int z)
    {
        var point = (cell.Corner + new Vector3(x, 0, z) * (Cell.Size / TerraceEdge.Steps)) with
        {
            Y = _grid[cell].Height,
        };
        Heading? acrossX =
            x == 0 ? Heading.West
            : x == TerraceEdge.Steps ? Heading.East
            : null;
        Heading? acrossZ =
            z == 0 ? Heading.South
            : z == TerraceEdge.Steps ? Heading.North
            : null;
        bool Drops(Heading side) => _grid[cell.Step(side)].Level < _grid[cell].Level;
        return (acrossX, acrossZ) switch
        {
            (null, null) => point + _dice.Scatter(0.28f),
            ({ } a, { } b) when Drops(a) && Drops(b) => point - (a.Vector() + b.Vector()) * TerraceEdge.CornerCut,
            _ => point,
        };
    }

    /// <summary>Cuts a triangle along the edge of the turf, so that beaches and paths have a crisp border.</summary>
    private void PaintGround(ReadOnlySpan<(Vector3 At, float Turf)> corners)
    {
        List<Vector3> turf = [],
            bare = [];
        var from = corners[^1];
        foreach (var to in corners)
        {
            if (from.Turf > 0 != to.Turf > 0)
            {
                var crossing = Vector3.Lerp(from.At, to.At, from.Turf / (from.Turf - to.Turf));
                turf.Add(crossing);
                bare.Add(crossing);
            }
            (to.Turf > 0 ? turf : bare).Add(to.At);
            from = to;
        }
        Fan(turf, _paint.TurfAt);
        Fan(bare, _paint.BareAt);
    }

    private void Fan(List<Vector3> corners, Func<Vector3, Color> paint)
    {
        for (var index = 2; index < corners.Count; index++)
            Facet(
                (corners[0], paint(corners[0])),
                (corners[index - 1], paint(corners[index - 1])),
                (corners[index], paint(corners[index])),
                0.014f
            );
    }

    /// <summary>Growth low enough to be walked over.</summary>
    private void Sprinkle(Cell cell)
    {
        for (var tries = 0; tries < 3; tries++)
        {
            var spot = _grid.CenterOf(cell) + _dice.Scatter(2);
            if (_paint.Turf(spot) < 0.4f)
            {
                if (_dice.Odds(0.3f))
                    _flora.Pebble(spot);
            }
            else if (_dice.Noise(spot, 8) > 0.55f)
                _flora.Flowers(spot);
            else if (_dice.Odds(0.55f))
                _flora.Tuft(spot);
        }
    }
}
