/*
 * Arithmetic on grid cells, where each operator returns a new value. Scaling by an int stays on
 * the grid, while scaling by a float, like the implicit conversion, gives a Vector2. The way back
 * needs a cast because it loses fractions.
 */
namespace Core.Utilities;

/// <summary>A cell of a square grid.</summary>
public readonly record struct IntVector2(int x, int y)
{
    public static readonly IntVector2 one = new(1, 1);
    public static readonly IntVector2 zero = new(0, 0);

    public int sqrMagnitude => x * x + y * y;
    public float magnitude => MathF.Sqrt(sqrMagnitude);
    public int manhattanDistance => Math.Abs(x) + Math.Abs(y);

    public static IntVector2 operator +(IntVector2 a, IntVector2 b) => new(a.x + b.x, a.y + b.y);

    public static IntVector2 operator -(IntVector2 a, IntVector2 b) => new(a.x - b.x, a.y - b.y);

    public static IntVector2 operator -(IntVector2 vector) => new(-vector.x, -vector.y);

    public static IntVector2 operator *(IntVector2 vector, int scale) => new(vector.x * scale, vector.y * scale);

    public static IntVector2 operator *(int scale, IntVector2 vector) => vector * scale;

    public static Vector2 operator *(IntVector2 vector, float scale) => new(vector.x * scale, vector.y * scale);

    public static Vector2 operator *(float scale, IntVector2 vector) => vector * scale;

    public static implicit operator Vector2(IntVector2 vector) => new(vector.x, vector.y);

    /// <summary>
    /// The casts cut toward zero instead of rounding down, so (-1.5, 2.9) becomes (-1, 2).
    /// </summary>
    public static explicit operator IntVector2(Vector2 vector) => new((int)vector.X, (int)vector.Y);

    /// <summary>
    /// Uses the same two fields as the record's equality, so equal cells hash alike; overflow
    /// simply wraps.
    /// </summary>
    public override int GetHashCode() => unchecked((x * 92821) ^ (y * 31));

    public override string ToString() => FormattableString.Invariant($"X: {x}, Y: {y}");
}
