namespace Shoreward.Content;

/// <summary>
/// The sea's surface: fine cells along the shore, where the foam is drawn, and huge ones towards the horizon.
/// Each vertex carries the water's colour and its distance from land.
/// </summary>
internal sealed class SeaSheet(Waterline waterline, LandPalette palette, Dice dice)
{
    private const float FinestCell = 1.25f;
    private const int CellsAcross = 512;
    private const float OpenWater = 22;

    private readonly List<Vertex> _triangles = [];
    private readonly List<(int X, int Z, int Size)> _cells = [];
    private readonly Dictionary<(int X, int Z), Vertex> _vertices = [];

    /// <summary>The sheet, lying at height 0 around the island.</summary>
    public Mesh Build()
    {
        Divide(-CellsAcross / 2, -CellsAcross / 2, CellsAcross);
        foreach (var (x, z, size) in _cells)
        {
            foreach (var corner in Corners(x, z, size).Where(corner => !_vertices.ContainsKey(corner)))
                _vertices[corner] = VertexAt(PointAt(corner.X, corner.Z));
        }
        foreach (var (x, z, size) in _cells)
            Fill(x, z, size);
        return new Mesh([.. _triangles]);
    }

    private static (int X, int Z)[] Corners(int x, int z, int size) =>
        [(x, z), (x, z + size), (x + size, z + size), (x + size, z)];

    private static Vector3 PointAt(float x, float z) => new(x * FinestCell, 0, z * FinestCell);

    private void Divide(int x, int z, int size)
    {
        var distance = waterline.DistanceTo(PointAt(x + size / 2f, z + size / 2f));
        var reach = size * FinestCell * 0.71f;
        if (distance < -reach - 0.3f)
            return;

        float clearance = size switch
        {
            1 => float.MinValue,
            2 => 0.7f,
            4 => 4,
            _ => OpenWater - 6,
        };
        if (distance - reach > clearance)
        {
            _cells.Add((x, z, size));
            return;
        }
        foreach (var corner in Corners(x, z, size / 2))
            Divide(corner.X, corner.Z, size / 2);
    }

    // A cell takes in the corners of its finer neighbours, or cracks would sparkle between them.
    private void Fill(int x, int z, int size)
    {
        var corners = Corners(x, z, size);
        var rim = new List<Vertex>();
        for (var side = 0; side < 4; side++)
            Follow(corners[side], corners[(side + 1) % 4], size, rim);

        if (rim.Count == 4)
        {
            _triangles.AddRange(rim[0], rim[1], rim[2], rim[0], rim[2], rim[3]);
            return;
        }
        var middle = VertexAt(PointAt(x + size / 2f, z + size / 2f));
        for (var index = 0; index < rim.Count; index++)
            _triangles.AddRange(middle, rim[index], rim[(index + 1) % rim.Count]);
    }

    private void Follow((int X, int Z) from, (int X, int Z) to, int length, List<Vertex> rim)
    {
        var middle = ((from.X + to.X) / 2, (from.Z + to.Z) / 2);
        if (length > 1 && _vertices.ContainsKey(middle))
        {
            Follow(from, middle, length / 2, rim);
            Follow(middle, to, length / 2, rim);
        }
        else
            rim.Add(_vertices[from]);
    }

    private Vertex VertexAt(Vector3 point)
    {
        var distance = MathF.Min(waterline.DistanceTo(point), 30);
        var depth = distance * float.Lerp(0.75f, 1.5f, dice.Noise(point, 13));
        var color = palette
            .Shallows.Mixed(palette.Sand, 0.4f * (1 - Blend.Between(0, 2.5f, depth)))
            .Mixed(palette.Deep, MathF.Pow(Blend.Between(0.5f, OpenWater * 0.8f, depth), 0.75f));
        return new Vertex(point, Vec.Up, color, new Vector2(distance, 0));
    }
}
