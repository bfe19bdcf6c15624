/*
 * Draws islands as bare models, with no battle running. Take asks the studio's filter before each
 * sheet, so a sheet nobody wants costs no run and no model. Views and Ruins build scenes of their
 * own, while MapPictures only looks up finished sprites in the catalog.
 */
namespace Shoreward.Harness;

/// <summary>Every island from two sides at the lowest and highest graphic levels, and the pictures on the map.</summary>
internal static class IslandShots
{
    [Shots("islands")]
    private static void Take(Studio studio)
    {
        var content = new ShippedContent(ContentFolder.Shipped);
        foreach (var plan in content.Islands.Where(plan => studio.Wants(plan.Id)))
            Views(studio, plan);
        if (studio.Wants("ruins"))
            Ruins(studio, content.Islands);
        if (studio.Wants("map-pictures"))
            MapPictures(studio, content);
    }

    private static void Views(Studio studio, IslandPlan plan)
    {
        using var run = new HeadlessRun();
        run.Host.ScreenSize = new(1280, 720);
        var model = new IslandModel(plan);
        using var sheet = studio.Sheet(plan.Id, columns: 2);
        foreach (var level in (GraphicLevel[])[GraphicLevel.High, GraphicLevel.Low])
        {
            // The level stays for both turns, so in two columns each row of the sheet is one
            // level: High at 0° and 160°, then Low.
            Screen.QualityLevel = (int)level;
            foreach (var turn in (int[])[0, 160])
            {
                model.Turn(turn);
                run.Step();
                sheet.Add($"{plan.Name}, {level}, turned {turn}°");
            }
        }
    }

    private static void Ruins(Studio studio, IEnumerable<IslandPlan> plans)
    {
        using var sheet = studio.Sheet("ruins", columns: 2);
        // The sort has to come first, because DistinctBy keeps the first plan it meets of each
        // palette. Of three plans with 3, 7 and 5 houses in one palette, the one with 7 is shown.
        foreach (var plan in plans.OrderByDescending(plan => plan.Houses.Count).DistinctBy(plan => plan.Palette))
        {
            using var run = new HeadlessRun();
            run.Host.ScreenSize = new(1280, 720);
            Screen.QualityLevel = (int)GraphicLevel.High;
            new IslandModel(plan).BurnHouses();
            run.Step();
            sheet.Add(plan.Name);
        }
    }

    private static void MapPictures(Studio studio, ShippedContent content)
    {
        using var run = new HeadlessRun();
        using var sheet = studio.Sheet("map-pictures", columns: 6);
        foreach (var plan in content.Islands)
        {
            foreach (var state in (string[])["on", "off"])
                sheet.Add(content.Catalog.Get<Sprite>($"maptip/Map-{plan.Id}-{state}"), 300);
        }
    }
}
