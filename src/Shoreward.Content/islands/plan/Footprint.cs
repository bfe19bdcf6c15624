namespace Shoreward.Content;

/// <summary>A rectangle on the ground, square to the grid.</summary>
public readonly record struct Footprint(float MinX, float MinZ, float MaxX, float MaxZ)
{
    // Things laid edge to edge must not count as overlapping through rounding.
    private const float Slack = 0.01f;

    public static Footprint Around(Vector3 center, float halfX, float halfZ) =>
        new(center.X - halfX, center.Z - halfZ, center.X + halfX, center.Z + halfZ);

    public static Footprint Between(Vector3 a, Vector3 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Z, b.Z), MathF.Max(a.X, b.X), MathF.Max(a.Z, b.Z));

    public bool Overlaps(Footprint other) =>
        MinX + Slack < other.MaxX
        && other.MinX + Slack < MaxX
        && MinZ + Slack < other.MaxZ
        && other.MinZ + Slack < MaxZ;

    /// <summary>How far outside the point lies, seen from above; 0 inside.</summary>
    public float DistanceTo(Vector3 point) =>
        new Vector2(point.X - Math.Clamp(point.X, MinX, MaxX), point.Z - Math.Clamp(point.Z, MinZ, MaxZ)).Length();
}
