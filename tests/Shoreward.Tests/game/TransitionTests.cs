/*
 * Plays whole games through the manager's transitions between home and battle, including refused,
 * failed and interrupted ones. `TestGame.Start` boots to the home screen, `EnterBattle` loads an
 * island, and `Finish` takes the task a transition returns and sees it through. What is checked
 * afterwards is the state left behind: loaded scenes, open windows, live troops, clock speed and
 * saved progress. Story islands end with one battle, while endless ones go on by days within the
 * same battle scene.
 */
namespace Shoreward.Tests;

public class TransitionTests
{
    private const string Story = "meadow-01";
    private const string Endless = "meadow-endless";

    /// <summary>
    /// Built afresh at each read, so a copy must be taken to compare scenes before and after.
    /// </summary>
    private static string[] Scenes => [.. SceneGraph.LoadedScenes.Select(scene => scene.Name)];

    [Fact]
    public void TheGameWalksFromSplashToBattleAndHomeLeavingNothingBehind()
    {
        using var game = TestGame.Start();
        game.Step(2);
        var home = Scenes;
        Assert.Single(home);

        game.EnterBattle(Story).Deploy(DefenderID.Archer);
        game.RunUntil(() => game.Raiders.Count > 0, seconds: 60);
        game.Finish(game.Manager.LoadHomeFromBattle(forceEndBattle: true));
        game.Run(1);

        Assert.True(game.Manager.IsInHome);
        Assert.Equal(home, Scenes);
        Assert.Empty(SceneGraph.FindAll<Troop>());
        // Assets loaded for the battle have to be released on the way home, not just hidden.
        Assert.Equal(0, game.Manager.Wingman.assetLoader.LoadedCount);
        Assert.Contains(game.Host.Lines, line => line.StartsWith("<b>Clear Battle:</b> Clear "));
    }

