/*
 * Poses figures on a plain lawn, without a battle, and photographs them as line-ups, as a crowd
 * and as animation strips. Stage makes the run, lawn and camera for these three, and Stand puts a
 * dressed figure on the lawn. Pictures needs no stage, because it paints sprites straight from a
 * catalog. Each method returns early when its name is not wanted, and its sheet is written when
 * the method ends.
 */
namespace Shoreward.Harness;

/// <summary>Every figure close up and at battle zoom, every clip frame by frame, and the pictures made from figures.</summary>
internal static class FigureShots
{
    private const int FramesPerStrip = 10;

    private static readonly Color _grass = Color.Hex("#7DBE5A");

    [Shots("figures")]
    private static void Take(Studio studio)
    {
        var models = new ModelLibrary(ContentFolder.Shipped);
        var raiders = Enum.GetNames<AttackerID>();
        // Whatever in the cast is not named in AttackerID counts as a defender. Facings 160 and
        // 340 are half a turn apart, for front and back.
        LineUp(studio, models, "defenders", Figures.Cast.Except(raiders), facing: 160);
        LineUp(studio, models, "defenders-behind", Figures.Cast.Except(raiders), facing: 340);
        LineUp(studio, models, "raiders", raiders, facing: 160);
        LineUp(studio, models, "raiders-behind", raiders, facing: 340);
        AtBattleZoom(studio, models);

        // Past the first figure, a strip is worth taking only of the clips that the weapon changes.
        Strips(
            studio,
            models["Commander11"],
            "clips-battle",
            clip => !clip.StartsWith("Home", StringComparison.Ordinal)
        );
        Strips(studio, models["Commander1"], "clips-home", clip => clip.StartsWith("Home", StringComparison.Ordinal));
        // One figure stands for all that share the same Moves. Only the part of a clip's name
        // before the first underscore is compared, so "Run" and "Run_Fast" would both pass.
        foreach (var name in Figures.Cast.DistinctBy(name => models[name].Moves))
            Strips(
                studio,
                models[name],
                $"clips-{models[name].Moves.Set}",
                clip => clip.Split('_')[0] is "Run" or "Attack" or "Skill"
            );

        Pictures(
            studio,
            "portraits",
            160,
            11,
            name => name.StartsWith("classes/", StringComparison.Ordinal) && !name.Contains("-Flag")
        );
        Pictures(studio, "selected", 160, 10, name => name.EndsWith("-Select", StringComparison.Ordinal));
        Pictures(studio, "posters", 220, 9, name => name.EndsWith("-Banner", StringComparison.Ordinal));
        Pictures(studio, "pennants", 360, 4, name => name.EndsWith("-Flag", StringComparison.Ordinal));
        Pictures(studio, "flags", 180, 8, name => name.Contains("-FlagMini") || name.Contains("-FlagNano"));
    }

    /// <summary>
    /// Shows the figures one at a time at the same spot, each framed to its own height, so sizes
    /// cannot be compared between cells. The label's number is the mesh's triangle count.
    /// </summary>
    private static void LineUp(
        Studio studio,
        ModelLibrary models,
        string name,
        IEnumerable<string> figures,
        float facing
    )
    {
        if (!studio.Wants(name))
            return;
        using var run = Stage(new Vector2(220, 260), out var camera);
        using var sheet = studio.Sheet(name, columns: 8);
        foreach (var figure in figures)
        {
            var animator = Stand(models[figure], Vector3.Zero, facing);
            // Without heraldry the height follows the skeleton: size 1.5 gives 6.3. With heraldry
            // it is fixed at 4.9, and the view below is then about 5.1 high, 1.04 times as much.
            var height = models[figure].Heraldry is null ? 4.2f * models[figure].Skeleton.Size : 4.9f;
            Studio.Aim(camera, Vec.Up * height * 0.46f, height * 0.52f, yaw: 0, pitch: 22);
            run.Step();
            sheet.Add($"{figure} ({models[figure].Mesh.TriangleCount})");
            // Every figure stands at the origin, so this one has to go before the next arrives.
            animator.Transform.Parent!.SceneObject.Destroy();
        }
    }

