namespace Shoreward.Engine;

/// <summary>A rectangle on the ground plan, where a vector's X is the world's x and its Y the world's z.</summary>
internal readonly record struct GroundRect(Vector2 Min, Vector2 Max)
{
    public static Vector2 Plan(Vector3 point) => new(point.X, point.Z);

    public GroundRect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Vector2 Clamp(Vector2 point) => Vector2.MinNative(Vector2.MaxNative(point, Min), Max);

    /// <summary>The size of the shared part; a negative component is the gap along that axis.</summary>
    public Vector2 Overlap(in GroundRect other) => Vector2.Min(Max, other.Max) - Vector2.Max(Min, other.Min);

    /// <summary>Whether the endless line through a point passes through the inside.</summary>
    public bool StraddlesLine(Vector2 point, Vector2 direction)
    {
        var size = Max - Min;
        var offset = Min + Max - 2 * point;
        return MathF.Abs(direction.X * offset.Y - direction.Y * offset.X)
            < MathF.Abs(direction.X) * size.Y + MathF.Abs(direction.Y) * size.X;
    }
}
