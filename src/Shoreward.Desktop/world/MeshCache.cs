using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>The meshes that are in graphics memory.</summary>
internal sealed class MeshCache(GL gl)
{
    private const int FramesKept = 180;

    private readonly RecentCache<Mesh, GpuMesh> _meshes = new(FramesKept);

    public GpuMesh Get(Mesh mesh) => _meshes.Find(mesh) ?? Add(mesh, new WeldedMesh(mesh));

    public void EndFrame() => _meshes.EndFrame();

    public void Clear() => _meshes.Clear();

    public GpuMesh Add(Mesh mesh, WeldedMesh welded) => _meshes.Add(mesh, new GpuMesh(gl, welded));
}
