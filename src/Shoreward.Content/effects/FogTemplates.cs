namespace Shoreward.Content;

/// <summary>Registers content/effects/fogs/ID.json as the template "fogs/ID": a sheet of mist with a clearing in it.</summary>
internal static class FogTemplates
{
    /// <summary>What lies on this layer is drawn by the fog camera, over the finished world.</summary>
    public const string LayerName = "Fog";

    /// <summary>In island radii. No corner of the widest window reaches so far, however the view is zoomed.</summary>
    private const float Reach = 4.5f;

    /// <summary>The scale that <see cref="Fog"/> takes for an island of radius 1.</summary>
    private const float ScalePerRadius = 0.4f;
    private const int Pixels = 384;

    public static void Register(AssetCatalog catalog, EffectReader reader)
    {
        foreach (var (name, file) in reader.ReadAll<FogFile>("fogs"))
        {
            var dice = new Dice(name);
            var picture = new PaintedPicture(
                Pixels,
                Pixels,
                place => Color.White.WithAlpha(file.CoverAt((place * 2 - Vector2.One) * Reach, dice))
            )
            {
                // A battle opens under its load screen, which hides the mist's late arrival but not a frame's stall.
                IsHeavy = true,
            };
            var sprite = new Sprite(name, picture, new Vector2(Pixels));
            catalog.AddTemplate($"fogs/{name}", root => Build(root, sprite));
        }
    }

    private static void Build(SceneObject root, Sprite sprite)
    {
        root.Layer = Layers.Named(LayerName);
        var sheet = new SpriteRenderer { Sprite = sprite, Size = new Vector2(2 * Reach / ScalePerRadius) };
        root.Add(new Fog { _spriteRenderer = root.Add(sheet) });
    }

    /// <summary>Distances are in island radii.</summary>
    private sealed record FogFile(float ClearWithin, float ThickBeyond, float Cover, float BankSize, float Raggedness)
    {
        public float CoverAt(Vector2 place, Dice dice)
        {
            var point = new Vector3(place.X, 0, place.Y);
            var banks =
                0.6f * dice.Noise(point, BankSize)
                + 0.28f * dice.Noise(point, BankSize * 0.43f)
                + 0.12f * dice.Noise(point, BankSize * 0.19f);

            // The banks count for nothing at the clearing's edge, so none of them creeps over the island.
            var depth = (place.Length() - ClearWithin) / (ThickBeyond - ClearWithin);
            var t = Math.Clamp(depth * (1 + Raggedness * (2 * banks - 1)), 0, 1);
            return Cover * t * t * (3 - 2 * t) * float.Lerp(0.85f, 1, banks);
        }
    }
}
