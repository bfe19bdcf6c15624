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

        // The map's step that points at a commander, which comes once the second island has been played.
        using (var second = TestGame.Launch())
        {
            second.RunUntil(() => second.Manager.CurrentState == GameManager.State.Loading);
            var map = Shortcut.UI.GetWindow<MapWindow>(WindowID.Map)!;
            foreach (var island in map.GetAllCampaignIslands(0).Take(2))
                Progress.data.map.OnStoryBattleEnd(0, island.Metadata.IslandId, isWin: true);
            Progress.data.map.OnTutorialShowDone(TutorialID.BattleDefenseMessage);
            second.AwaitStep(TutorialID.MapTapCommander);

            // The chart was drawn before those wins were written in.
            map.PrepareHome();
            second.Run(1.5f);
            BattleScreenShots.SaveInEveryShape(studio, second, "tutorial-map-commander");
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
