/*
 * Sets up one scene of blocks, standing sprites and two particle emitters on a slab, then saves it
 * at three quality levels. Place makes an object at ground height and Stand builds on it for
 * sprites. Nothing is moved between the pictures, so they differ by quality level alone.
 */
namespace Shoreward.Harness;

/// <summary>Every way of shading, side by side on plain shapes.</summary>
internal static class MaterialShots
{
    private const string Ring = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <circle cx="32" cy="32" r="24" fill="none" stroke="#F2B134" stroke-width="12"/>
          <path d="M32 18 42 40H22Z" fill="#D1495B"/>
        </svg>
        """;

    [Shots("materials")]
    private static void Take(Studio studio)
    {
        using var run = new HeadlessRun();
        Studio.Look(Vector3.Zero, halfHeight: 11);
        var block = new MeshBuilder()
            .Box(new Vector3(0, 1, 0), new Vector3(2), Color.Hex("#B9A68A"), taper: 0.7f)
            .Build();
        var slab = new MeshBuilder().Box(new Vector3(0, -1, 0), new Vector3(20, 2, 20), Color.Hex("#7DBE5A")).Build();
        Place(0, 0).Add(new MeshRenderer { Mesh = slab });
        foreach (
            var (index, shading) in new[] { Shading.Lit, Shading.Highlight, Shading.Translucent, Shading.Glow }.Index()
        )
        {
            var color =
                shading == Shading.Lit
                    ? Color.White
                    : Color.Hex("#4090FF").WithAlpha(shading == Shading.Highlight ? 1 : 0.5f);
            // Indexes 0 to 3 give x = -6, -2, 2 and 6, the same four columns in which the sprites
            // stand below.
            Place(index * 4 - 6, 5)
                .Add(
                    new MeshRenderer
                    {
                        Mesh = block,
                        Material = new Material("Sample", shading) { Color = color },
                    }
                );
        }

        var ring = new Sprite("Ring", new VectorPicture(() => Ring), new Vector2(64));
        // The block from the row above is used again here as a picture: the last sprite layers
        // this view of it with the ring and keeps the ring's size.
        var model = new ModelView([(block, Matrix4x4.Identity)], Vec.Up, Rotations.Euler(20, 30, 0), 1.6f);
        var emptying = new Material("Arc", Shading.Translucent);
        emptying.SetFloat("_Arc1", 250);
        Stand(-6, ring, new Material("Plain", Shading.Translucent));
        Stand(-2, ring, new Material("Grey", Shading.Grey));
        Stand(2, ring, emptying);
        Stand(
            6,
            new Sprite("Model", new LayeredPicture(ring.Picture, new ModelPicture(() => model)), ring.Size),
            emptying.Copy()
        );

        var smoke = new ParticleStyle
        {
            Speed = new Vector2(2, 3),
            Tilt = new Vector2(0, 20),
            Growth = 2,
        };
        Place(-4, -6).Add(new ParticleEmitter { Style = smoke, Rate = 20 });
        // The second emitter takes over the smoke's speed and growth and replaces its tilt, so a
        // change to those two values above shows in both.
        Place(3, -6)
            .Add(
                new ParticleEmitter
                {
                    Style = smoke with
                    {
                        Facing = ParticleFacing.Flight,
                        Stretch = 6,
                        Size = new Vector2(0.2f),
                        Tilt = new Vector2(0, 80),
                    },
                    Rate = 30,
                }
            );
        // The emitters start empty, so time has to pass before there are particles to photograph.
        run.Run(1);

        // The screen's own quality level is the loop counter, so the level is already in force
        // when each picture is saved, as level-0, level-1 and level-2.
        for (Screen.QualityLevel = 0; Screen.QualityLevel < 3; Screen.QualityLevel++)
            studio.Save($"level-{Screen.QualityLevel}");
    }

    /// <summary>
    /// Making the object is enough to put it in the running scene; callers only add a component and
    /// need not keep the result.
    /// </summary>
    private static SceneObject Place(float x, float z) =>
        new("Sample") { Transform = { Position = new Vector3(x, 0, z) } };

    private static void Stand(float x, Sprite sprite, Material material)
    {
        var holder = Place(x, 0);
        // These are the default pitch and yaw of Studio.Look, which Take leaves alone, so the
        // sprites face the camera squarely. A new angle there needs the same change here.
        holder.Transform.Rotation = Rotations.Euler(38, -45, 0);
        holder.Add(
            new SpriteRenderer
            {
                Sprite = sprite,
                Material = material,
                Size = new Vector2(3),
                Pivot = new Vector2(0.5f, 0),
            }
        );
    }
}
