using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>A mesh in graphics memory: its own triangles, and for a figure a coarser set that casts its shadow.</summary>
internal sealed class GpuMesh : IDisposable
{
    /// <summary>Corners of one bone that share a cube of this side are one corner to the sun.</summary>
    private const float ShadowGrain = 0.3f;

    private readonly VertexArray<MeshVertex> _array;
    private readonly Range _whole;
    private readonly Range _coarse;

    public GpuMesh(GL gl, WeldedMesh welded)
    {
        _array = new VertexArray<MeshVertex>(
            gl,
            VertexField.Floats(3),
            VertexField.Floats(3),
            VertexField.Rgba,
            VertexField.Floats(2),
            VertexField.Floats(1)
        );
        _array.SetVertices(welded.Vertices, everyFrame: false);

        var coarse = HasBones(welded) ? Coarsen(welded) : [];
        _array.SetIndices([.. welded.Indices, .. coarse]);
        TriangleCount = welded.Indices.Length / 3;
        _whole = ..welded.Indices.Length;
        _coarse = coarse.Count > 0 ? welded.Indices.Length.. : _whole;
    }

    public int TriangleCount { get; }

    public void Draw(int copies, bool isCoarse) => _array.Draw(isCoarse ? _coarse : _whole, copies);

    public void Dispose() => _array.Dispose();

    private static bool HasBones(WeldedMesh welded)
    {
        foreach (ref readonly var vertex in welded.Vertices)
            if (vertex.Bone > 0)
                return true;
        return false;
    }

    /// <summary>Merging corners, unlike dropping small triangles, leaves no holes for the light to come through.</summary>
    private static List<int> Coarsen(WeldedMesh welded)
    {
        var firstInCube = new Dictionary<(Vector3 Cube, float Bone), int>();
        var merged = new int[welded.Vertices.Length];
        for (var i = 0; i < merged.Length; i++)
        {
            var vertex = welded.Vertices[i];
            var cube = (Vector3.Round(vertex.Position / ShadowGrain), vertex.Bone);
            merged[i] = firstInCube.TryAdd(cube, i) ? i : firstInCube[cube];
        }

        var indices = new List<int>();
        for (var first = 0; first < welded.Indices.Length; first += 3)
        {
            var (a, b, c) = (
                merged[welded.Indices[first]],
                merged[welded.Indices[first + 1]],
                merged[welded.Indices[first + 2]]
            );
            if (a != b && b != c && c != a)
                indices.AddRange(a, b, c);
        }
        return indices;
    }
}
