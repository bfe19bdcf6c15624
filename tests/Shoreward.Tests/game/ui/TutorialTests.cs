/*
 * Checks when a tutorial step starts, what it blocks while it shows, and how it ends when its
 * focus or its battle goes away. Most tests begin from AtTheDeployStep, which brings a fresh game
 * to the step that points at the deploy button. From there a click on that button leads into the
 * battle steps, first the slide and then the pinch. Steps are ended either through NotifyDone or
 * by taking away what they rest on, and progress is read from the saved map data.
 */
namespace Shoreward.Tests;

public class TutorialTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStepLeftUpWhenItsBattleGoesIsDismissedUnfinished(bool isDestroyed)
    {
        using var game = AtTheDeployStep();
        game.Click("ui/deploy");
        game.AwaitStep(TutorialID.BattleHandSlide);

        // The battle goes in one of two ways: reloaded in place, or ended.
        if (isDestroyed)
            game.Finish(game.Manager.LoadBattleFromBattle(true));
        else
            game.Manager.RequestEndBattle(false);
        // Comes too late, as the step went with its battle. It must not count as done, so the last
        // step on record stays the deploy one.
        Shortcut.Tutorial.NotifyDone(TutorialID.BattleHandSlide);

        Assert.False(game.IsOpen(WindowID.Tutorial));
        Assert.Equal(TutorialID.DeployTapDeploy, Progress.data.map.LastTutorialShow);
    }

    [Fact]
    public void ALaterStepTakenDownWithItsBattleComesBackInTheNext()
    {
        using var game = AtTheDeployStep();
        game.Click("ui/deploy");
        game.AwaitStep(TutorialID.BattleHandSlide);
        Shortcut.Tutorial.NotifyDone(TutorialID.BattleHandSlide);
        game.AwaitStep(TutorialID.BattleHandPinch);

        // The pinch step is showing but unfinished here, so the reload must take it down without
        // marking it done.
        game.Finish(game.Manager.LoadBattleFromBattle(true));
        Assert.False(game.IsOpen(WindowID.Tutorial));
        game.Click("ui/deploy");

        game.AwaitStep(TutorialID.BattleHandPinch);
    }

    [Fact]
    public void AStepWhoseFocusCannotBeSeenDoesNotStart()
    {
        using var game = TestGame.Start();
        var canvas = Shortcut.UI.UiFrame.MainCanvas;
        UiRect hidden = new UiRect().Hidden(),
            offScreen = new UiRect().At(Anchor.Right, 500),
            destroyed = new();
        canvas.Holding(hidden, offScreen, destroyed);
        // Destroyed only after it was put on the canvas, so it is a focus that once existed and
        // not one that was never placed.
        destroyed.SceneObject.Destroy();
        // Puts the earlier step behind the player, so that the focus alone can hold the next one
        // back.
        Progress.data.map.OnTutorialShowDone(TutorialID.MapTapIsland);

        // Four ways to be out of sight: no focus, a hidden one, one 500 units off the right edge,
        // and one already destroyed.
        foreach (var focus in new[] { null, hidden, offScreen, destroyed })
        {
            Shortcut.Tutorial.CheckAndShow(
                TutorialID.DeployTapDeploy,
                focus?.Transform,
                () => Assert.Fail("The step started."),
                null
            );
            Assert.False(game.IsOpen(WindowID.Tutorial));
        }
    }

    [Fact]
    public void TheHoleStaysOnItsFocusThroughAResizeAndAllElseStaysBlocked()
    {
        using var game = AtTheDeployStep();

        // Wide, squarish and upright windows move the button to different places, and the hole has
        // to follow within one frame.
        foreach (var size in new Vector2[] { new(2560, 1080), new(1024, 768), new(500, 900) })
        {
            game.Host.ScreenSize = size;
            game.Step();

            // The deploy button is the focus and stays reachable through the hole, while the back
            // button and the slots do not.
            Assert.True(ScreenReader.IsInReach(game.FindButton("ui/deploy")!));
            Assert.False(ScreenReader.IsInReach(game.FindButton("ui/back")!));
            Assert.All(game.Shown<DeploySlotButton>(), slot => Assert.False(ScreenReader.IsInReach(slot.button)));
        }
    }

    [Fact]
    public void AStepLetsGoOfTheScreenWhenItsFocusDisappears()
    {
        using var game = AtTheDeployStep();

        // Ending the battle takes the deploy button away, and the step has to close by itself
        // within a frame, without NotifyDone.
        game.Manager.RequestEndBattle(false);
        game.Step();

        Assert.False(game.IsOpen(WindowID.Tutorial));
    }

    /// <param name="isDone">
    /// Whether the step ends by being done, as for a player whose first island was won with it unfinished, who taps it and
    /// declines to replay it, and so stays on the map.
    /// </param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheChartScrollsAgainOnceItsStepIsDoneOrLosesSightOfTheIsland(bool isDone)
    {
        // Launch is used in place of the usual helper because the map step has to come up by
        // itself, with nothing marked as done.
        using var game = TestGame.Launch();
        game.AwaitStep(TutorialID.MapTapIsland);
        var island = game.Shown<IslandButton>()[0];
        // Picks the scroll view that holds the island; Single throws unless exactly one does.
        var chart = game.Shown<ScrollView>().Single(view => view.Shown<IslandButton>().Contains(island));
        // The step locks sideways scrolling while it shows. Both endings below have to unlock it.
        Assert.False(chart.Horizontal);

        if (isDone)
            Shortcut.Tutorial.NotifyDone(TutorialID.MapTapIsland);
        else
            island.SceneObject.SetActive(false);
        game.Step();

        Assert.False(game.IsOpen(WindowID.Tutorial));
        Assert.True(chart.Horizontal);
    }

    [Fact]
    public void AToastRestsBelowABattleStepsMessageWhicheverComesFirst()
    {
        using var game = AtTheDeployStep();
        game.Click("ui/deploy");
        game.AwaitStep(TutorialID.BattleHandSlide);
        // Lets the message settle first, so that the first toast arrives under one already in
        // place.
        game.Run(1);
        Shortcut.Noti.ShowNoti("first", true);
        game.Run(1);
        AssertApart("first", TutorialID.BattleHandSlide);

        // Taken down under a toast, the message's place is given back; the next step's message then pushes it down.
        Shortcut.Tutorial.NotifyDone(TutorialID.BattleHandSlide);
        Shortcut.Noti.ShowNoti("second", true);
        game.Run(0.6f);
        // Zero is the toast's resting place when no message is above it.
        Assert.Equal(0, Panel("second").SceneObject.GetAbove<NotiNoti>()!.AnchoredPosition.Y);
        game.AwaitStep(TutorialID.BattleHandPinch);
        // Here the toast came first, so it has to move down for the new message.
        game.Run(1);
        AssertApart("second", TutorialID.BattleHandPinch);

        void AssertApart(string toast, TutorialID step)
        {
            var (below, above) = (Panel(toast).ScreenRect, Panel(LocalizationHelper.TutorialMessage(step)).ScreenRect);
            // Y grows upwards, so the toast's top edge must lie under the message's bottom edge.
            Assert.True(below.Max.Y < above.Min.Y, $"The toast reaches {below.Max.Y}, and the message {above.Min.Y}.");
        }

        // Finds the one label with exactly this text and returns the rect of its parent, which is
        // the panel around it.
        UiRect Panel(string text) =>
            game.Shown<Label>().Single(label => label.Text == text).Transform.Parent!.SceneObject.Get<UiRect>()!;
    }

    [Fact]
    public void NoPartOfTheBackButtonShowsThroughTheDeployStepsHole()
    {
        using var game = AtTheDeployStep();
        var back = Shortcut.UI.GetWindow<DeployWindow>(WindowID.Deploy)!._exitBtn;
        var rect = back.ScreenRect;

        // Samples the button in steps of a fiftieth of its width and a quarter of its height, fine
        // enough across to find a narrow strip.
        for (var x = 0f; x <= 1; x += 0.02f)
        for (var y = 0f; y <= 1; y += 0.25f)
        {
            var point = rect.At(new Vector2(x, y));
            // A ray may hit a child of the button, so each parent of the hit is checked too. A
            // point that hits nothing passes.
            for (var hit = UiRaycaster.Cast(point)?.Transform; hit is not null; hit = hit.Parent)
                Assert.NotSame(back.Transform, hit);
        }
    }

    /// <summary>
    /// Marks the map step as done, enters the battle and waits for the deploy step. The caller owns
    /// the game and has to dispose of it.
    /// </summary>
    private static TestGame AtTheDeployStep()
    {
        var game = TestGame.Start();
        Progress.data.map.OnTutorialShowDone(TutorialID.MapTapIsland);
        game.EnterBattle("meadow-01").AwaitStep(TutorialID.DeployTapDeploy);
        return game;
    }
}
