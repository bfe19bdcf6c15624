/*
 * Turns a BoatPlan into one boat mesh. Hull makes a MeshBuilder, passes it through private steps
 * for deck, rail, stems and sail, which append coloured geometry to it, and then builds the mesh.
 * The steps share no other state but agree on a frame: the tip of the bow is the origin and the
 * boat lies along -z. Sizes follow the plan's beam, length and seat rows, so the same steps serve
 * boats of different sizes.
 */
namespace Shoreward.Content;

/// <summary>The meshes of a raiders' boat: dark strakes, a row of shields, a horned prow and a striped sail.</summary>
internal static class BoatModel
{
    private const float Deck = BoatPlan.DeckHeight;

    private static readonly Color _tar = Color.Hex("#3A2A2A");
    private static readonly Color _strake = Color.Hex("#6B4430");
    private static readonly Color _plank = Color.Hex("#C09A68");
    private static readonly Color _red = Color.Hex("#B8303A");
    private static readonly Color _bone = Color.Hex("#EADCC0");

    public static Mesh Hull(BoatPlan plan)
    {
        var mesh = new MeshBuilder();
        // Negative margins draw the lower rings in, so the hull flares upward: at its widest, a
        // beam of 2.2 gives a half width of 0.6 at the bottom, 0.95 where the tar ends and 1.1 at
        // the top.
        mesh.Loft([plan.Outline(-0.8f, -0.5f), plan.Outline(-0.2f, -0.15f)], _tar);
        mesh.Loft([plan.Outline(-0.2f, -0.1f), plan.Outline(Deck - 0.03f)], _strake);
        AddDeck(mesh, plan);
        AddRail(mesh, plan);
        AddStems(mesh, plan);
        AddSail(mesh, plan);
        return mesh.Build();
    }

    private static void AddDeck(MeshBuilder mesh, BoatPlan plan)
    {
        // The outline has 12 points mirrored about the keel, so point i faces point 12 - i and six
        // planks cover the deck. The end planks shrink to triangles: for i = 0 the remainder turns
        // index 12 into 0, and for i = 5 two corners are both point 6.
        var edge = plan.Outline(Deck, -0.12f);
        for (var i = 0; i < edge.Length / 2; i++)
            mesh.Quad(
                edge[(edge.Length - i) % edge.Length],
                edge[i],
                edge[i + 1],
                edge[edge.Length - i - 1],
                _plank.Shaded(i % 2 == 0 ? 1 : 0.88f)
            );
    }

    private static void AddRail(MeshBuilder mesh, BoatPlan plan)
    {
        var rail = plan.Outline(Deck + 0.08f, -0.05f);
        for (var i = 0; i < rail.Length; i++)
            mesh.Rod(rail[i], rail[(i + 1) % rail.Length], 0.14f, 0.14f, 4, _red);

        var shields = plan.SeatRows + 1;
        for (var i = 0; i < shields; i++)
            foreach (var outward in (Vector3[])[Vec.Left, Vec.Right])
            {
                // Two seat rows give three shields a side, at 0.28, 0.5 and 0.72 of the length.
                // The divisor equals SeatRows, so a plan needs at least one row.
                var along = float.Lerp(0.28f, 0.72f, i / (shields - 1f));
                // The shields move in toward the ends, where the hull narrows: the first and last
                // lose 0.3 * 0.22, about 7% of the half beam.
                var center =
                    outward * (plan.Beam / 2 * (1 - 0.3f * MathF.Abs(along - 0.5f)))
                    + new Vector3(0, Deck - 0.05f, -along * plan.Length);
                mesh.Rod(center, center + outward * 0.14f, 0.44f, 0.36f, 6, i % 2 == 0 ? _bone : _tar);
            }
    }

    private static void AddStems(MeshBuilder mesh, BoatPlan plan)
    {
        // The stems grow more slowly than the boat: a length of 5.3 gives about 0.84, and 9.8
        // gives about 1.09.
        var size = 0.55f + plan.Length / 18;
        Vector3 Bow(float x, float up, float ahead) => new Vector3(0, 0, -0.3f) + new Vector3(x, up, ahead) * size;
        mesh.Rod(Bow(0, -0.2f, 0), Bow(0, 1.1f, 0.4f), 0.3f, 0.22f, 4, _tar);
        mesh.Rod(Bow(0, 1, 0.4f), Bow(0, 1.9f, 0.25f), 0.22f, 0.2f, 4, _tar);
        mesh.Rod(Bow(0, 2, 0), Bow(0, 1.8f, 1), 0.36f, 0.16f, 4, _red);
        mesh.Rod(Bow(0.15f, 2.1f, 0.2f), Bow(0.5f, 2.7f, -0.2f), 0.11f, 0, 3, _bone);
        mesh.Rod(Bow(-0.15f, 2.1f, 0.2f), Bow(-0.5f, 2.7f, -0.2f), 0.11f, 0, 3, _bone);

        Vector3 Stern(float up, float ahead) =>
            new Vector3(0, 0, 0.3f - plan.Length) + new Vector3(0, up, ahead) * size;
        mesh.Rod(Stern(-0.2f, 0), Stern(1.1f, -0.35f), 0.3f, 0.2f, 4, _tar);
        mesh.Rod(Stern(1, -0.35f), Stern(1.8f, 0.1f), 0.2f, 0, 4, _red);
    }

    // Stepped well aft and hung high, so that it does not hide the crew.
    private static void AddSail(MeshBuilder mesh, BoatPlan plan)
    {
        const int stripes = 5;
        var foot = new Vector3(0, Deck, -0.8f * plan.Length);
        var (bottom, top) = (2.3f, 3.1f + plan.Beam * 0.55f);
        var halfWidth = plan.Beam * 0.5f;
        mesh.Rod(foot, foot + Vec.Up * (top + 0.6f), 0.14f, 0.09f, 5, _strake);
        mesh.Rod(
            foot + new Vector3(-halfWidth - 0.15f, top, 0.15f),
            foot + new Vector3(halfWidth + 0.15f, top, 0.15f),
            0.08f,
            0.08f,
            4,
            _tar
        );

        Vector3 Cloth(int column, int row)
        {
            // Runs from -1 at one edge to 1 at the other; the float factor avoids integer
            // division. The belly is deepest at the middle row, where the edges keep half of its
            // 0.7, and is flat at the top, close to the yard.
            var across = 2f * column / stripes - 1;
            var belly =
                row switch
                {
                    0 => 0.5f,
                    1 => 0.7f,
                    _ => 0,
                } * (1 - 0.5f * across * across);
            return foot + new Vector3(across * halfWidth, float.Lerp(bottom, top, row / 2f), 0.18f + belly);
        }
        // The cloth has its own builder so that the change of normals below leaves the rest of the
        // boat alone.
        var cloth = new MeshBuilder();
        for (var column = 0; column < stripes; column++)
        for (var row = 0; row < 2; row++)
        {
            var color = column % 2 == 0 ? _red : _bone;
            var (a, b, c, d) = (
                Cloth(column, row),
                Cloth(column, row + 1),
                Cloth(column + 1, row + 1),
                Cloth(column + 1, row)
            );
            // Both windings are added, which gives the cloth a face on either side.
            cloth.Quad(a, b, c, d, color).Quad(d, c, b, a, color);
        }

        // Lit as though it leaned to the sky, since the sun shines through a sail and its shaded side is bright too.
        mesh.Vertices.AddRange(
            cloth.Vertices.Select(vertex => vertex with { Normal = (vertex.Normal + Vec.Up * 2).Unit() })
        );
    }
}
