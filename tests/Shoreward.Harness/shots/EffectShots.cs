/*
 * Films every effect template of the shipped catalog, and a house being attacked until it falls.
 * Each effect plays in a run of its own, so none shows up in another's frames, and fills one row
 * of a shared sheet. The house needs a real battle, so it has its own method and sheet.
 */
namespace Shoreward.Harness;

/// <summary>Each pooled effect as a strip of frames, beside a post as tall as a soldier.</summary>
internal static class EffectShots
{
    private const int StripsOnASheet = 5;
    /// <summary>
    /// Seconds since the effect began, in rising order, because AddStrip only steps forward. Their
    /// count is also the sheet's column count, which gives each effect one row.
    /// </summary>
    private static readonly float[] _moments = [0.05f, 0.12f, 0.22f, 0.35f, 0.5f, 0.8f, 1.2f, 2.5f];

    [Shots("effects")]
    private static void Take(Studio studio)
    {
        var catalog = TestGame.Shipped.Catalog;
        if (studio.Wants("house-fire"))
            HouseFire(studio);
        var effects = catalog.Names.Where(name => name.StartsWith("effects/") && catalog.Contains<Template>(name));
        // Twelve effects would make sheets of 5, 5 and 2, named strips-1 to strips-3.
        foreach (var (index, names) in effects.Chunk(StripsOnASheet).Index())
        {
            using var sheet = studio.Sheet($"strips-{index + 1}", _moments.Length);
            foreach (var name in names)
                AddStrip(sheet, catalog.Get<Template>(name));
        }
    }

    private static void HouseFire(Studio studio)
    {
        using var game = TestGame.Start().EnterBattle("amber-01");
        game.Host.ScreenSize = new(400, 440);
        Screen.QualityLevel = (int)GraphicLevel.High;
        Shortcut.UI.SceneObject.SetActive(false);
        var house = game.House;
        Studio.Look(house.center + Vec.Up * 2, halfHeight: 8);
        using var sheet = studio.Sheet("house-fire", columns: 4);
        while (house.isAlive)
        {
            house.OnAttacked(null!, house.GetRandomBurnablePoint());
            // Three seconds pass between hits, but only 0.05 after the last, to catch the moment
            // of the fall.
            game.Run(house.isAlive ? 3 : 0.05f);
            sheet.Add();
        }
        // The waits add up: these frames come about 0.3, 0.9 and 4.9 seconds after the last hit.
        foreach (var seconds in (float[])[0.25f, 0.6f, 4])
        {
            game.Run(seconds);
            sheet.Add();
        }
    }

    private static void AddStrip(ContactSheet sheet, Template template)
    {
        using var run = new HeadlessRun();
        run.Host.ScreenSize = new(230, 230);
        Screen.QualityLevel = 2;
        Studio.Look(Vec.Up * 2, halfHeight: template.Name == "ClassUpgrade" ? 3.5f : 6.5f);
        var ground = Color.Hex(template.Name.StartsWith("Water") ? "#2F9AC0" : "#7DBE5A");
        var set = new MeshBuilder()
            .Box(Vec.Down, new Vector3(40, 2, 40), ground)
            .Box(new Vector3(-1.5f, 1.2f, -1.5f), new Vector3(0.8f, 2.4f, 0.8f), Color.Hex("#3D7DD8"));
        new SceneObject("Set").Add(new MeshRenderer { Mesh = set.Build() });

        template.Create().Transform.Position =
            Vec.Up
            * template.Name switch
            {
                "HouseExplosive" => 3.3f,
                "LastHitBleeding" or "SkillPikeTrail" => 1.2f,
                _ => 0,
            };
        var start = Clock.Time;
        foreach (var moment in _moments)
        {
            // Stops at the first frame that reaches the moment, so a picture may be slightly late
            // but never early.
            while (Clock.Time - start < moment)
                run.Step();
            sheet.Add($"{template.Name} {moment}");
        }
    }
}
