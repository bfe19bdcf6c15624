/*
 * Checks tweens and sequences by where they leave a transform and which callbacks they make. A
 * tween advances only while the HeadlessRun steps, so its settings can still be chained on after
 * it is made.
 */
namespace Shoreward.Tests;

public class TweenTests
{
    [Fact]
    public void OneLongFrameRunsASequenceInOrderAndEachMoveReadsItsOwnStart()
    {
        using var run = new HeadlessRun { FrameLength = 0.1f };
        var mover = new SceneObject("Mover").Transform;
        var seen = new List<float>();
        new Sequence(mover.SceneObject)
            .Then(mover.TweenMove(Vec.Right * 2, 0.02f))
            .Call(() => seen.Add(mover.Position.X))
            .Wait(0.03f)
            .Call(() => mover.Position = Vec.Right * 10)
            .Then(mover.TweenMove(Vec.Right * 20, 0.1f).Linear());

        // The 0.1 s frame spends 0.02 on the first move and 0.03 on the wait, which leaves 0.05,
        // half of the last move. From 10 to 20 that gives 15. Had the move read its start when it
        // was built, at 0, it would give 10.
        run.Step();

        Assert.Equal([2], seen);
        Assert.Equal(15, mover.Position.X, 0.01f);
    }

    [Fact]
    public void KilledAndOrphanedTweensNeverComplete()
    {
        using var run = new HeadlessRun();
        var completed = 0;
        var orphan = new SceneObject("Orphan");
        orphan.Transform.TweenScale(2, 0.1f).OnDone(() => completed++);
        orphan.Destroy();
        // This step clears out the orphan's tween, so KillAll below counts only the second one.
        run.Step();
        var awaited = new SceneObject("Killed").Transform.TweenScale(2, 0.1f).OnDone(() => completed++).Completion();

        Assert.Equal(1, Tweens.KillAll());
        run.Run(1);

        Assert.Equal(0, completed);
        Assert.True(awaited.IsCanceled);
    }

    [Fact]
    public void OnlyRealTimeTweensMoveWhilePausedAndThereAndBackEndsAtTheStart()
    {
        using var run = new HeadlessRun();
        var (frozen, bouncing) = (new SceneObject("Frozen").Transform, new SceneObject("Bouncing").Transform);
        Clock.Scale = 0;
        frozen.TweenMove(Vec.Up, 0.5f);
        bouncing.TweenMove(Vec.Up, 0.5f).Linear().Looped(2, LoopStyle.BackAndForth).OnRealTime();

        // The first leg takes 0.5 s and these steps end it at the top. The way back is the second
        // loop.
        run.Step(30);
        Assert.Equal(1, bouncing.Position.Y, 0.01f);
        run.Run(1);

        Assert.Equal((Vector3.Zero, Vector3.Zero), (frozen.Position, bouncing.Position));
    }

    [Fact]
    public void APathReportsEveryWaypointOnceEvenWhenTwoCoincide()
    {
        using var run = new HeadlessRun();
        var walker = new SceneObject("Walker").Transform;
        var waypoints = new List<int>();
        walker.TweenPath([Vec.Right, Vec.Right, Vector3.One], 0.2f, waypoints.Add).Linear();

        run.Run(0.5f);

        // Index 0 is the start, followed by the three points given. The leg between the two equal
        // points has no length but must still report its end.
        Assert.Equal([0, 1, 2, 3], waypoints);
        Assert.Equal(Vector3.One, walker.Position);
    }
}
