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
    /// The triangles sorted by their middles into squares of this side on the ground, counted from the mesh's corner, a
    /// mesh for each square that has any, so that a view can leave out the pieces of a large mesh that it does not show.
    /// </summary>
    /// <remarks>Plain arrays: a scene that builds this while it loads must not wait for new code to be compiled.</remarks>
    public Mesh[] Pieces(float side)
    {
        var corner = Bounds.Min;
        var columns = (int)(Bounds.Size.X / side) + 1;
        var rows = (int)(Bounds.Size.Z / side) + 1;
        var squares = new int[TriangleCount];
        var sizes = new int[columns * rows];
        for (var triangle = 0; triangle < squares.Length; triangle++)
        {
            var first = 3 * triangle;
            var middle = (vertices[first].Position + vertices[first + 1].Position + vertices[first + 2].Position) / 3;
            var column = Math.Clamp((int)((middle.X - corner.X) / side), 0, columns - 1);
            var row = Math.Clamp((int)((middle.Z - corner.Z) / side), 0, rows - 1);
            squares[triangle] = row * columns + column;
            sizes[squares[triangle]] += 3;
        }

        var pieces = new Vertex[sizes.Length][];
        var filled = new int[sizes.Length];
        for (var triangle = 0; triangle < squares.Length; triangle++)
        {
            var square = squares[triangle];
            var piece = pieces[square] ??= new Vertex[sizes[square]];
            vertices.AsSpan(3 * triangle, 3).CopyTo(piece.AsSpan(filled[square]));
            filled[square] += 3;
        }
        return [.. pieces.Where(piece => piece is not null).Select(piece => new Mesh(piece))];
    }
}
