/*
 * Enters a battle in editor mode, presses the debug zone's _x2Btn for one picture, then opens the
 * cheats for another.
 */
namespace Shoreward.Harness;

/// <summary>What <c>./play --editor</c> adds.</summary>
internal static class DebugShots
{
    [Shots("debug")]
    private static void Take(Studio studio)
    {
        using var game = TestGame.StartInEditor().EnterBattle("meadow-01");
        game.Deploy(DefenderID.Pike);
        game.Click(game.Shown<BattleDebugZone>()[0]._x2Btn);
        studio.Save("battle");
        game.Click("Cheats");
        studio.Save("cheats");
    }
}
