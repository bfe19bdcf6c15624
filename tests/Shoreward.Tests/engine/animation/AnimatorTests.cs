/*
 * Drives an animator through four one-second clips and checks the events it sends and where the
 * hips stand. The clips differ in where they put the hips along z, so that z shows how far a clip
 * or a blend has come. The constructor collects the events of one animator and steps once; the
 * tests then change state with Play and advance time through the run.
 */
namespace Shoreward.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly AnimationSet _set = new(
        "test",
        [
            Clip("Idle", 0, 0, loops: true, staggered: true, new ClipEvent(0.5f, "Breath")),
            Clip("Swing", 2, 2, loops: false, staggered: false, new(0.4f, "Mid"), new(1, "End")),
            Clip("Volley", 0, 0, loops: true, staggered: false, new(0.4f, "Mid"), new(1, "End")),
            Clip("Advance", 0, 4, loops: false, staggered: false),
        ]
    );

    private readonly HeadlessRun _run = new();
    private readonly Animator _animator;
    private readonly List<string> _events = [];

    public AnimatorTests()
    {
        _animator = NewAnimator();
        _animator.EventSent += _events.Add;
        _run.Step();
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("Swing", 1, "Mid End")]
    [InlineData("Swing", 100, "Mid End")]
    [InlineData("Volley", 1, "Mid End Mid End Mid End")]
    [InlineData("Volley", 32, "Mid End Mid End Mid End")]
    public void SendsEveryEventInOrderHoweverLongTheFrames(string state, float speed, string expected)
    {
        _run.FrameLength = 0.1f;
        _animator.Speed = speed;
        Play(state);

        // Volley gets 3.2 seconds of clip at both speeds: three full loops, short of the Mid due
        // at 3.4. At speed 32 that is one single frame.
        _run.Step((int)MathF.Ceiling(32 / speed));

        Assert.Equal(expected, string.Join(' ', _events));
    }

    [Fact]
    public void FadingToThePlayingStateStartsItsEventsOver()
    {
        Play("Swing");
        _run.Run(0.9f);
        Play("Swing", 0.3f);

        // The first Swing was 0.1 seconds short of its End, which is never sent; the new one
        // reaches Mid at 0.4 within this half second.
        _run.Run(0.5f);

        Assert.Equal(["Mid", "Mid"], _events);
    }

    [Fact]
    public void AClipLeftByAListenerSendsNothingMoreInThatFrame()
    {
        _animator.Speed = 100;
        _animator.EventSent += _ => Play("Advance", 0.15f);
        Play("Swing");

        _run.Run(1);

        // One frame covers the whole Swing, yet its End is dropped once the listener has changed
        // the state at Mid.
        Assert.Equal(["Mid"], _events);
    }

    [Fact]
    public void ACrossFadeTakesItsTimeAtAnySpeedAndNeverJumps()
    {
        var hips = _animator.GetBone(Bone.Hips)!;
        _animator.Speed = 5;
        Play("Swing", 0.5f);
        _run.Step(15);
        // Halfway through the fade the hips are midway between Idle at 0 and Swing at 2. Speed 5
        // does not shorten the fade.
        Assert.Equal(1, hips.Position.Z, 0.01f);

        Play("Volley", 0.5f);
        // The new fade sets out from the blended pose on show, not from Swing's 2.
        Assert.Equal(1, hips.Position.Z, 0.01f);

        _run.Step(31);
        Assert.Equal(0, hips.Position.Z, 0.01f);
    }

    [Fact]
    public void WhatHangsFromABoneFollowsBothTheClipAndTheFigure()
    {
        var arrow = new SceneObject("Arrow", _animator.GetBone(Bone.Hips)).Transform;
        Play("Advance");
        Assert.Equal(0, arrow.Position.Z);

        _run.Step(30);
        _animator.Transform.Position = new Vector3(7, 0, 0);

        // No frame has passed since the figure moved, so the arrow must follow at once.
        Assert.Equal(7, arrow.Position.X, 0.01f);
        Assert.Equal(2, arrow.Position.Z, 0.01f);
        Assert.Null(_animator.GetBone(Bone.End));
    }

    [Fact]
    public void WithRootMotionTheObjectTravelsInsteadOfTheHips()
    {
        _animator.MovesRoot = true;
        Play("Advance");

        _run.Run(2);

        Assert.Equal(4, _animator.Transform.Position.Z, 0.01f);
        // Hips that slid as well as the object would stand at 8.
        Assert.Equal(4, _animator.GetBone(Bone.Hips)!.Position.Z, 0.01f);
    }

    [Fact]
    public void AnAnimatorBackFromThePoolDoesNotBlendFromItsOldPose()
    {
        Play("Swing");
        _animator.SceneObject.SetActive(false);
        _run.Run(2);
        _animator.SceneObject.SetActive(true);

        Play("Idle", 0.15f);

        Assert.Empty(_events);
        // A blend would begin at Swing's 2; the hips are at 0 before another frame has run.
        Assert.Equal(0, _animator.GetBone(Bone.Hips)!.Position.Z);
    }

    [Fact]
    public void NeighboursAreOutOfStep()
    {
        var frames = new HashSet<int>();
        for (var i = 0; i < 6; i++)
            NewAnimator().EventSent += _ => frames.Add(Clock.Frame);

        _run.Run(1);

        Assert.Equal(6, frames.Count);
    }

    [Fact]
    public void AnUnknownStateIsReportedAndChangesNothing()
    {
        Play("Dance");

        _run.ExpectError("has no state");
        Assert.Equal("Idle", _animator.Clip.Name);
    }

    private void Play(string state, float fade = 0) => _animator.CrossFade(Animator.Hash(state), fade);

    private static Animator NewAnimator() => new SceneObject("Figure").Add(new Animator { Set = _set });

    // One second long; the hips slide forward from one place to the other.
    private static AnimationClip Clip(
        string name,
        float from,
        float to,
        bool loops,
        bool staggered,
        params ClipEvent[] events
    )
    {
        // The first bone is the hips; the others stay at identity.
        static BonePose[] Frame(float z) =>
            [
                BonePose.Identity with
                {
                    Position = new Vector3(0, 0, z),
                },
                .. Enumerable.Repeat(BonePose.Identity, Skeleton.PosedBoneCount - 1),
            ];
        return new AnimationClip(name, 1, [Frame(from), Frame(to)], events) { Loops = loops, IsStaggered = staggered };
    }
}
