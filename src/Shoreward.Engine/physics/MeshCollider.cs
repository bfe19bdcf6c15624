/*
 * Answers casts, sphere overlaps and closest-point queries by handing them to a tree of the mesh's
 * triangles in world space. Place builds the tree, and the queries read whatever it built last.
 * Without a mesh the tree is empty, so nothing is hit.
 */
namespace Shoreward.Engine;

/// <summary>The triangles of a mesh, solid from both sides. For things that stay put: moving it is costly.</summary>
public sealed class MeshCollider : Collider
{
    private TriangleTree _tree = new([]);
    private (Mesh? Mesh, Matrix4x4 ToWorld) _builtFrom;

    public Mesh? Mesh
    {
        get;
        set => Reshape(ref field, value);
    }

    internal override bool Stop(ref Probe probe) => _tree.Stop(ref probe);

    internal override bool Expel(Vector3 center, float radius, out Vector3 normal, out float depth)
    {
        (normal, depth) = (default, 0);
        return _tree.TryFindClosest(center, radius, out var surface)
            && ExpelFrom(surface, center, radius, out normal, out depth);
    }

    private protected override Bounds Place(in Matrix4x4 toWorld)
    {
        // The matrix is compared exactly, so the slightest move rebuilds the whole tree.
        if (_builtFrom != (Mesh, toWorld))
        {
            _builtFrom = (Mesh, toWorld);
            _tree = new TriangleTree(Mesh is null ? [] : Triangles(Mesh, toWorld));
        }
        return _tree.Extent;
    }

    private protected override Vector3 Closest(Vector3 point)
    {
        // Infinity squared stays infinite, so no triangle is too far; an empty tree gives back the
        // point itself.
        _tree.TryFindClosest(point, float.PositiveInfinity, out var closest);
        return closest;
    }

    private static IEnumerable<Triangle> Triangles(Mesh mesh, Matrix4x4 toWorld)
    {
        // Vertices 0 to 2 make the first triangle, 3 to 5 the second.
        for (var i = 0; i < mesh.TriangleCount * 3; i += 3)
            yield return new Triangle(Corner(i), Corner(i + 1), Corner(i + 2));

        Vector3 Corner(int i) => Vector3.Transform(mesh.Vertices[i].Position, toWorld);
    }
}
