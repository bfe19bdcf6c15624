/*
 * Builds a commander's pole, gilded knob and two-faced cloth as one mesh, in which each vertex
 * carries the number of the piece it moves with. Build adds shapes to a single MeshBuilder, and
 * its local Finish marks the vertices added since the previous Finish, so a piece must be finished
 * before the next one is begun. Stand and pole come first, then cloth and tail once for each face.
 * Heraldry.Banner calls Build once and keeps the result.
 */
using System.Runtime.InteropServices;
using static Shoreward.Game.FlyingBanner;

namespace Shoreward.Content;

/// <summary>A commander's swallow-tailed banner on its pole, with the cloth flying toward +x.</summary>
internal static class BannerMesh
{
    private const float Top = 4.15f;
    /// <summary>
    /// The cloth reaches 0.45 either way from here, so it spans 3.2 to 4.1 and ends just under Top.
    /// </summary>
    private const float Middle = Top - 0.5f;
    private const float Tip = TailHinge + 0.65f;

    private static readonly Color _wood = Color.Hex("#8A5733");
    private static readonly Color _hem = Color.Hex("#F6EDD6");
    private static readonly Color _gold = Color.Hex("#F5BE3C");

    public static Mesh Build(Heraldry heraldry)
    {
        var mesh = new MeshBuilder();
        var finished = 0;
        void Finish(Piece piece)
        {
            // The span looks straight into the list's storage, so nothing may be added to the mesh
            // inside this loop.
            foreach (ref var vertex in CollectionsMarshal.AsSpan(mesh.Vertices)[finished..])
            {
                vertex.Bone = (byte)piece;
                // Thin cloth lets the light through, so it is never wholly in shade.
                if (piece >= Piece.Cloth)
                    vertex.Normal = (vertex.Normal * 0.45f + Vec.Up).Unit();
            }
            finished = mesh.Vertices.Count;
        }

        mesh.Lathe(Vector3.Zero, [new(0.055f, 0), new(0.055f, 0.8f)], 4, _wood);
        Finish(Piece.Stand);
        mesh.Lathe(Vector3.Zero, [new(0.055f, 0.8f), new(0.05f, Top)], 4, _wood);
        mesh.Lathe(Vec.Up * Top, [new(0, -0.04f), new(0.13f, 0.12f), new(0, 0.38f)], 4, _gold);
        Finish(Piece.Pole);

        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            var face = Matrix4x4.CreateScale(1, 1, side) * Matrix4x4.CreateTranslation(0, Middle, 0);
            mesh.Placement = face;
            // The pale hems keep a green banner from vanishing against the grass.
            Stripe(mesh, -0.45f, -0.38f, _hem);
            Stripe(mesh, -0.38f, 0.38f, heraldry.Cloth);
            Stripe(mesh, 0.38f, 0.45f, _hem);
            // The leftmost matrix applies first: the emblem shrinks to 0.32 either way, which fits
            // between the hems at 0.38, then moves to 0.012 off the cloth. The mirror in face
            // turns that into -0.012 for the second side.
            mesh.Placement = Matrix4x4.CreateScale(0.32f) * Matrix4x4.CreateTranslation(0.53f, 0, 0.012f) * face;
            var emblem = heraldry.Emblem.Vertices;
            for (var i = 0; i < emblem.Length; i += 3)
                mesh.Triangle(emblem[i].Position, emblem[i + 1].Position, emblem[i + 2].Position, emblem[i].Color);
            Finish(Piece.Cloth);

            // Without this the tail would still be shrunk and shifted like the emblem.
            mesh.Placement = face;
            var (low, high, notch) = (
                new Vector3(TailHinge, -0.45f, 0),
                new Vector3(TailHinge, 0.45f, 0),
                new Vector3(Tip - 0.42f, 0, 0)
            );
            mesh.Triangle(low, new(Tip, -0.4f, 0), notch, heraldry.Cloth)
                .Triangle(low, notch, high, heraldry.Cloth)
                .Triangle(notch, new(Tip, 0.4f, 0), high, heraldry.Cloth);
            Finish(Piece.Tail);
        }
        return mesh.Build();
    }

    private static void Stripe(MeshBuilder mesh, float low, float high, Color color) =>
        mesh.Quad(new(0, low, 0), new(TailHinge, low, 0), new(TailHinge, high, 0), new(0, high, 0), color);
}
