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

    /// <summary>
    /// The triangles sorted by their middles into squares of this side on the ground, a mesh for each square that has
    /// any, so that a view can leave out the pieces of a large mesh that it does not show.
    /// </summary>
    public Mesh[] Pieces(float side)
    {
        var pieces = new Dictionary<(int X, int Z), List<Vertex>>();
        for (var first = 0; first < vertices.Length; first += 3)
        {
            var middle = (vertices[first].Position + vertices[first + 1].Position + vertices[first + 2].Position) / 3;
            var square = ((int)MathF.Floor(middle.X / side), (int)MathF.Floor(middle.Z / side));
            if (!pieces.TryGetValue(square, out var piece))
                pieces[square] = piece = [];
            piece.AddRange(vertices.AsSpan(first, 3));
        }
        return [.. pieces.OrderBy(pair => pair.Key).Select(pair => new Mesh([.. pair.Value]))];
    }
}
