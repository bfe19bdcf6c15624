/*
 * Collects shipped sprites by the start of their names and paints them onto three contact sheets,
 * each written when its Sheet call ends and disposes it.
 */
namespace Shoreward.Harness;

/// <summary>The drawn pictures of items, skills, tips and daily gifts.</summary>
internal static class DrawingShots
{
    [Shots("drawings")]
    private static void Take(Studio studio)
    {
        using var run = new HeadlessRun();
        var catalog = TestGame.Shipped.Catalog;
        Sheet("icons", columns: 12, pixels: 128, "#F4E9D0", "classes/Item-", "classes/Skill-");
        Sheet("banners", columns: 5, pixels: 320, "#2A6F7F", "maptip/Item-", "maptip/Skill-", "classes/Daily-");
        Sheet("tips", columns: 4, pixels: 420, "#F4E9D0", "maptip/Tip");

        void Sheet(string name, int columns, int pixels, string background, params string[] prefixes)
        {
            using var sheet = studio.Sheet(name, columns);
            sheet.Background = Color.Hex(background);
            // One matching prefix is enough. A prefix that matches nothing adds no cells, and a
            // sheet without cells writes no file.
            foreach (var sprite in catalog.Names.Where(sprite => prefixes.Any(sprite.StartsWith)))
                sheet.Add(catalog.Get<Sprite>(sprite), pixels);
        }
    }
}
