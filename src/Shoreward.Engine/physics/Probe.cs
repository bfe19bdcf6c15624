namespace Shoreward.Engine;

/// <summary>
/// A sphere sent along a line; with no radius, a ray. Each hit shortens its reach, so it ends up holding the nearest.
/// Whatever it overlaps at the start is hit at distance 0.
/// </summary>
internal struct Probe(Vector3 origin, Vector3 direction, float radius, float reach)
{
    public readonly Vector3 Origin = origin;
    public readonly Vector3 Direction = direction;
    private readonly Vector3 _inverseDirection = new(Invert(direction.X), Invert(direction.Y), Invert(direction.Z));
    public readonly float Radius = radius;
    public float Reach = reach;

    /// <summary>The surface's normal at the last hit.</summary>
    public Vector3 Normal;

    public readonly Vector3 End => Origin + Direction * Reach;

    public readonly Bounds Extent => Bounds.Between(Origin, End, Radius);

    public static Probe Between(Vector3 from, Vector3 to, float radius)
    {
        var length = Vector3.Distance(from, to);
        return new Probe(from, length > 1e-6f ? (to - from) / length : Vector3.UnitY, radius, length);
    }

    public bool Hit(float distance, Vector3 normal)
    {
        if (!(distance >= 0 && distance <= Reach))
            return false;
        (Reach, Normal) = (distance, normal);
        return true;
    }

    /// <summary>Whether it may touch a box, and the least it must travel to do so.</summary>
    public readonly bool Reaches(in Bounds box, out float distance)
    {
        var margin = new Vector3(Radius + 1e-5f);
        var a = (box.Min - margin - Origin) * _inverseDirection;
        var b = (box.Max + margin - Origin) * _inverseDirection;
        var enter = Vector3.MinNative(a, b);
        var leave = Vector3.MaxNative(a, b);
        distance = float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0));
        return distance <= float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, Reach));
    }

    public bool HitAtStart() => Hit(0, -Direction);

    /// <summary>Tries the shape made of all points within a thickness of a segment.</summary>
    public bool HitCapsule(Vector3 a, Vector3 b, float thickness)
    {
        var radius = thickness + Radius;
        if (Vector3.DistanceSquared(Origin, NearestOnSegment(a, b, Origin)) < radius * radius)
            return HitAtStart();

        var length = Vector3.Distance(a, b);
        if (length < 1e-6f)
            return HitBall(a, radius);

        // Seen along the axis, the side is a circle; what misses that misses the ends too.
        var axis = (b - a) / length;
        var offset = Origin - a - axis * Vector3.Dot(Origin - a, axis);
        var across = Direction - axis * Vector3.Dot(Direction, axis);
        var rate = across.Length();
        if (rate > 1e-5f)
        {
            var distance = DistanceToBall(offset, across / rate, radius) / rate;
            if (!(distance <= Reach))
                return false;
            var height = Vector3.Dot(Origin + Direction * distance - a, axis);
            if (height >= 0 && height <= length && Hit(distance, (offset + across * distance) / radius))
                return true;
        }
        return HitBall(a, radius) | HitBall(b, radius);
    }

    public static Vector3 NearestOnSegment(Vector3 a, Vector3 b, Vector3 point)
    {
        var line = b - a;
        return a + line * Math.Clamp(Vector3.Dot(point - a, line) / (line.LengthSquared() + 1e-20f), 0, 1);
    }

    private bool HitBall(Vector3 center, float radius)
    {
        var distance = DistanceToBall(Origin - center, Direction, radius);
        return Hit(distance, (Origin + Direction * distance - center) / radius);
    }

    /// <summary>Not a number when the line misses the ball.</summary>
    private static float DistanceToBall(Vector3 offset, Vector3 direction, float radius)
    {
        var nearest = -Vector3.Dot(offset, direction);
        return nearest - MathF.Sqrt(radius * radius - (offset + direction * nearest).LengthSquared());
    }

    // Finite even for zero, which keeps 0 * infinity out of the box test.
    private static float Invert(float value) => MathF.Abs(value) > 1e-12f ? 1 / value : 1e12f;
}
