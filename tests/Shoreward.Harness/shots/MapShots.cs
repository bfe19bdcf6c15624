namespace Shoreward.Harness;

/// <summary>The map at each stop of its tour, in four window shapes, half a screen among them.</summary>
internal static class MapShots
{
    private static readonly Vector2[] Sizes = [new(1280, 720), new(1024, 768), new(2560, 1080), new(960, 1080)];

    [Shots("map")]
    private static void Take(Studio studio)
    {
        using var game = TestGame.Start();
        foreach (var name in MapTour.Walk(game))
        {
            foreach (var size in Sizes)
            {
                game.Host.ScreenSize = size;
                game.Run(1);
                studio.Save($"{name}-{size.X}x{size.Y}");
            }
            game.Host.ScreenSize = Sizes[0];
            game.Step();
        }
    }
}
