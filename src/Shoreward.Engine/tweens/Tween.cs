namespace Shoreward.Engine;

/// <summary>A change over time. It starts by itself, and ends silently when its target is destroyed.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Action? _onDone;
    private TaskCompletionSource? _completion;
    private bool _isDone;

    private protected Tween(SceneObject? target)
    {
        Target = target;
        Tweens.Add(this);
    }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal SceneObject? Target { get; }
    internal bool IsOnRealTime { get; private set; }

    /// <summary>Keeps the tween moving while the game is slowed or paused.</summary>
    public Tween OnRealTime()
    {
        IsOnRealTime = true;
        return this;
    }

    public Tween OnDone(Action action)
    {
        _onDone += action;
        return this;
    }

    /// <summary>Ends with the tween; cancelled if the tween is killed.</summary>
    public Task Completion()
    {
        if (!IsPlaying)
            return _isDone ? Task.CompletedTask : Task.FromCanceled(new CancellationToken(canceled: true));
        return (_completion ??= new TaskCompletionSource()).Task;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public virtual void Kill()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        _completion?.SetCanceled();
    }

    /// <summary>Plays on by <paramref name="seconds"/>, and leaves in it what was not needed.</summary>
    internal void Advance(ref float seconds)
    {
        if (Target is { IsDestroyed: true })
            Kill();
        if (!IsPlaying || !Play(ref seconds) || !IsPlaying)
            return;
        IsPlaying = false;
        _isDone = true;
        try
        {
            _onDone?.Invoke();
        }
        finally
        {
            _completion?.SetResult();
        }
    }

    /// <summary>True once the end is reached.</summary>
    private protected abstract bool Play(ref float seconds);
}
