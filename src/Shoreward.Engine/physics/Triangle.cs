/*
 * Finds the closest point of one triangle and where a probe first meets it. Both tests try the
 * face first, using Covers, and fall back on the edges, which Probe treats as capsules or
 * segments. The normal needs a triangle with area, so TriangleTree filters by HasArea before it
 * queries any.
 */
namespace Shoreward.Engine;

/// <summary>A triangle that is solid from both sides.</summary>
internal readonly struct Triangle(Vector3 a, Vector3 b, Vector3 c)
{
    private readonly Vector3 _normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));

    public readonly Bounds Extent = Bounds.Between(a, b, 0).Including(c);

    /// <summary>
    /// The cross product is twice the area long, so this asks for an area above 5e-7.
    /// </summary>
    public bool HasArea => Vector3.Cross(b - a, c - a).LengthSquared() > 1e-12f;

    public Vector3 ClosestPoint(Vector3 point)
    {
        if (Covers(point))
            return point - _normal * Vector3.Dot(point - a, _normal);
        return Nearer(
            Probe.NearestOnSegment(a, b, point),
            Nearer(Probe.NearestOnSegment(b, c, point), Probe.NearestOnSegment(c, a, point))
        );

        Vector3 Nearer(Vector3 p, Vector3 q) =>
            Vector3.DistanceSquared(p, point) <= Vector3.DistanceSquared(q, point) ? p : q;
    }

    public bool Stop(ref Probe probe)
    {
        var height = Vector3.Dot(probe.Origin - a, _normal);
        // The normal is turned to the side the probe starts on, which makes both sides solid.
        var facing = height < 0 ? -_normal : _normal;
        var gap = MathF.Abs(height) - probe.Radius;
        if (gap >= 0)
        {
            // From height 3 with radius 1, straight down, this is 2 / 1 = 2. Moving away gives a
            // negative distance, and moving parallel gives infinity or not a number; the negated
            // test below rejects them all.
            var distance = gap / -Vector3.Dot(probe.Direction, facing);
            if (!(distance >= 0 && distance <= probe.Reach))
                return false;
            if (Covers(probe.Origin + probe.Direction * distance))
                return probe.Hit(distance, facing);
        }
        else if (Covers(probe.Origin))
        {
            return probe.HitAtStart();
        }
        // The single | tries all three edges even after a hit, since a later one may be nearer. A
        // ray can hit only the face.
        return probe.Radius > 0 && (probe.HitCapsule(a, b, 0) | probe.HitCapsule(b, c, 0) | probe.HitCapsule(c, a, 0));
    }

    /// <summary>Whether a point lies over the face. Generous, so that no ray slips between two neighbours.</summary>
    private bool Covers(Vector3 point) => IsInside(a, b, point) && IsInside(b, c, point) && IsInside(c, a, point);

    /// <summary>
    /// The product is the edge's length times the distance inside it, so an edge 2 long lets a
    /// point lie 5e-5 outside.
    /// </summary>
    private bool IsInside(Vector3 from, Vector3 to, Vector3 point) =>
        Vector3.Dot(Vector3.Cross(to - from, point - from), _normal) >= -1e-4f;
}
