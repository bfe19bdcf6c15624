using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>The meshes that are in graphics memory.</summary>
internal sealed class MeshCache(GL gl)
{
    private const int FramesKept = 180;

    private readonly RecentCache<Mesh, VertexArray<MeshVertex>> _meshes = new(FramesKept);

    public VertexArray<MeshVertex> Get(Mesh mesh) => _meshes.Find(mesh) ?? Add(mesh, new WeldedMesh(mesh));

    public void EndFrame() => _meshes.EndFrame();

    public void Clear() => _meshes.Clear();

    public VertexArray<MeshVertex> Add(Mesh mesh, WeldedMesh welded)
    {
        var array = new VertexArray<MeshVertex>(
            gl,
            VertexField.Floats(3),
            VertexField.Floats(3),
            VertexField.Rgba,
            VertexField.Floats(2),
            VertexField.Floats(1)
        );
        array.SetVertices(welded.Vertices, everyFrame: false);
        array.SetIndices(welded.Indices);
        return _meshes.Add(mesh, array);
    }
}
