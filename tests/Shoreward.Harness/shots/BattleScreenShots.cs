namespace Shoreward.Harness;

/// <summary>The splash, the overlays and the battle's screens, in three window shapes.</summary>
internal static class BattleScreenShots
{
    [Shots("screens")]
    private static void Take(Studio studio)
    {
        using (var splash = TestGame.Launch())
        {
            splash.Run(1);
            SaveInEveryShape(studio, splash, "splash");
            splash.AwaitStep(TutorialID.MapTapIsland);
            splash.Run(0.5f);
            SaveInEveryShape(studio, splash, "tutorial-map");
        }

        using (var game = TestGame.Start())
        {
            foreach (var name in BattleTour.Walk(game))
                SaveInEveryShape(studio, game, name);
        }

        // The second island gives a commander, a reward that the first one's win screen does not show.
        using var rewarded = TestGame.Start();
        rewarded.EnterBattle("meadow-02");
        rewarded.Deploy(DefenderID.Infantry);
        rewarded.Run(2);
        rewarded.WinBattle();
        rewarded.Run(4);
        SaveInEveryShape(studio, rewarded, "win-commander");
    }

    // One game resized under each screen, rather than one for each shape: it shows that resizing works too.
    internal static void SaveInEveryShape(Studio studio, TestGame game, string screen)
    {
        foreach (var size in new Vector2[] { new(1024, 768), new(2560, 1080), new(1280, 720) })
        {
            game.Host.ScreenSize = size;
            game.Step(2);
            studio.Save($"{size.X}x{size.Y}-{screen}");
        }
    }
}
