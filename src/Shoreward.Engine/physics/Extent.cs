namespace Shoreward.Engine;

/// <summary>An upright box kept as its two corners, which is the cheapest form for ruling things out.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Extent Around(Vector3 a, Vector3 b, float margin) =>
        new(Vector3.MinNative(a, b) - new Vector3(margin), Vector3.MaxNative(a, b) + new Vector3(margin));

    public Extent Including(in Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Overlaps(in Extent other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Vector3 Clamp(Vector3 point) => Vector3.MinNative(Vector3.MaxNative(point, Min), Max);

    /// <summary>Whether a probe may touch this box, and the least it must travel to do so.</summary>
    public bool IsReachedBy(in Probe probe, out float distance)
    {
        var margin = new Vector3(probe.Radius + 1e-5f);
        var a = (Min - margin - probe.Origin) * probe.InverseDirection;
        var b = (Max + margin - probe.Origin) * probe.InverseDirection;
        var enter = Vector3.MinNative(a, b);
        var leave = Vector3.MaxNative(a, b);
        distance = float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0));
        return distance <= float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, probe.Reach));
    }
}
