/*
 * Builds a field of boxes, cuts its mesh with Pieces and compares the vertices of the whole and
 * the parts, both sorted by a private comparer because cutting may regroup the triangles.
 */
namespace Shoreward.Tests;

public sealed class MeshTests
{
    [Fact]
    public void Pieces_keep_every_triangle_once_and_each_lies_in_a_square_of_the_side()
    {
        var builder = new MeshBuilder();
        for (var x = -3; x < 3; x++)
        for (var z = -3; z < 3; z++)
            builder.Box(new Vector3(x * 2.5f + 1, 0, z * 2.5f + 1), new Vector3(1), Color.White);
        var whole = builder.Build();

        var pieces = whole.Pieces(5);

        Assert.Equal(whole.TriangleCount, pieces.Sum(piece => piece.TriangleCount));
        Assert.Equal(
            whole.Vertices.ToArray().Order(VertexOrder.Instance),
            pieces.SelectMany(piece => piece.Vertices.ToArray()).Order(VertexOrder.Instance)
        );
        // The boxes stand at six places 2.5 apart on each axis, two to a side of 5, which makes 3
        // by 3 squares.
        Assert.Equal(9, pieces.Length);
        Assert.All(
            pieces,
            piece =>
            {
                var middles = Enumerable
                    .Range(0, piece.TriangleCount)
                    .Select(i => piece.Vertices.Slice(3 * i, 3).ToArray())
                    .Select(corners => (corners[0].Position + corners[1].Position + corners[2].Position) / 3)
                    .ToArray();
                // The spread is measured between triangle middles, not corners, so a triangle may
                // reach over the border of its square.
                Assert.True(middles.Max(middle => middle.X) - middles.Min(middle => middle.X) < 5);
                Assert.True(middles.Max(middle => middle.Z) - middles.Min(middle => middle.Z) < 5);
            }
        );
    }

    private sealed class VertexOrder : IComparer<Vertex>
    {
        public static readonly VertexOrder Instance = new();

        /// <summary>
        /// Colour is left out, so vertices that differ only in colour compare as equal here.
        /// </summary>
        public int Compare(Vertex a, Vertex b) =>
            (a.Position.X, a.Position.Y, a.Position.Z, a.Normal.X, a.Normal.Y, a.Normal.Z).CompareTo(
                (b.Position.X, b.Position.Y, b.Position.Z, b.Normal.X, b.Normal.Y, b.Normal.Z)
            );
    }
}
