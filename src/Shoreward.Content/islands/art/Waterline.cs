namespace Shoreward.Content;

/// <summary>Where sand and rock meet the water, gathered while the land is carved so that the foam can follow it.</summary>
internal sealed class Waterline
{
    private readonly List<Vector3[]> _sands = [];
    private readonly List<Vector3[]> _cliffs = [];
    private readonly List<(Vector3 Center, float Radius)> _rocks = [];

    public IEnumerable<Vector3> Points =>
        _sands.Concat(_cliffs).SelectMany(ring => ring).Concat(_rocks.Select(rock => rock.Center));

    public void AddSand(Vector3[] ring) => _sands.Add(ring);

    public void AddCliff(Vector3[] ring) => _cliffs.Add(ring);

    public void AddRock(Vector3 center, float radius) => _rocks.Add((center, radius));

    /// <summary>How far a point is from dry land; negative under it.</summary>
    public float DistanceTo(Vector3 point)
    {
        var distance = MathF.Min(SignedDistance(_sands, point), SignedDistance(_cliffs, point));
        foreach (var (center, radius) in _rocks)
            distance = MathF.Min(distance, Vector3.Distance(center with { Y = point.Y }, point) - radius);
        return distance;
    }

    // Counting crossings over all the rings together keeps a lagoon wet.
    private static float SignedDistance(List<Vector3[]> rings, Vector3 point)
    {
        var nearest = float.MaxValue;
        var inside = false;
        foreach (var ring in rings)
        {
            var from = ring[^1];
            foreach (var to in ring)
            {
                nearest = MathF.Min(nearest, Blend.DistanceToSegment(point, from, to));
                if (
                    from.Z > point.Z != to.Z > point.Z
                    && point.X < from.X + (to.X - from.X) * (point.Z - from.Z) / (to.Z - from.Z)
                )
                    inside = !inside;
                from = to;
            }
        }
        return inside ? -nearest : nearest;
    }
}