    private static void AtBattleZoom(Studio studio, ModelLibrary models)
    {
        if (!studio.Wants("battle-zoom"))
            return;
        using var run = Stage(new Vector2(1280, 720), out var camera);
        Studio.Aim(camera, Vector3.Zero, halfHeight: 19, yaw: 0);
        foreach (var (index, name) in Figures.Cast.Index())
        {
            var figure = models[name];
            // Ten places to a row, 6.3 apart, with rows 11.5 apart: index 23 is column 3 of row 2,
            // at X -10.1 and Z -2.
            var place = new Vector3(index % 10 * 6.3f - 29, 0, 21 - index / 10 * 11.5f);
            // Figures with heraldry or a skeleton larger than 1.5 stand alone; others form a block
            // of three by two, turned by 45 degrees.
            var count = figure.Heraldry is not null || figure.Skeleton.Size > 1.5f ? 1 : 6;
            for (var i = 0; i < count; i++)
                Stand(figure, place + Rotations.AboutUp(45).Apply(new Vector3(i % 3, 0, i / 3) * 1.4f), facing: 135);
        }
        run.Step();
        // Nothing steps between the two pictures, so they differ only by quality level.
        Screen.QualityLevel = 0;
        studio.Save("battle-zoom-low");
        Screen.QualityLevel = 2;
        studio.Save("battle-zoom-high");
    }

    /// <summary>
    /// Plays each chosen clip once on a single figure, one row to a clip, with the clip's name on
    /// the row's first cell.
    /// </summary>
    private static void Strips(Studio studio, Figure figure, string name, Func<string, bool> shows)
    {
        if (!studio.Wants(name))
            return;
        using var run = Stage(new Vector2(170, 140), out var camera);
        using var sheet = studio.Sheet(name, FramesPerStrip);
        var size = figure.Skeleton.Size;
        Studio.Aim(camera, Vec.Up * 1.4f * size, 2 * size, yaw: 0, pitch: 22);
        var animator = Stand(figure, Vector3.Zero, facing: 135);
        foreach (var clip in animator.Set.Clips.Where(clip => shows(clip.Name)))
        {
            // A fade of zero keeps the previous clip's pose out of this row.
            animator.CrossFade(Animator.Hash(clip.Name), 0);
            // Makes every step advance a tenth of the clip, whatever its length: 2 seconds at a
            // frame length of 0.02 gives speed 10, so a step covers 0.2 seconds.
            animator.Speed = clip.Length / FramesPerStrip / run.FrameLength;
            for (var frame = 0; frame < FramesPerStrip; frame++)
            {
                run.Step();
                sheet.Add(frame == 0 ? clip.Name : "");
            }
        }
    }

    private static void Pictures(Studio studio, string name, int pixels, int columns, Func<string, bool> shows)
    {
        if (!studio.Wants(name))
            return;
        using var run = new HeadlessRun();
        using var sheet = studio.Sheet(name, columns);
        // This catalog holds only what Figures.Register puts in it, so other shipped sprites
        // cannot match the filter.
        var catalog = new AssetCatalog();
        Figures.Register(catalog, ContentFolder.Shipped);
        foreach (var sprite in catalog.Names.Where(sprite => shows(sprite) && !sprite.Contains("LV0")))
            sheet.Add(catalog.Get<Sprite>(sprite), pixels);
    }

    /// <summary>
    /// The caller owns the returned run and must dispose it. The camera's first aim is provisional;
    /// each caller aims it again.
    /// </summary>
    private static HeadlessRun Stage(Vector2 screenSize, out Camera camera)
    {
        var run = new HeadlessRun();
        run.Host.ScreenSize = screenSize;
        Screen.QualityLevel = 2;
        camera = Studio.Look(Vector3.Zero, halfHeight: 1, background: _grass);
        // The lawn's top lies at height 0, where the figures stand, and it shares the background's
        // colour, so its edge does not stand out.
        var lawn = new MeshBuilder().Box(Vec.Down, new Vector3(90, 2, 90), _grass).Build();
        new SceneObject("Lawn").Add(new MeshRenderer { Mesh = lawn, CastsShadow = false });
        return run;
    }

    /// <summary>
    /// Returns the animator, through which Strips picks clips and LineUp finds the object to
    /// destroy.
    /// </summary>
    private static Animator Stand(Figure figure, Vector3 place, float facing) =>
        figure.Dress(
            new SceneObject("Figure") { Transform = { Position = place, Rotation = Rotations.AboutUp(facing) } }
        );
}
