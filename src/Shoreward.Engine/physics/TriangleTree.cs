/*
 * Builds a tree of boxes once, in the constructor, and then answers casts and closest-point
 * searches from it. Split reorders the triangles so that each node owns one unbroken range of the
 * array, and writes the nodes as it recurses. A query walks the nodes by index: to the next one
 * when a box may matter, to Skip when it cannot.
 */
namespace Shoreward.Engine;

/// <summary>Triangles sorted into nested boxes, so that a query looks at a handful of them.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    private readonly Triangle[] _triangles;

    /// <summary>In depth-first order: a node's children follow it, and skipping it needs no stack.</summary>
    private readonly Node[] _nodes;

    public TriangleTree(IEnumerable<Triangle> triangles)
    {
        _triangles = [.. triangles.Where(triangle => triangle.HasArea)];
        var nodes = new List<Node>();
        // Split reads the first triangle of its range, so it must not get an empty one.
        if (_triangles.Length > 0)
            Split(0, _triangles.Length, nodes);
        _nodes = [.. nodes];
    }

    public Bounds Extent => _nodes.Length > 0 ? _nodes[0].Extent : default;

    public bool Stop(ref Probe probe)
    {
        var hit = false;
        // Taken before any hit, so it stays as long as the full cast; Reaches uses the shrinking
        // reach and drops boxes beyond the nearest hit.
        var swept = probe.Extent;
        for (var i = 0; i < _nodes.Length; )
        {
            ref readonly var node = ref _nodes[i];
            if (!node.Extent.Overlaps(swept) || !probe.Reaches(node.Extent, out _))
            {
                i = node.Skip;
                continue;
            }
            // Inner nodes have a count of 0, so only leaves test triangles here.
            foreach (ref readonly var triangle in _triangles.AsSpan(node.First, node.Count))
                hit |= triangle.Extent.Overlaps(swept) && triangle.Stop(ref probe);
            i++;
        }
        return hit;
    }

    public bool TryFindClosest(Vector3 point, float reach, out Vector3 closest)
    {
        closest = point;
        // Distances are compared squared. The limit is exclusive: a surface exactly at reach is
        // not found.
        var best = reach * reach;
        var found = false;
        for (var i = 0; i < _nodes.Length; )
        {
            ref readonly var node = ref _nodes[i];
            // Nothing in a box is nearer than the box's own closest point, so the whole subtree
            // can go.
            if (Vector3.DistanceSquared(node.Extent.ClosestPoint(point), point) >= best)
            {
                i = node.Skip;
                continue;
            }
            foreach (ref readonly var triangle in _triangles.AsSpan(node.First, node.Count))
            {
                if (Vector3.DistanceSquared(triangle.Extent.ClosestPoint(point), point) >= best)
                    continue;
                var candidate = triangle.ClosestPoint(point);
                var distance = Vector3.DistanceSquared(candidate, point);
                if (distance < best)
                    (best, closest, found) = (distance, candidate, true);
            }
            i++;
        }
        return found;
    }

    private void Split(int first, int count, List<Node> nodes)
    {
        var triangles = _triangles.AsSpan(first, count);
        var extent = triangles[0].Extent;
        foreach (ref readonly var triangle in triangles)
            extent = extent.Including(triangle.Extent.Min).Including(triangle.Extent.Max);

        var index = nodes.Count;
        // Added before the children to hold the place ahead of them. For a leaf this is final: hit
        // or missed, the walk goes to the next node.
        nodes.Add(new Node(extent, first, count, Skip: index + 1));
        if (count <= LeafSize)
            return;

        var size = extent.Size;
        var axis =
            size.Y > MathF.Max(size.X, size.Z) ? 1
            : size.X > size.Z ? 0
            : 2;
        var keys = new float[count];
        for (var i = 0; i < count; i++)
            keys[i] = triangles[i].Extent.Center[axis];
        // The span views the array itself, so this reorders the triangles in place, but only
        // within this node's range.
        keys.AsSpan().Sort(triangles);
        // Halving by count ends even when all centres coincide. Five triangles split into 2 and 3:
        // the leaves become nodes 1 and 2, and node 0 gets a Skip of 3.
        Split(first, count / 2, nodes);
        Split(first + count / 2, count - count / 2, nodes);
        // Only now is the end of the subtree known.
        nodes[index] = new Node(extent, first, Count: 0, Skip: nodes.Count);
    }

    private readonly record struct Node(Bounds Extent, int First, int Count, int Skip);
}