    [Fact]
    public void ARestartFromThePauseScreenGivesAFreshIslandAtNormalSpeed()
    {
        using var game = TestGame.Start().EnterBattle(Story);
        game.Deploy(DefenderID.Pike);
        var oldIsland = game.Island;
        Shortcut.UI.RequestOpenWindow(WindowID.Pause);

        game.Finish(game.Manager.LoadBattleFromBattle(forceEndBattle: true));

        // The island is a new object, not the old one reset, so references taken before a restart
        // are dead.
        Assert.False(oldIsland.Exists());
        Assert.Empty(game.Defenders);
        Assert.True(game.IsOpen(WindowID.Deploy));
        // The pause window was open when the restart began, and its hold on the clock must not
        // carry over.
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void AnEffectStillPlayingWhenTheBattleIsClearedGoesWithItsScene()
    {
        using var game = TestGame.Start().EnterBattle(Story);
        var effect = EffectHelper.PlayVFX(EffectHelper.Config.HouseExplosive, game.House.center);

        game.Finish(game.Manager.ClearBattle());
        // The effect goes dark with the clear itself. The five seconds after it give a late return
        // to the pool the chance to show up, and the pool must stay empty.
        Assert.False(effect.SceneObject.IsActiveInTree);
        game.Run(5);

        Assert.Empty(PoolManager.Ins.Transform.Children);
    }

    [Fact]
    public void ATransitionAskedForDuringAnotherIsRefused()
    {
        using var game = TestGame.Start().EnterBattle(Story);

        var exit = game.Manager.LoadHomeFromBattle(forceEndBattle: true);
        var restart = game.Manager.LoadBattleFromBattle(forceEndBattle: true);

        // A refused transition hands back a task that is already completed, so completion alone
        // does not tell a caller that the change took place. The first transition goes on
        // undisturbed.
        Assert.True(restart.IsCompleted);
        game.Finish(exit);
        Assert.True(game.IsOpen(WindowID.Map));
    }

    [Theory]
    [InlineData(true, "failed to load")]
    [InlineData(false, "Island not found!")]
    public void ABattleThatCannotLoadSaysWhyAndReturnsHome(bool sceneThrows, string error)
    {
        using var game = TestGame.Start();
        // Loading can fail in two ways: the asset throws, or the scene arrives but holds no
        // island. Both must close the loading window and leave just the home scene.
        var scene = new AssetReference(
            "broken",
            typeof(SceneDefinition),
            () => sceneThrows ? throw new IOException("gone") : new SceneDefinition("Bare", _ => { })
        );

        game.Finish(
            game.Manager.LoadBattleFromHome(
                new BattleInfo(0, new IslandMetadata { islandId = Story, islandSceneAR = scene })
            )
        );

        game.ExpectError(error);
        Assert.True(game.IsOpen(WindowID.Map));
        Assert.False(game.IsOpen(WindowID.Load));
        Assert.Single(Scenes);
    }

    [Fact]
    public void AnIslandWhoseBoatsCannotLoadIsNeverFoughtNorWon()
    {
        // The content is made here so that its boats can be swapped for failing ones before the
        // game starts.
        var content = new ShippedContent(ContentFolder.Shipped);
        var boats = content.Config.assetHolder.boatsAR;
        for (var i = 0; i < boats.Count; i++)
            boats[i] = new AssetReference($"boat-{i}", typeof(Template), () => throw new IOException("gone"));
        using var game = TestGame.Start(content: content).EnterBattle(Story);

        game.ExpectError("could not be loaded");
        game.ExpectError("AssetReference failed to load.");
        // The player is back at the map, because a battle without boats would have no raiders and
        // count as won.
        Assert.True(game.IsOpen(WindowID.Map));
        Assert.Single(Scenes);
    }

    [Fact]
    public void AQuestionLeftOpenAcrossABattlesEndOrStartAsksForNothing()
    {
        using var game = TestGame.Start().EnterBattle(Story);
        game.Deploy(DefenderID.Militia);

        var again = game.Manager.LoadBattleFromHome(
            new BattleInfo(
                0,
                new IslandMetadata
                {
                    islandId = Story,
                    islandSceneAR = game.Content.Catalog.Reference(IslandScene.AssetName(Story))!,
                }
            )
        );
        // Asking to enter from home during a battle is refused at once, and the battle goes on.
        Assert.True(again.IsCompleted);
        Assert.True(game.Manager.IsBattling);
        Assert.False(game.IsOpen(WindowID.Load));

        // These clicks leave the question about exiting open while the battle is won behind it.
        // The late "yes" must then leave the win screen standing and start no load.
        foreach (var name in new[] { "pause", "ui/pause-exit" })
            game.Click(name);
        game.Manager.RequestEndBattle(true);
        game.Click("ui/yes");
        game.Run(1);
        Assert.True(game.IsOpen(WindowID.Win));
        Assert.False(game.IsOpen(WindowID.Load));
    }

    [Fact]
    public void OnlyTheFirstEndOfABattleCounts()
    {
        using var game = TestGame.Start().EnterBattle(Story);
        game.Deploy(DefenderID.Militia);

        game.WinBattle();
        // Burning the houses would normally lose the battle. After the win it must not even log a
        // second request.
        game.Island.Houses.ForEach(TestGame.Burn);

        Assert.Equal(
            ["RequestEndBattle isWin True"],
            game.Host.Lines.Where(line => line.StartsWith("RequestEndBattle"))
        );
        Assert.False(game.IsOpen(WindowID.Lose));
    }

    [Fact]
    public void AnEndlessRunGoesOnDayAfterDayAndRestartsAtDayOne()
    {
        using var game = TestGame.Start().EnterBattle(Endless);
        var saved = TestGame.NewTeam(DefenderID.Infantry);
        for (var day = 1; day <= 3; day++)
        {
            game.Deploy(saved);
            game.WinBattle();
        }
        // Three days won means that day 4 is next and 3 is the furthest reached. The same team was
        // deployed three times and still stands on the field once.
        Assert.Equal((4, 3), (Shortcut.BattleInfo.Day, Progress.data.map.EndlessGetFurthestDay(Endless)));
        Assert.Single(game.Teams);

        game.Deploy(saved);
        game.Finish(game.Manager.LoadBattleFromBattle(forceEndBattle: true));

        // The restart goes back to the first day of the run, not to the start of day 4.
        Assert.True(Shortcut.BattleInfo is { Day: 1, IsEndlessFirstDay: true });
    }

    [Fact]
    public void ARunLostWhileTheNextDaysTeamsArriveStartsNoDay()
    {
        using var game = TestGame.Start().EnterBattle(Endless);
        var first = TestGame.NewTeam();
        game.Deploy(first);
        game.WinBattle();

        game.Manager.UserDeployDone([first.ID, TestGame.NewTeam().ID]);
        // Five frames in, the second team is still arriving when the houses burn. The long run
        // afterwards would bring raiders if the day had started all the same.
        game.Step(5);
        game.Island.Houses.ForEach(TestGame.Burn);
        game.Run(60);

        Assert.Empty(game.Raiders);
        Assert.True(game.IsOpen(WindowID.Lose));
        Assert.False(game.IsOpen(WindowID.Battle));
    }

    [Fact]
    public void ATeamThatFellBetweenDaysIsNotDeployedAgain()
    {
        using var game = TestGame.Start().EnterBattle(Endless);
        var (fallen, survivor) = (TestGame.NewTeam(), TestGame.NewTeam());
        var team = game.Deploy(fallen, survivor)[0];
        game.WinBattle();
        team.commander.OnStartDie();
        // The whole team has to be gone before the next deployment names it again.
        game.RunUntil(() => team.troops.Count == 0);

        game.Manager.UserDeployDone([fallen.ID, survivor.ID]);
        game.Run(2);

        // Both IDs are listed once, the survivor ahead of the fallen team.
        Assert.Equal([survivor.ID, fallen.ID], game.Battlefield.DefenseSide.allTeams);
    }
}
