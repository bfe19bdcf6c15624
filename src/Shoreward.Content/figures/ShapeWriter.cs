/*
 * Turns the words of a shape line into triangles. Write takes the colour from the first argument,
 * then chooses by the shape's name and the words that remain. Lathes and blocks share Turn, which
 * joins rings of one cross-section; dots, decals and sheets go through Polygon and Flat; a blade
 * is built straight from its outline. Malformed words are reported through the line.
 */
namespace Shoreward.Content;

/// <summary>Adds the triangles of one shape line to a mesh.</summary>
internal readonly struct ShapeWriter(MeshBuilder mesh, ScriptLine line, Paints paints)
{
    // A square with its corners cut: its broad front leaves room for a face.
    private static readonly Vector2[] _block =
    [
        new(-0.6f, 1),
        new(0.6f, 1),
        new(1, 0.6f),
        new(1, -0.6f),
        new(0.6f, -1),
        new(-0.6f, -1),
        new(-1, -0.6f),
        new(-1, 0.6f),
    ];

    /// <param name="gap">How many sides are left out at the front of a lathe or a block.</param>
    public void Write(string[] arguments, int gap)
    {
        var color = paints.Read(line, arguments is [var first, ..] ? first : "");
        switch (line[0], arguments[1..])
        {
            case ("lathe", [var sides, .. { Length: >= 2 } rings]):
                // Regular places the middles of the sides, not the corners, at distance 1. With
                // four sides the corners are (-1, 1), (1, 1), (1, -1) and (-1, -1), so the radius
                // of a ring measures to its flat sides.
                Turn(Regular(line.ToCount(sides, 3)), rings, color, gap);
                break;
            case ("block", { Length: >= 2 } rings):
                Turn(_block, rings, color, gap);
                break;
            case ("box", [var size]):
                mesh.Box(Vector3.Zero, line.ToVector3(size), color);
                break;
            case ("dot", [var size]):
                var radii = line.ToVector2(size);
                // Unit puts the corners themselves at distance 1, so the two radii are the true
                // reach of the ellipse. Regular runs clockwise in this plane, which is why the
                // order has to be turned round before cutting.
                Flat(
                    Polygon.Anticlockwise([
                        .. Regular(radii.X > 0.2f ? 12 : 6).Select(corner => corner.Unit() * radii),
                    ]),
                    color,
                    twoSided: false
                );
                break;
            case ("decal" or "sheet", { Length: >= 3 } corners):
                Flat(Outline(corners), color, twoSided: line[0] == "sheet");
                break;
            case ("blade", [var depth, .. { Length: >= 3 } corners]):
                Blade(Outline(corners), line.ToPositive(depth), color);
                break;
            default:
                throw line.Problem($"\"{line[0]}\" with these words is not a shape");
        }
    }

    // Its sides are 1 from the middle, and the first of them faces forward.
    private static Vector2[] Regular(int sides) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => MathF.Tau * (i - 0.5f) / sides)
                .Select(angle => new Vector2(MathF.Sin(angle), MathF.Cos(angle)) / MathF.Cos(MathF.PI / sides)),
        ];

    private Vector2[] Outline(string[] corners) => Polygon.Anticlockwise([.. corners.Select(line.ToVector2)]);

    /// <summary>
    /// The first ring draws nothing, as it has none below to join. A colour word holds for the
    /// bands after it: in "0:1 1:1 #FF0000 2:0" only the upper band is red.
    /// </summary>
    private void Turn(Vector2[] section, string[] words, Color color, int gap)
    {
        Vector3[]? below = null;
        foreach (var word in words)
        {
            if (!ScriptLine.IsNumeric(word))
            {
                color = paints.Read(line, word);
                continue;
            }
            var ring = Ring(section, word);
            // A cap covers the whole end, so a shape with a gap builds its ends from quads instead
            // and keeps the opening.
            if (below is not null && gap == 0 && Cap(below, ring, color))
            {
                below = ring;
                continue;
            }
            for (var i = 0; below is not null && i < section.Length; i++)
            {
                var next = (i + 1) % section.Length;
                // Side 0 faces forward, and the smaller of i and Length - i is the distance from
                // it either way round. With eight sides, gap=3 leaves out sides 7, 0 and 1.
                if (2 * Math.Min(i, section.Length - i) >= gap)
                    mesh.Quad(below[i], below[next], ring[next], ring[i], color);
            }
            below = ring;
        }
    }

    // A flat end spanned from one of its corners takes two triangles fewer than a fan about its middle.
    private bool Cap(Vector3[] below, Vector3[] ring, Color color)
    {
        // Just one of the two rings must be a point, level with the other and at its middle. A
        // cone's tip fails the height test, and false sends the caller back to quads.
        var closes = IsPoint(ring);
        var (rim, middle) = closes ? (below, ring[0]) : (ring, below[0]);
        if (!closes && !IsPoint(below) || IsPoint(rim) || rim[0].Y != middle.Y)
            return false;
        if (Vector3.DistanceSquared(rim.Aggregate(Vector3.Add) / rim.Length, middle) > 1e-8f)
            return false;
        // Eight corners give six triangles. The order is swapped for an opening end so that the
        // two ends face opposite ways.
        for (var i = 1; i + 1 < rim.Length; i++)
            if (closes)
                mesh.Triangle(rim[0], rim[i], rim[i + 1], color);
            else
                mesh.Triangle(rim[0], rim[i + 1], rim[i], color);
        return true;
    }

    /// <summary>
    /// A ring of radius 0 puts its corners in exactly the same place, so plain equality is enough.
    /// </summary>
    private static bool IsPoint(Vector3[] ring) => Array.TrueForAll(ring, corner => corner == ring[0]);

    private Vector3[] Ring(Vector2[] section, string word)
    {
        // At "1:0.5:0.2" the block's corner (0.6, 1) lands at (0.3, 1, 0.7): the radius scales
        // both axes, and the forward shift is added afterwards.
        var (height, radius, forward) = word.Split(':').Select(line.ToNumber).ToArray() switch
        {
            [var y, var r] => (y, r, 0f),
            [var y, var r, var z] => (y, r, z),
            _ => throw line.Problem($"\"{word}\" is not of the form height:radius or height:radius:forward"),
        };
        return [.. section.Select(corner => new Vector3(corner.X * radius, height, corner.Y * radius + forward))];
    }

    private void Flat(Vector2[] outline, Color color, bool twoSided)
    {
        foreach (var (a, b, c) in Polygon.Triangulate(outline) ?? throw line.Problem("the outline crosses itself"))
        {
            mesh.Triangle(new(a, 0), new(b, 0), new(c, 0), color);
            if (twoSided)
                mesh.Triangle(new(a, 0), new(c, 0), new(b, 0), color);
        }
    }

    private void Blade(Vector2[] outline, float depth, Color color)
    {
        // The average of the corners is raised by depth on one side and lowered on the other, so
        // the blade is 2 * depth thick there and sharp along its outline. Each edge gives two
        // triangles with opposite windings, one for each face.
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (new Vector3(outline[i], 0), new Vector3(outline[(i + 1) % outline.Length], 0));
            mesh.Triangle(a, b, new(middle, depth), color).Triangle(b, a, new(middle, -depth), color);
        }
    }
}
