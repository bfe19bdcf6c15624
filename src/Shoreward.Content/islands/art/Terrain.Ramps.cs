namespace Shoreward.Content;

internal sealed partial class Terrain
{
    private const int StairCount = 9;

    // Carved climbing towards +z from the middle of the tile's floor.
    private void CarveRamp(Cell cell)
    {
        var tile = _grid[cell];
        var uphill = tile.Uphill!.Value;
        using var _ = _carver.At(cell.Center with { Y = tile.Height }, uphill.Degrees());
        _carver.Block(Vec.Down * 0.05f, new(Cell.Size, 0.02f, Cell.Size), _palette.Rock);
        if (tile.IsTrack)
            CarveTrack();
        else
            CarveStairs();

        foreach (var (side, x) in ((Heading, float)[])[(uphill.Left(), -1), (uphill.Right(), 1)])
        {
            var beside = _grid[cell.Step(side)];
            if (beside.Uphill != uphill || beside.Level != tile.Level)
                CarveFlank(x, tile.IsTrack);
        }
    }

    private static float RampHeight(float z) => (z + Cell.Half) / Cell.Size * Tile.TerraceStep;

    private void CarveStairs()
    {
        const float tread = Cell.Size / StairCount,
            rise = Tile.TerraceStep / StairCount;
        for (var stair = 0; stair < StairCount; stair++)
        {
            // The slope that soldiers walk runs through the middle of each tread.
            float front = stair * tread - Cell.Half,
                back = front + tread,
                height = (stair + 0.5f) * rise;
            float[] joints = [-Cell.Half, _dice.Between(-1.5f, -0.4f), _dice.Between(0.4f, 1.5f), Cell.Half];
            foreach (var (left, right) in joints.Zip(joints.Skip(1)))
            {
                var stone = _dice.Vary(_palette.Stone.Lit(stair % 2 == 0 ? 1 : 0.92f), 0.05f);
                _carver.Quad(
                    new(left, height - rise, front),
                    new(left, height, front),
                    new(right, height, front),
                    new(right, height - rise, front),
                    stone.Lit(0.68f),
                    stone.Lit(0.86f)
                );
                _carver.Quad(
                    new(left, height, front),
                    new(left, height, back),
                    new(right, height, back),
                    new(right, height, front),
                    stone.Lit(1.06f),
                    stone.Lit(0.9f)
                );
            }
        }
    }

    private void CarveTrack()
    {
        const int rows = 5;
        static Vector3 At(float x, float z) => new(x, RampHeight(z), z);
        var verges = Enumerable
            .Range(0, rows + 1)
            .Select(_ => (Left: -_dice.Between(0.9f, 1.4f), Right: _dice.Between(0.9f, 1.4f)))
            .ToArray();
        for (var row = 0; row < rows; row++)
        {
            float front = row - Cell.Half,
                back = front + 1;
            var (low, high) = (verges[row], verges[row + 1]);
            _carver.Quad(
                At(-Cell.Half, front),
                At(-Cell.Half, back),
                At(high.Left, back),
                At(low.Left, front),
                _dice.Vary(_palette.Ground.Lit(0.93f), 0.025f)
            );
            _carver.Quad(
                At(low.Left, front),
                At(high.Left, back),
                At(high.Right, back),
                At(low.Right, front),
                _dice.Vary(_palette.Path, 0.025f)
            );
            _carver.Quad(
                At(low.Right, front),
                At(high.Right, back),
                At(Cell.Half, back),
                At(Cell.Half, front),
                _dice.Vary(_palette.Ground.Lit(0.93f), 0.025f)
            );
            _carver.Pole(
                At(low.Left, front + 0.45f + _dice.Spread(0.1f)),
                At(low.Right, front + 0.45f + _dice.Spread(0.1f)),
                0.2f,
                _palette.Wood
            );
        }
    }

    /// <summary>The side of a ramp: a stepped wall for stairs, a bank of rock for a track.</summary>
    private void CarveFlank(float side, bool isTrack)
    {
        const int pieces = 4;
        const float length = Cell.Size / pieces;
        for (var piece = 0; piece < pieces; piece++)
        {
            float front = piece * length - Cell.Half,
                back = front + length;
            if (!isTrack)
            {
                for (var course = 0; course <= piece; course++)
                {
                    var size = new Vector3(
                        _dice.Between(0.5f, 0.74f),
                        Tile.TerraceStep / pieces + 0.1f,
                        length + _dice.Spread(0.06f)
                    );
                    var stone = _dice.Vary(_palette.Stone.Mixed(_palette.Rock, 0.55f), 0.09f);
                    _carver.Block(
                        new(side * (Cell.Half - 0.04f), course * Tile.TerraceStep / pieces, front + length / 2),
                        size,
                        stone,
                        _palette.Snow ?? stone.Lit(1.08f)
                    );
                }
                continue;
            }

            var (near, far) = side > 0 ? (front, back) : (back, front);
            Vector3 Point(float z, float outward, float height) => new(side * (Cell.Half + outward), height, z);
            float Bulge(float z) => 0.1f + 0.3f * _dice.Noise(new(z, 0, side), 1);
            Vector3 nearHem = Point(near, Bulge(near), RampHeight(near) - 0.4f),
                farHem = Point(far, Bulge(far), RampHeight(far) - 0.4f);
            var rock = _dice.Vary(_palette.Rock, 0.06f);
            _carver.Quad(
                nearHem,
                Point(near, 0, RampHeight(near)),
                Point(far, 0, RampHeight(far)),
                farHem,
                _palette.Turf.Lit(0.85f),
                _palette.Turf
            );
            _carver.Quad(Point(near, 0.25f, -0.5f), nearHem, farHem, Point(far, 0.25f, -0.5f), rock.Lit(0.72f), rock);
        }
    }
}
