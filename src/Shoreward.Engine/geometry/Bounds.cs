namespace Shoreward.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for <see cref="Including"/>.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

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
