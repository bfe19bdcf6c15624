/*
 * Shows the catalog's missile templates one at a time before a close camera and gathers them in
 * one sheet, labelled with their object names.
 */
namespace Shoreward.Harness;

internal static class MissileShots
{
    [Shots("missiles")]
    private static void Take(Studio studio)
    {
        using var run = new HeadlessRun();
        run.Host.ScreenSize = new Vector2(240, 200);
        Studio.Look(Vector3.Zero, halfHeight: 1.7f, yaw: -70, pitch: 25);
        var catalog = new ShippedContent(ContentFolder.Shipped).Catalog;

        using var sheet = studio.Sheet("all", columns: 5);
        foreach (var name in catalog.Names.Where(name => name.StartsWith("missiles/", StringComparison.Ordinal)))
        {
            var missile = catalog.Get<Template>(name).Create();
            run.Step();
            sheet.Add(missile.Name);
            // The next missile is made in the same scene, so this one has to go first.
            missile.Destroy();
        }
    }
}
