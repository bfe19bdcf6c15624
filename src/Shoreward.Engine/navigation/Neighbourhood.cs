using System.Runtime.Intrinsics;
using static System.Runtime.Intrinsics.Vector256;

namespace Shoreward.Engine;

/// <summary>
/// Tells each walker how its neighbours bear on it. A melee is all neighbours, so this is the crowd's hot spot:
/// walkers are sorted into rows of cells, one array for each figure, and weighed eight at a time without branching.
/// </summary>
internal sealed class Neighbourhood
{
    /// <summary>How far a walker notices others, and the side of a cell.</summary>
    private const float Sight = 1.8f;

    private const int MostCellsAcross = 128;
    private const int Lanes = 8;

    /// <summary>The part of a shove that one who stands takes from one who walks.</summary>
    private const float StanderShare = 0.2f;

    private readonly int[] _cellStarts = new int[(MostCellsAcross + 2) * (MostCellsAcross + 2) + 1];
    private int _rowLength;
    private (int Cell, int Slot)[] _places = [];
    private float[] _x = [];
    private float[] _y = [];
    private float[] _z = [];
    private float[] _velocityX = [];
    private float[] _velocityZ = [];
    private float[] _radius = [];

    public void Arrange(ReadOnlySpan<Walker> walkers)
    {
        if (_places.Length < walkers.Length + Lanes)
            Grow(2 * walkers.Length + Lanes);

        var (min, max) = (walkers[0].Position, walkers[0].Position);
        foreach (ref readonly var walker in walkers)
            (min, max) = (Vector3.MinNative(min, walker.Position), Vector3.MaxNative(max, walker.Position));

        // An empty border of cells spares every look round its range checks.
        _rowLength = CellAlong(max.X - min.X) + 2;
        var starts = _cellStarts.AsSpan(0, _rowLength * (CellAlong(max.Z - min.Z) + 2) + 1);
        starts.Clear();
        for (var i = 0; i < walkers.Length; i++)
        {
            var offset = walkers[i].Position - min;
            _places[i].Cell = CellAlong(offset.Z) * _rowLength + CellAlong(offset.X);
            starts[_places[i].Cell]++;
        }
        for (var cell = 1; cell < starts.Length; cell++)
            starts[cell] += starts[cell - 1];

        for (var i = 0; i < walkers.Length; i++)
        {
            ref readonly var walker = ref walkers[i];
            var slot = _places[i].Slot = --starts[_places[i].Cell];
            (_x[slot], _y[slot], _z[slot]) = (walker.Position.X, walker.Position.Y, walker.Position.Z);
            (_velocityX[slot], _velocityZ[slot]) = (walker.Heading.X * walker.Pace, walker.Heading.Y * walker.Pace);
            _radius[slot] = walker.Radius;
        }
    }

    /// <summary>The walker's share of the way out of its overlaps, and how hard to step right (-1 to 1) to miss those ahead.</summary>
    public (Vector2 Overlap, float Dodge) Sense(int index, in Walker walker)
    {
        var (cell, self) = _places[index];
        var walks = walker.Pace > 0;
        var zero = Vector256<float>.Zero;
        var one = Vector256<float>.One;
        var (overlapX, overlapZ, dodge) = (zero, zero, zero);
        var (headingX, headingZ) = (Create(walker.Heading.X), Create(walker.Heading.Y));
        var shareAgainstWalker = Create(walks ? 0.5f : StanderShare);
        var shareAgainstStander = Create(walks ? 1 - StanderShare : 0.5f);
        var lookAhead = Create(MathF.Min(walker.LookAhead, Sight));
        var perPace = walks ? 1 / walker.Pace : 0;

        for (var row = cell - _rowLength; row <= cell + _rowLength; row += _rowLength)
        for (int first = _cellStarts[row - 1], end = _cellStarts[row + 2]; first < end; first += Lanes)
        {
            var slots = Create(first) + Vector256<int>.Indices;
            var counts =
                AndNot(LessThan(slots, Create(end)), Vector256.Equals(slots, Create(self))).AsSingle()
                & LessThan(Abs(Create(_y, first) - Create(walker.Position.Y)), Create(Sight));

            // The hair's breadth tells two who stand on the very same spot which way to part.
            var hair = ConvertToSingle(slots - Create(self)) * 1e-6f;
            var x = Create(_x, first) - Create(walker.Position.X) + hair;
            var z =
                Create(_z, first)
                - Create(walker.Position.Z)
                + hair * ConvertToSingle((slots ^ Create(self)) & Create(3));
            var (velocityX, velocityZ) = (Create(_velocityX, first), Create(_velocityZ, first));
            var room = Create(_radius, first) + Create(walker.Radius);

            var stands = Vector256.Equals(Abs(velocityX) + Abs(velocityZ), zero);
            var share = ConditionalSelect(stands, shareAgainstStander, shareAgainstWalker);
            var push = counts & (share * MaxNative(room / Sqrt(x * x + z * z + Create(1e-16f)) - one, zero));
            overlapX -= x * push;
            overlapZ -= z * push;

            // Only a walker steps aside, so one who stands has no use for the rest.
            if (!walks)
                continue;
            var ahead = x * headingX + z * headingZ;
            var toRight = x * headingZ - z * headingX;
            var closing = ClampNative(
                one - (velocityX * headingX + velocityZ * headingZ) * perPace,
                zero,
                Create(1.5f)
            );
            var inTheWay = MaxNative(one - Abs(toRight) / room, zero);
            var urgency = closing * inTheWay * (one - ahead * (1 / Sight));
            urgency &= counts & GreaterThan(ahead, zero) & LessThan(ahead, lookAhead);

            // Met head-on, both keep to the right.
            dodge += ConditionalSelect(GreaterThan(toRight, Create(0.05f)), -urgency, urgency);
        }
        return (new Vector2(Sum(overlapX), Sum(overlapZ)), Math.Clamp(4 * Sum(dodge), -1, 1));
    }

    private static int CellAlong(float distance) => 1 + Math.Min((int)(distance / Sight), MostCellsAcross - 1);

    private void Grow(int size)
    {
        _places = new (int, int)[size];
        (_x, _y, _z) = (new float[size], new float[size], new float[size]);
        (_velocityX, _velocityZ, _radius) = (new float[size], new float[size], new float[size]);
    }
}
