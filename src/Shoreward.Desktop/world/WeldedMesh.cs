using System.Runtime.InteropServices;

namespace Shoreward.Desktop;

/// <summary>A vertex as mesh.glsl reads it.</summary>
internal readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, PackedColor Color, Vector2 Uv, float Bone);

/// <summary>
/// A mesh with as few vertices as flat shading allows, since vertices are what a software renderer pays most for.
/// A triangle is lit by the normal of its last corner alone, so its other two can be shared with any neighbour:
/// a box needs about 8 vertices and not 24.
/// </summary>
internal sealed class WeldedMesh
{
    private readonly List<MeshVertex> _vertices = [];

    // The first holds a vertex for each corner, keyed without its normal; the second those that light a face.
    private readonly Dictionary<MeshVertex, int> _corners = [];
    private readonly Dictionary<MeshVertex, int> _lighters = [];

    public WeldedMesh(Mesh mesh)
    {
        Indices = new int[mesh.TriangleCount * 3];
        for (var first = 0; first < Indices.Length; first += 3)
            AddTriangle(mesh.Vertices.Slice(first, 3), Indices.AsSpan(first, 3));
    }

    public ReadOnlySpan<MeshVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public int[] Indices { get; }

    private void AddTriangle(ReadOnlySpan<Vertex> corners, Span<int> indices)
    {
        Span<int> shared = [Share(corners[0]), Share(corners[1]), Share(corners[2])];

        // Rounded, so that the two halves of a quad agree.
        var normal = Vector3.Round((corners[0].Normal + corners[1].Normal + corners[2].Normal) * 32);
        var last = ChooseLighter(shared, normal);
        for (var i = 0; i < 3; i++)
            indices[i] = shared[(last + 1 + i) % 3];
    }

    private int Share(in Vertex corner)
    {
        var vertex = new MeshVertex(
            corner.Position,
            Vector3.Zero,
            PackedColor.Straight(corner.Color),
            corner.Uv,
            corner.Bone
        );
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(_corners, vertex, out var isKnown);
        if (!isKnown)
        {
            index = _vertices.Count;
            _vertices.Add(vertex);
        }
        return index;
    }

    /// <summary>Gives one of the corners the normal, at the cost of a new vertex only if it must, and tells which.</summary>
    private int ChooseLighter(Span<int> shared, Vector3 normal)
    {
        for (var i = 0; i < 3; i++)
        {
            if (!_lighters.TryGetValue(_vertices[shared[i]] with { Normal = normal }, out var known))
                continue;
            shared[i] = known;
            return i;
        }

        // The first and last corners are the ones that the other half of a quad has too.
        var chosen =
            IsFree(shared[0]) ? 0
            : IsFree(shared[2]) ? 2
            : 0;
        var lighter = _vertices[shared[chosen]] with { Normal = normal };
        if (!IsFree(shared[chosen]))
        {
            shared[chosen] = _vertices.Count;
            _vertices.Add(lighter);
        }
        _vertices[shared[chosen]] = lighter;
        _lighters[lighter] = shared[chosen];
        return chosen;
    }

    private bool IsFree(int vertex) => _vertices[vertex].Normal == Vector3.Zero;
}
