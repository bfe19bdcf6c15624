using System.Runtime.InteropServices;

namespace Shoreward.Content;

/// <summary>
/// Carves scenery out of rough, flat-shaded solids. The camera always looks down, so nothing gets an underside.
/// Corners go clockwise as seen from outside.
/// </summary>
internal sealed class Carver(Dice dice)
{
    private readonly MeshBuilder _mesh = new();

    public Dice Dice => dice;

    public Mesh ToMesh() => _mesh.Build();

    /// <summary>A mark of how much has been carved so far.</summary>
    public int Carved => _mesh.Vertices.Count;

    /// <summary>Has what was carved since a mark catch the light more as level ground does.</summary>
    public void LightAsLevel(int since, float share)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_mesh.Vertices)[since..])
            vertex.Normal = Vector3.Lerp(vertex.Normal, Vec.Up, share).Unit();
    }

    /// <summary>Has what was carved since a mark glow, so that it keeps the sun's light in any shadow.</summary>
    public void Glow(int since)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_mesh.Vertices)[since..])
            vertex.Uv = Vector2.UnitX;
    }

    /// <summary>Moves the origin until the result is disposed.</summary>
    public Placement At(Vector3 position, float turn = 0, float scale = 1, float tilt = 0, float roll = 0)
    {
        var placement = new Placement(_mesh, _mesh.Placement);
        _mesh.Placement =
            Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromYawPitchRoll(
                float.DegreesToRadians(turn),
                float.DegreesToRadians(tilt),
                float.DegreesToRadians(roll)
            )
            * Matrix4x4.CreateTranslation(position)
            * _mesh.Placement;
        return placement;
    }

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color atA, Color atB, Color atC) =>
        _mesh.Triangle(a, b, c, atA, atB, atC);

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => Triangle(a, b, c, color, color, color);

    /// <summary>A triangle that is seen from both sides.</summary>
    public void Sheet(Vector3 a, Vector3 b, Vector3 c, Color color) =>
        _mesh.Triangle(a, b, c, color).Triangle(c, b, a, color);

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) => Quad(a, b, c, d, color, color);

    /// <summary>A face that fades from its edge a-d to its edge b-c.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color near, Color far)
    {
        Triangle(a, b, c, near, far, far);
        Triangle(a, c, d, near, far, near);
    }

    /// <summary>An upright rectangle facing +z, standing on a point.</summary>
    public void Panel(Vector3 foot, float width, float height, Color color, float footLight = 1)
    {
        Vector3 aside = new(width / 2, 0, 0),
            up = new(0, height, 0);
        Quad(foot + aside, foot + aside + up, foot - aside + up, foot - aside, color.Lit(footLight), color);
    }

    /// <summary>A box standing on a point, darker towards its foot.</summary>
    public void Block(Vector3 foot, Vector3 size, Color color, Color? top = null)
    {
        for (var side = 0; side < 4; side++)
        {
            var (width, depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            using (At(foot, side * 90))
                Panel(new Vector3(0, 0, depth / 2), width, size.Y, color, 0.82f);
        }
        Vector3 x = new(size.X / 2, 0, 0),
            z = new(0, 0, size.Z / 2),
            lid = foot + new Vector3(0, size.Y, 0);
        Quad(lid - x - z, lid - x + z, lid + x + z, lid + x - z, top ?? color);
    }

    /// <summary>A square pole with open ends; a taper of 0 brings it to a point.</summary>
    public void Pole(Vector3 from, Vector3 to, float thickness, Color color, float taper = 1)
    {
        var along = Vector3.Normalize(to - from);
        var aside = Vector3.Normalize(Vector3.Cross(along, MathF.Abs(along.Y) > 0.95f ? Vector3.UnitX : Vec.Up));
        var corner = (aside + Vector3.Cross(along, aside)) * thickness / 2;
        for (var side = 0; side < 4; side++)
        {
            var next = Vector3.Cross(along, corner);
            Quad(from + next, to + next * taper, to + corner * taper, from + corner, color);
            corner = next;
        }
    }

    /// <summary>A solid turned about the vertical, bottom ring first. Rough ones are staggered and jostled into facets.</summary>
    public void Turned(Vector3 foot, int sides, float roughness, params ReadOnlySpan<Ring> rings)
    {
        Vector3[] below = [];
        var phase = roughness > 0 ? dice.Between(0, sides) : 0.5f;
        for (var index = 0; index < rings.Length; index++)
        {
            var above = Circle(foot, rings[index], sides, roughness, phase + (roughness > 0 ? index * 0.5f : 0));
            for (var side = 0; side < below.Length; side++)
            {
                var next = (side + 1) % sides;
                var light = 1 + dice.Spread(0.035f);
                Color low = rings[index - 1].Color.Lit(light),
                    high = rings[index].Color.Lit(light);
                Triangle(below[side], below[next], above[side], low, low, high);
                Triangle(below[next], above[next], above[side], low, high, high);
            }
            below = above;
        }
    }

    /// <summary>A rough ball resting on a point: a crown of leaves, a bush, a fleece.</summary>
    public void Blob(Vector3 foot, float radius, float height, Color color, int sides = 6) =>
        Turned(
            foot,
            sides,
            0.12f,
            new(radius * 0.62f, 0, color.Lit(0.66f)),
            new(radius, height * 0.38f, color.Lit(0.88f)),
            new(radius * 0.74f, height * 0.8f, color),
            new(0, height, color.Lit(1.1f))
        );

    /// <summary>A flat, roughly round patch.</summary>
    public void Patch(Vector3 center, float radius, Color color, int sides, float roughness = 0.1f)
    {
        var edge = Circle(center, new Ring(radius, 0, color), sides, roughness, dice.Between(0, 1));
        for (var side = 0; side < sides; side++)
            Triangle(edge[side] with { Y = center.Y }, edge[(side + 1) % sides] with { Y = center.Y }, center, color);
    }

    private Vector3[] Circle(Vector3 foot, Ring ring, int sides, float roughness, float phase)
    {
        var points = new Vector3[sides];
        for (var side = 0; side < sides; side++)
        {
            var (sin, cos) = MathF.SinCos((side + phase) * MathF.Tau / sides);
            var radius = ring.Radius * (1 + dice.Spread(roughness));
            points[side] =
                foot
                + new Vector3(sin * radius, ring.Height + dice.Spread(roughness * ring.Radius * 0.7f), cos * radius);
        }
        return points;
    }

    public readonly record struct Ring(float Radius, float Height, Color Color);

    public readonly struct Placement(MeshBuilder mesh, Matrix4x4 before) : IDisposable
    {
        public void Dispose() => mesh.Placement = before;
    }
}
