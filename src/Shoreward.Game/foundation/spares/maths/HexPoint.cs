/*
 * Stores a hexagonal cell as x and y and derives z as their sum, so the three can never disagree.
 * Arithmetic works on x and y alone. Rotations and reflections only swap, negate and shift the
 * three coordinates, so they stay exact in integers. The rotations that take an origin subtract
 * it, turn about zero and add it back.
 */
namespace Core.Utilities;

/// <summary>A cell of a hexagonal grid in axial coordinates.</summary>
public readonly record struct HexPoint(int x, int y)
{
    public int z => x + y;

    /// <summary>The number of steps from the origin.</summary>
    public int magnitude => (Math.Abs(x) + Math.Abs(y) + Math.Abs(z)) / 2;

    /// <summary>
    /// Solves z = x + y for the coordinate that is not given: x 2 and z 5 make y 3.
    /// </summary>
    public static HexPoint FromXZ(int x, int z) => new(x, z - x);

    public static HexPoint FromYZ(int y, int z) => new(z - y, y);

    public static HexPoint operator +(HexPoint a, HexPoint b) => new(a.x + b.x, a.y + b.y);

    public static HexPoint operator -(HexPoint a, HexPoint b) => new(a.x - b.x, a.y - b.y);

    public static HexPoint operator -(HexPoint point) => new(-point.x, -point.y);

    public static HexPoint operator *(HexPoint point, int scale) => new(point.x * scale, point.y * scale);

    public static HexPoint operator *(int scale, HexPoint point) => point * scale;

    public static explicit operator IntVector2(HexPoint point) => new(point.x, point.y);

    public static explicit operator HexPoint(IntVector2 vector) => new(vector.x, vector.y);

    /// <summary>
    /// One step of 60 degrees: (1, 0) becomes (0, 1), then (-1, 1), then (-1, 0), which is the half
    /// turn. RotateRight undoes it.
    /// </summary>
    public static HexPoint RotateLeft(HexPoint original) => new(-original.y, original.z);

    public static HexPoint RotateRight(HexPoint original) => new(original.z, -original.x);

    /// <summary>
    /// Equals two left steps: (-y, z) turned again is (-z, z - y), and z - y is x.
    /// </summary>
    public static HexPoint RotateLeft120(HexPoint original) => new(-original.z, original.x);

    public static HexPoint RotateRight120(HexPoint original) => new(original.y, -original.z);

    public static HexPoint Rotate180(HexPoint original) => -original;

    /// <summary>
    /// Turning (2, 1) about (1, 1) takes the offset (1, 0) to (0, 1), giving (1, 2).
    /// </summary>
    public static HexPoint RotateLeft(HexPoint original, HexPoint origin) => RotateLeft(original - origin) + origin;

    public static HexPoint RotateRight(HexPoint original, HexPoint origin) => RotateRight(original - origin) + origin;

    public static HexPoint RotateLeft120(HexPoint original, HexPoint origin) =>
        RotateLeft120(original - origin) + origin;

    public static HexPoint RotateRight120(HexPoint original, HexPoint origin) =>
        RotateRight120(original - origin) + origin;

    public static HexPoint Rotate180(HexPoint original, HexPoint origin) => Rotate180(original - origin) + origin;

    /// <summary>Mirrors the point in the line along the x axis at that y.</summary>
    public static HexPoint ReflectX(HexPoint original, int y = 0) => new(original.z - y, 2 * y - original.y);

    /// <summary>Mirrors the point in the line along the y axis at that x.</summary>
    public static HexPoint ReflectY(HexPoint original, int x = 0) => new(2 * x - original.x, original.z - x);

    /// <summary>Mirrors the point in the line of that z.</summary>
    public static HexPoint ReflectZ(HexPoint original, int z = 0) => new(z - original.y, z - original.x);

    /// <summary>
    /// Uses just the two stored coordinates, which are also what the record's equality compares, so
    /// equal points hash alike. Overflow wraps.
    /// </summary>
    public override int GetHashCode() => unchecked((x * 22447) ^ (y * 31));

    public override string ToString() => FormattableString.Invariant($"X: {x}, Y: {y}, Z: {z}");
}
