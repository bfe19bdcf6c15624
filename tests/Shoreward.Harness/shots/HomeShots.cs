namespace Shoreward.Harness;

/// <summary>The formation screen with its stage, the shop and the codex, in three window shapes.</summary>
internal static class HomeShots
{
    [Shots("home")]
    private static void Take(Studio studio)
    {
        using (var game = TestGame.Start())
        {
            foreach (var name in HomeTour.Walk(game))
                BattleScreenShots.SaveInEveryShape(studio, game, name);
        }

        // The formation's two tutorial steps, which the tour above has long passed.
        using var fresh = TestGame.Launch();
        fresh.RunUntil(() => fresh.Manager.CurrentState == GameManager.State.Loading);
        Progress.data.map.OnTutorialShowDone(TutorialID.MapTapCommander);
        fresh.RunUntil(() => fresh.Manager.IsInHome);
        var zone = fresh.OpenFormation(Progress.data.formation.teams[1]);
        fresh.AwaitStep(TutorialID.FormationTapArcher);
        BattleScreenShots.SaveInEveryShape(studio, fresh, "tutorial-formation-class");
        fresh.Click(zone._classSelector._classButtons[1]);
        fresh.AwaitStep(TutorialID.FormationTapUpgrade);
        BattleScreenShots.SaveInEveryShape(studio, fresh, "tutorial-formation-upgrade");
    }
}
