/*
 * Plays a queue of tweens by advancing the first one, and hands the seconds it leaves over to the
 * next within the same frame.
 */
namespace Shoreward.Engine;

/// <summary>Tweens, waits and calls, one after another. A long frame runs through as many as it covers.</summary>
public sealed class Sequence(SceneObject? target) : Tween(target)
{
    private readonly Queue<Tween> _steps = [];

    public Sequence Then(Tween tween)
    {
        // Every tween lists itself when constructed; left there, it would also be advanced by
        // Tweens.Step, ahead of its turn. From here on it follows the clock of the sequence.
        Tweens.Remove(tween);
        _steps.Enqueue(tween);
        return this;
    }

    public Sequence Wait(float seconds) => Then(new ValueTween(Target, seconds, static () => static _ => { }));

    public Sequence Call(Action action) => Then(new ValueTween(Target, 0, static () => static _ => { }).OnDone(action));

    public override void Kill()
    {
        base.Kill();
        while (_steps.TryDequeue(out var step))
            step.Kill();
    }

    private protected override bool Play(ref float seconds)
    {
        while (_steps.TryPeek(out var step))
        {
            step.Advance(ref seconds);
            // A callback of the step may have killed this sequence and emptied the queue, in which
            // case Dequeue would throw.
            if (step.IsPlaying || !IsPlaying)
                return false;
            _steps.Dequeue();
        }
        return true;
    }
}
