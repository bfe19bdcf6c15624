/*
 * Drives one game through notices, a story battle and an endless run, yielding a name whenever a
 * screen is ready. The three parts are lazy iterators joined in order, so the game moves on only
 * when the caller asks for the next name, and the caller can look at the screen in between. Each
 * part builds on the state the one before it left, so they cannot be reordered or run twice
 * freely. Settled lets the screen come to rest before its name is handed out.
 */
namespace Shoreward.Harness;

/// <summary>Walks a game through every overlay and battle screen, and names each as it stands ready to be looked at.</summary>
public static class BattleTour
{
    public static IEnumerable<string> Walk(TestGame game) => Notices(game).Concat(Story(game)).Concat(Endless(game));

    private static IEnumerable<string> Notices(TestGame game)
    {
        Shortcut.Noti.ShowMessage(
            LocalizationHelper.Translate("ui/tip"),
            LocalizationHelper.Translate($"tip/{TipID.Tip00}")
        );
        yield return Settled(game, "message");
        game.Click("ui/ok");

        game.PressKey(KeyboardKey.F3);
        yield return Settled(game, "rewards");
        game.Click("ui/ok");

        Shortcut.Noti.ShowNoti(LocalizationHelper.Translate(LocalizationKey.Noti.FinalWaveBoss), false);
        game.PressKey(KeyboardKey.F4);
        yield return Settled(game, "toast-and-spinner");
        game.PressKey(KeyboardKey.F5);
    }

    private static IEnumerable<string> Story(TestGame game)
    {
        var archers = TestGame.NewTeam(DefenderID.Archer, 2, 1, ItemID.Bomb, commander: CommanderID.Commander7);
        var pikes = TestGame.NewTeam(DefenderID.Pike, 3, commander: CommanderID.Commander1);
        var swords = TestGame.NewTeam(DefenderID.Infantry, 1, 2, commander: CommanderID.Commander6);
        // This team's commander falls before the tour's first battle, and the team is left out of
        // the deployed three below.
        TestGame.NewTeam(commander: CommanderID.Commander12).OnBattleEnd(commanderSurvive: false);
        Progress.data.formation.OnTeamDeployed([archers.ID, pikes.ID, swords.ID]);

        // EnterBattle goes straight to the island, so the map's tutorial step is marked done by
        // hand before the deploy step is awaited.
        Progress.data.map.OnTutorialShowDone(TutorialID.MapTapIsland);
        game.EnterBattle("meadow-01");
        game.AwaitStep(TutorialID.DeployTapDeploy);
        yield return Settled(game, "tutorial-deploy");
        game.Click("ui/deploy");
        foreach (var step in new[] { TutorialID.BattleHandSlide, TutorialID.BattleHandPinch })
        {
            game.AwaitStep(step);
            yield return Settled(game, $"tutorial-{(int)step}");
            // The gesture is not played; reporting it done is what lets the loop wait for the next
            // step.
            Shortcut.Tutorial.NotifyDone(step);
        }

        Progress.data.map.OnTutorialShowDone(TutorialID.FormationTapUpgrade);
        // The load is started and not waited for, so that its screen can be caught on the way: 0.7
        // s here and 0.6 s in Settled.
        game.Manager.LoadBattleFromBattle(true).Forget();
        game.Run(0.7f);
        yield return Settled(game, "load");

        game.Click(Slot(game, 3).button);
        yield return Settled(game, "team-selector");
        game.Click("ui/deploy-clear-slot");
        yield return Settled(game, "deploy");

        // The slot is looked up again after being cleared, then filled with the first team the
        // selector offers.
        game.Click(Slot(game, 3).button);
        game.Click(game.Shown<DeployTeamSelector>()[0].Shown<DeploySlotButton>()[0].button);
        game.Click("ui/deploy");
        game.RunUntil(() => game.IsOpen(WindowID.Battle));
        game.Run(3);
        game.TapTeam(game.Teams.First());
        yield return Settled(game, "command-bar");

        game.Click("pause");
        yield return Settled(game, "pause");
        game.Click("ui/settings");
        yield return Settled(game, "settings");
        game.Click("Language");
        yield return Settled(game, "languages");
        game.Click("close");
        game.Click("ui/pause-exit");
        yield return Settled(game, "confirm");
        game.Click("ui/no");
        game.Click("ui/pause-resume");

        game.TapWorld(game.House.center);
        // The last team is wiped out before the win, so the result screen has a loss to show.
        game.WipeOut(game.Teams.Last());
        game.WinBattle();
        game.Run(4);
        yield return Settled(game, "win");

        game.Click("ui/restart");
        game.Click("ui/deploy");
        game.RunUntil(() => game.IsOpen(WindowID.Battle));
        game.Manager.RequestEndBattle(false);
        game.Run(3);
        yield return Settled(game, "lose");
        // The endless part enters its own battle, so this one is left and the way home run to its
        // end first.
        game.Finish(game.Manager.LoadHomeFromBattle(false));
    }

    private static IEnumerable<string> Endless(TestGame game)
    {
        game.EnterBattle("meadow-endless");
        // Days are won until the first endless reward is claimed, so the deploy screen is seen
        // with a reward behind it.
        while (game.Battlefield.EndlessRewardsClaimed.Count == 0)
        {
            game.Click("ui/deploy");
            game.RunUntil(() => game.IsOpen(WindowID.Battle));
            game.WinBattle();
        }

        yield return Settled(game, "endless-deploy");
        game.Manager.RequestEndBattle(false);
        game.Run(3);
        yield return Settled(game, "endless-lose");
    }

    private static DeploySlotButton Slot(TestGame game, int index)
    {
        // The deploy window can be open while the load screen still covers it, so both are checked
        // before a slot is handed out.
        game.RunUntil(() => game.IsOpen(WindowID.Deploy) && !game.IsOpen(WindowID.Load));
        return game.Shown<DeploySlotButton>()[index];
    }

    /// <summary>
    /// Called inside the yield, so the 0.6 s pass before the caller gets the name.
    /// </summary>
    private static string Settled(TestGame game, string name)
    {
        game.Run(0.6f);
        return name;
    }
}
