/*
 * Plays the game from an empty data folder, as a new player would, through the map, the deploy
 * screen and the battle tutorial. LearnTheControls makes the gestures that the battle lessons ask
 * for, waiting for each step before acting on it. One test then wins and launches again on the
 * same folder to see what was saved; the other changes the language while the last lesson is still
 * up.
 */
namespace Shoreward.Tests;

public class FirstRunTests
{
    [Fact]
    public void ANewPlayerWinsTheFirstIslandWithThePointerAloneAndFindsItSaved()
    {
        var folder = Directory.CreateTempSubdirectory("shoreward-");
        // Declared outside the first launch so that the second one can be compared with it.
        int coins;
        using (var game = TestGame.Launch(dataFolder: folder.FullName))
        {
            game.AwaitStep(TutorialID.MapTapIsland);
            game.Click(game.Shown<IslandButton>().Single(island => island.State == IslandUIState.Reached));
            game.AwaitStep(TutorialID.DeployTapDeploy);
            game.Click("ui/deploy");
            LearnTheControls(game);

            // The order matters, as each click opens or closes what the next one needs. Pressing
            // Sound switches it off, which the second launch checks.
            foreach (var name in new[] { "pause", "ui/settings", "Sound", "close", "ui/pause-resume" })
                game.Click(name);
            game.RunUntil(() => game.IsOpen(WindowID.Win), seconds: 300);
            game.Click("ui/continue");
            // The question before leaving comes up only for some results, so it is answered only
            // if it is there.
            if (game.FindButton("ui/yes") is not null)
                game.Click("ui/yes");
            game.RunUntil(() => game.IsOpen(WindowID.Map));
            coins = Shortcut.Inventory[CurrencyID.Coin];
        }

        // Only the folder links the two launches, so coins, the passed island and the sound
        // setting must come from the save.
        using (var game = TestGame.Launch(dataFolder: folder.FullName))
        {
            game.RunUntil(() => game.Manager.IsInHome);
            Assert.True(coins > 0 && game.Shows($"{coins}"));
            Assert.Single(game.Shown<IslandButton>(), island => island.State == IslandUIState.Passed);
            Assert.False(Progress.data.setting.SoundOn);
            Assert.False(game.IsOpen(WindowID.Tutorial));
        }
        folder.Delete(recursive: true);
    }

    [Fact]
    public void TheBattlesLastTutorialMessageChangesLanguageUnderThePauseMenu()
    {
        var folder = Directory.CreateTempSubdirectory("shoreward-");
        using (var game = TestGame.Launch(dataFolder: folder.FullName))
        {
            game.AwaitStep(TutorialID.MapTapIsland);
            game.Click(game.Shown<IslandButton>().Single(island => island.State == IslandUIState.Reached));
            game.AwaitStep(TutorialID.DeployTapDeploy);
            game.Click("ui/deploy");
            LearnTheControls(game, untilTheLastMessage: true);

            foreach (var name in new[] { "pause", "ui/settings", "Language", nameof(LanguageID.Russian) })
                game.Click(name);

            // The text is looked up after the switch, so it is already the Russian one. Lacking
            // the English word "shore" shows that it was translated, and finding it on screen
            // shows that the open message was refreshed.
            var message = LocalizationHelper.TutorialMessage(TutorialID.BattleDefenseMessage);
            Assert.True(game.IsOpen(WindowID.Tutorial));
            Assert.DoesNotContain("shore", message);
            Assert.True(game.Shows(message));
        }
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Must be called right after deploying. With untilTheLastMessage it returns while the last
    /// message is still open; otherwise it waits until the tutorial window has closed.
    /// </summary>
    private static void LearnTheControls(TestGame game, bool untilTheLastMessage = false)
    {
        var middle = Screen.Size / 2;
        game.AwaitStep(TutorialID.BattleHandSlide);
        // The pause button is locked during the first lesson, so a caller can press it only after
        // these steps.
        Assert.False(game.FindButton("pause")!.IsInteractable);
        game.Drag(middle, middle + new Vector2(80, 0), frames: 30);

        game.AwaitStep(TutorialID.BattleHandPinch);
        game.TurnWheel(middle, -1);

        game.AwaitStep(TutorialID.BattleTapDefender);
        game.TapTeam(game.Teams.First());
        Assert.NotNull(game.FindButton("ui/command-recover"));

        game.AwaitStep(TutorialID.BattleTapArea);
        // Picks the free area nearest to the house and shifts the tap by half an area from its
        // position.
        game.TapWorld(game.Island.GetNearestFreeArea(game.House.center)!.Transform.Position + Constant.areaHalfSize);

        game.AwaitStep(TutorialID.BattleDefenseMessage);
        if (!untilTheLastMessage)
            game.RunUntil(() => !game.IsOpen(WindowID.Tutorial));
    }
}
