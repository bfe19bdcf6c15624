using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>The meshes that are in graphics memory.</summary>
internal sealed class MeshCache(GL gl) : IDisposable
{
    private const int FramesKept = 600;

    private readonly RecentCache<Mesh, VertexArray<MeshVertex>> _meshes = new(FramesKept);

    public VertexArray<MeshVertex> Get(Mesh mesh) => _meshes.Find(mesh) ?? _meshes.Add(mesh, Upload(mesh));

    public void EndFrame() => _meshes.EndFrame();

    public void Dispose() => _meshes.Dispose();

    // Equal vertices are welded, which saves a software renderer a third of its vertex work.
    private VertexArray<MeshVertex> Upload(Mesh mesh)
    {
        var source = mesh.Vertices;
        var places = new Dictionary<MeshVertex, int>(source.Length);
        var vertices = new List<MeshVertex>(source.Length);
        var indices = new int[source.Length];
        for (var i = 0; i < source.Length; i++)
        {
            var (position, normal, color, uv, bone) = source[i];
            var vertex = new MeshVertex(
                position,
                Vector3.Round(normal * 128) / 128,
                PackedColor.Straight(color),
                uv,
                bone
            );
            if (places.TryAdd(vertex, vertices.Count))
                vertices.Add(vertex);
            indices[i] = places[vertex];
        }

        var array = new VertexArray<MeshVertex>(
            gl,
            VertexField.Floats(3),
            VertexField.Floats(3),
            VertexField.Rgba,
            VertexField.Floats(2),
            VertexField.Floats(1)
        );
        array.SetVertices(CollectionsMarshal.AsSpan(vertices), everyFrame: false);
        array.SetIndices(indices);
        return array;
    }
}

/// <summary>A vertex as mesh.glsl reads it.</summary>
internal readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, PackedColor Color, Vector2 Uv, float Bone);
