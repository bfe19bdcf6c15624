using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>The meshes that are in graphics memory.</summary>
internal sealed class MeshCache(GL gl)
{
    private const int FramesKept = 180;

    private readonly RecentCache<Mesh, GpuMesh> _meshes = new(FramesKept);
    private readonly HashSet<Mesh> _new = [];

    public GpuMesh Get(Mesh mesh) => _meshes.Find(mesh) ?? Add(mesh, new WeldedMesh(mesh));

    /// <summary>Welds those of the meshes that are new side by side, as a whole island's are in its first frame.</summary>
    public void AddNew(ReadOnlySpan<Mesh> wanted)
    {
        foreach (var mesh in wanted)
            if (_meshes.Find(mesh) is null)
                _new.Add(mesh);

        if (_new.Count > 1)
        {
            var meshes = _new.ToArray();
            var welded = new WeldedMesh[meshes.Length];
            Parallel.For(0, meshes.Length, i => welded[i] = new WeldedMesh(meshes[i]));
            for (var i = 0; i < meshes.Length; i++)
                Add(meshes[i], welded[i]);
        }
        _new.Clear();
    }

    public void EndFrame() => _meshes.EndFrame();

    public void Clear() => _meshes.Clear();

    public GpuMesh Add(Mesh mesh, WeldedMesh welded) => _meshes.Add(mesh, new GpuMesh(gl, welded));
}
