/*
 * Checks waits, routines and forgotten tasks against the frames that a HeadlessRun plays. Time
 * stands still between steps, so a test can start several things, change the scene or cancel, and
 * only then let them run.
 */
namespace Shoreward.Tests;

public class WaitTests
{
    [Fact]
    public void GameTimeFollowsTheScaleAndAStallIsClamped()
    {
        using var run = new HeadlessRun();
        Clock.Scale = 0.1f;
        var (game, real) = (Wait.Seconds(1), Wait.RealSeconds(1));

        // At a scale of 0.1 only 0.11 s of game time passes here.
        run.Run(1.1f);
        Assert.Equal((false, true), (game.IsCompleted, real.IsCompleted));

        // Unclamped, this frame would bring 360 s of game time and finish the wait.
        run.FrameLength = 3600;
        run.Step();
        Assert.False(game.IsCompleted);
    }

    [Fact]
    public void DeactivatingAnObjectEndsItsRoutinesButNotItsTweensOrWaits()
    {
        using var run = new HeadlessRun();
        var owner = new SceneObject("Owner").Add<UnitsHolder>();
        var steps = 0;
        owner.StartRoutine(Count());
        var tween = owner.Transform.TweenMove(Vec.Up, 0.5f).Completion();
        var wait = Wait.Seconds(0.5f);

        // Off and on again without a frame between, so the routine must be ended for good, not
        // paused. Its first part has already run inside StartRoutine.
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        run.Run(1);

        Assert.Equal(1, steps);
        Assert.True(tween.IsCompletedSuccessfully && wait.IsCompletedSuccessfully);

        IEnumerable<Resume> Count()
        {
            steps++;
            yield return Resume.After(0.5f);
            steps++;
        }
    }

    [Fact]
    public void AForgottenTaskLogsItsErrorButNotItsCancellation()
    {
        using var run = new HeadlessRun();
        using var cancel = new CancellationTokenSource();
        FailAfter(Wait.Seconds(0.1f), "late boom").Forget();
        FailAfter(Wait.Seconds(0.1f, cancel.Token), "never reached").Forget();

        // Cancelled before any frame, so the await throws and the second message is never raised.
        cancel.Cancel();
        run.Run(0.5f);

        run.ExpectError("late boom");

        static async Task FailAfter(Task wait, string message)
        {
            await wait;
            throw new InvalidOperationException(message);
        }
    }
}
