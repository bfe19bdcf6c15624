namespace Shoreward.Content;

/// <summary>The white water round a boat. Its textures slide toward lower v, so v falls outward and astern.</summary>
internal static class BoatWater
{
    private const float Level = BoatPlan.Waterline + 0.04f;

    // Down the wake: how far astern in lengths, its half width in beams, and how strongly it shows.
    private static readonly (float Astern, float HalfWidth, float Alpha)[] _wakeStations =
    [
        (-0.04f, 0.12f, 1),
        (0.1f, 0.5f, 1),
        (0.3f, 0.78f, 0.95f),
        (0.6f, 0.98f, 0.9f),
        (1, 1.15f, 0.8f),
        (1.5f, 1.35f, 0.5f),
        (2.3f, 1.6f, 0),
    ];

    public static void RegisterMaterials(AssetCatalog catalog)
    {
        Register("BoatWaveBody", "boat-foam");
        Register("BoatWaveTail", "boat-wake");
        Register("BoatWaveSide", "puff");

        void Register(string name, string sprite) =>
            catalog.Add(
                $"materials/{name}",
                () => new Material(name, Shading.Translucent) { MainTexture = catalog.Get<Sprite>($"effects/{sprite}") }
            );
    }

    /// <summary>A band of foam that fades away from the hull. Its texture runs round the boat.</summary>
    public static Mesh Foam(BoatPlan plan)
    {
        var (inner, outer) = (plan.Outline(Level, -0.35f), plan.Outline(Level, 0.65f));
        var vertices = new List<Vertex>();
        for (var i = 0; i < inner.Length; i++)
        {
            var next = (i + 1) % inner.Length;
            var (from, to) = (i / 2f, (i + 1) / 2f);
            AddQuad(
                vertices,
                Water(inner[i], 1, from, 0.6f),
                Water(outer[i], 0.15f, from, 0),
                Water(outer[next], 0.15f, to, 0),
                Water(inner[next], 1, to, 0.6f)
            );
        }
        return new Mesh([.. vertices]);
    }

    /// <summary>A fan that opens at the bow and fades astern. Its texture runs from the keel line to either edge.</summary>
    public static Mesh Wake(BoatPlan plan)
    {
        var vertices = new List<Vertex>();
        for (var i = 0; i + 1 < _wakeStations.Length; i++)
        {
            AddQuad(vertices, At(i, 0), At(i, 1), At(i + 1, 1), At(i + 1, 0));
            AddQuad(vertices, At(i + 1, 0), At(i + 1, -1), At(i, -1), At(i, 0));
        }
        return new Mesh([.. vertices]);

        Vertex At(int station, int side)
        {
            var (astern, halfWidth, alpha) = _wakeStations[station];
            var place = new Vector3(side * halfWidth * plan.Beam, Level, -astern * plan.Length);

            // Starboard and port read the texture in opposite directions, and so show different halves of it.
            return Water(place, alpha, side / 2f, place.Z / 7);
        }
    }

    private static Vertex Water(Vector3 place, float alpha, float u, float v) =>
        new(place, Vec.Up, Color.White.WithAlpha(alpha), new Vector2(u, v));

    private static void AddQuad(List<Vertex> vertices, Vertex a, Vertex b, Vertex c, Vertex d) =>
        vertices.AddRange([a, b, c, a, c, d]);
}
