namespace Shoreward.Engine;

/// <summary>A corner of a triangle. It follows one bone of its renderer's <see cref="IPose"/>, if there is a pose.</summary>
/// <param name="Uv">In a lit mesh, which has no picture, an x of 1 marks a face that glows: no shadow dims it.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, byte Bone = 0);

/// <summary>
/// Flat-shaded triangles, three vertices each, clockwise as seen from outside. A mesh never changes, so make it once
/// and share it.
/// </summary>
public sealed class Mesh(Vertex[] vertices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public int TriangleCount => vertices.Length / 3;
    public Bounds Bounds { get; } =
        vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}
