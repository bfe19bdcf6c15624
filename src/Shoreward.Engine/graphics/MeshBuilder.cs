namespace Shoreward.Engine;

/// <summary>Collects triangles and simple solids into a <see cref="Mesh"/>.</summary>
public sealed class MeshBuilder
{
    public List<Vertex> Vertices { get; } = [];

    /// <summary>Applied to every point that is added from now on.</summary>
    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    /// <summary>Corners go clockwise as seen from outside.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => Triangle(a, b, c, color, color, color);

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color colorA, Color colorB, Color colorC)
    {
        (a, b, c) = (Vector3.Transform(a, Placement), Vector3.Transform(b, Placement), Vector3.Transform(c, Placement));
        // A mirrored placement would turn the face inside out.
        if (Placement.GetDeterminant() < 0)
            (b, c, colorB, colorC) = (c, b, colorC, colorB);
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < 1e-14f)
            return this;
        normal = Vector3.Normalize(normal);
        Vertices.AddRange([new(a, normal, colorA), new(b, normal, colorB), new(c, normal, colorC)]);
        return this;
    }

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        Triangle(a, b, c, color).Triangle(a, c, d, color);

    /// <summary>A box whose top is <paramref name="taper"/> times as wide and deep as its bottom.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color, float taper = 1)
    {
        Vector3[] Ring(float y, float scale) =>
            [
                center + size / 2 * new Vector3(-scale, y, -scale),
                center + size / 2 * new Vector3(-scale, y, scale),
                center + size / 2 * new Vector3(scale, y, scale),
                center + size / 2 * new Vector3(scale, y, -scale),
            ];
        return Loft([Ring(-1, 1), Ring(1, taper)], color);
    }

    /// <summary>A solid turned about an upright axis. The profile lists (radius, height) from the bottom up.</summary>
    public MeshBuilder Lathe(Vector3 foot, IEnumerable<Vector2> profile, int sides, Color color)
    {
        Vector3[] Ring(Vector2 at) =>
            [
                .. Enumerable
                    .Range(0, sides)
                    .Select(i => foot + Rotations.AboutUp(360f * (i + 0.5f) / sides).Apply(new Vector3(0, at.Y, at.X))),
            ];
        return Loft([.. profile.Select(Ring)], color);
    }

    /// <summary>A rod between two points; a cone when one radius is 0.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides, Color color)
    {
        var outer = Placement;
        Placement =
            Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from) * Rotations.Euler(90, 0, 0))
            * Matrix4x4.CreateTranslation(from)
            * outer;
        Lathe(Vector3.Zero, [new(fromRadius, 0), new(toRadius, Vector3.Distance(from, to))], sides, color);
        Placement = outer;
        return this;
    }

    /// <summary>Skins convex rings of equal length, bottom ring first, each clockwise from above, and caps both ends.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, Color color)
    {
        var sides = rings[0].Length;
        for (var ring = 1; ring < rings.Count; ring++)
        for (var i = 0; i < sides; i++)
        {
            var next = (i + 1) % sides;
            Quad(rings[ring - 1][i], rings[ring - 1][next], rings[ring][next], rings[ring][i], color);
        }
        for (var i = 2; i < sides; i++)
        {
            Triangle(rings[^1][0], rings[^1][i - 1], rings[^1][i], color);
            Triangle(rings[0][0], rings[0][i], rings[0][i - 1], color);
        }
        return this;
    }

    public Mesh Build() => new([.. Vertices]);
}
