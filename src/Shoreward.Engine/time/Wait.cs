namespace Shoreward.Engine;

/// <summary>Awaitable waits that resume on the main loop. They outlive any scene object, unless cancelled.</summary>
public static class Wait
{
    private static readonly List<Waiter> _waiters = [];

    static Wait() => Statics.OnReset(_waiters.Clear);

    public static Task Seconds(float gameSeconds, CancellationToken cancel = default) =>
        Add(Resume.After(gameSeconds), null, cancel);

    public static Task RealSeconds(float seconds, CancellationToken cancel = default) =>
        Add(Resume.AfterReal(seconds), null, cancel);

    public static Task NextFrame(CancellationToken cancel = default) => Add(Resume.NextFrame, null, cancel);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancel = default) =>
        Add(Resume.NextFrame, condition, cancel);

    public static Task All(params IEnumerable<Task> tasks) => Task.WhenAll(tasks);

    /// <summary>Lets a task run on unawaited. Its error is logged; its cancellation is silent.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    internal static void Step()
    {
        for (var i = 0; i < _waiters.Count; i++)
            _waiters[i].Poll();
        _waiters.RemoveAll(static waiter => waiter.Task.IsCompleted);
    }

    private static Task Add(Resume resume, Func<bool>? condition, CancellationToken cancel)
    {
        var waiter = new Waiter(resume, condition, cancel);
        _waiters.Add(waiter);
        return waiter.Task;
    }

    private sealed class Waiter(Resume resume, Func<bool>? condition, CancellationToken cancel) : TaskCompletionSource
    {
        public void Poll()
        {
            try
            {
                if (cancel.IsCancellationRequested)
                    SetCanceled(cancel);
                else if (resume.IsDue && (condition?.Invoke() ?? true))
                    SetResult();
            }
            catch (Exception error)
            {
                SetException(error);
            }
        }
    }
}
