namespace Shoreward.Harness;

/// <summary>Each pooled effect as a strip of frames, beside a post as tall as a soldier.</summary>
internal static class EffectShots
{
    private const int StripsOnASheet = 5;
    private static readonly float[] _moments = [0.05f, 0.12f, 0.22f, 0.35f, 0.5f, 0.8f, 1.2f, 2.5f];

    [Shots("effects")]
    private static void Take(Studio studio)
    {
        var content = new ShippedContent(ContentFolder.Shipped);
        var catalog = content.Catalog;
        if (studio.Wants("house-fire"))
            HouseFire(studio, content);
        var effects = catalog.Names.Where(name => name.StartsWith("effects/") && catalog.Contains<Template>(name));
        foreach (var (index, names) in effects.Chunk(StripsOnASheet).Index())
        {
            using var sheet = studio.Sheet($"strips-{index + 1}", _moments.Length);
            foreach (var name in names)
                AddStrip(sheet, catalog.Get<Template>(name));
        }
    }

    private static void HouseFire(Studio studio, ShippedContent content)
    {
        using var run = new HeadlessRun();
        run.Host.ScreenSize = new(400, 440);
        Screen.QualityLevel = 2;
        var plan = content.Islands.Single(plan => plan.Id == "meadow-01");
        var model = new IslandModel(plan);
        var plot = plan.Houses[0];
        Studio.Aim(Camera.Running[0], plot.Center + Vec.Up * 4, halfHeight: 8);
        using var sheet = studio.Sheet("house-fire", columns: 4);
        var fires = new List<SceneObject>();
        foreach (var (i, point) in HouseShape.Of(plot.Kind).BurnPoints.Index())
        {
            var fire = content.Catalog.Get<Template>("effects/HouseBurn").Create();
            fires.Add(fire);
            fire.Transform.Position = plot.Center + plot.Rotation.Apply(point);
            fire.Transform.LocalScale *= 1 + .12f * (i + 1);
            if (i == 4)
                break;
            run.Run(3);
            sheet.Add();
        }
        content.Catalog.Get<Template>("effects/HouseExplosive").Create().Transform.Position = fires[^1]
            .Transform
            .Position;
        fires.ForEach(f => f.Destroy());
        model.BurnHouses();
        content.Catalog.Get<Template>("effects/Smoulder").Create().Transform.Position = plot.Center;
        foreach (var t in (float[])[.03f, .25f, .6f, 4])
        {
            run.Run(t);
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
            while (Clock.Time - start < moment)
                run.Step();
            sheet.Add($"{template.Name} {moment}");
        }
    }
}
