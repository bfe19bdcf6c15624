namespace Shoreward.Harness;

/// <summary>The formation screen with its stage, the shop and the codex, in three window shapes.</summary>
internal static class HomeShots
{
    [Shots("home")]
    private static void Take(Studio studio)
    {
        using var game = TestGame.Start();
        foreach (var name in HomeTour.Walk(game))
            BattleScreenShots.SaveInEveryShape(studio, game, name);
    }
}
