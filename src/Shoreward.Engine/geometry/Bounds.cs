namespace Shoreward.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for <see cref="Including"/>.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    /// <summary>The box round two points, with a margin on every side.</summary>
    public static Bounds Between(Vector3 a, Vector3 b, float margin) =>
        new(Vector3.MinNative(a, b) - new Vector3(margin), Vector3.MaxNative(a, b) + new Vector3(margin));

    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.ClampNative(point, Min, Max);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>The box along the axes that holds this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var size =
            Vector3.Abs(m.X.AsVector3()) * Size.X
            + Vector3.Abs(m.Y.AsVector3()) * Size.Y
            + Vector3.Abs(m.Z.AsVector3()) * Size.Z;
        return Around(Vector3.Transform(Center, m), size);
    }
}
