/*
 * Turns a Resume into a task. Add pairs the two in a Waiter and lists it; Step polls the list, and
 * a waiter ends its task once its Resume is due or its token is cancelled.
 */
namespace Shoreward.Engine;

/// <summary>Awaitable waits that resume on the main loop. They outlive any scene object, unless cancelled.</summary>
public static class Wait
{
    private static readonly List<Waiter> _waiters = [];

    static Wait() => Statics.OnReset(_waiters.Clear);

    public static Task Seconds(float gameSeconds, CancellationToken cancel = default) =>
        Add(Resume.After(gameSeconds), cancel);

    public static Task RealSeconds(float seconds, CancellationToken cancel = default) =>
        Add(Resume.AfterReal(seconds), cancel);

    public static Task NextFrame(CancellationToken cancel = default) => Add(Resume.NextFrame, cancel);

    public static Task All(params IEnumerable<Task> tasks) => Task.WhenAll(tasks);

    /// <summary>Lets a task run on unawaited. Its error is logged; its cancellation is silent.</summary>
    public static async void Forget(this Task task)
    {
        // An async void method has no task to carry an exception, so one that escaped here would
        // be rethrown outside any caller's reach.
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
        // Ending a task may run its continuation right here, and that may add waiters, which an
        // index loop tolerates.
        for (var i = 0; i < _waiters.Count; i++)
            _waiters[i].Poll();
        // SetResult and SetCanceled throw on a finished task, so finished waiters must go before
        // the next poll.
        _waiters.RemoveAll(static waiter => waiter.Task.IsCompleted);
    }

    private static Task Add(Resume resume, CancellationToken cancel)
    {
        var waiter = new Waiter(resume, cancel);
        _waiters.Add(waiter);
        return waiter.Task;
    }

    private sealed class Waiter(Resume resume, CancellationToken cancel) : TaskCompletionSource
    {
        public void Poll()
        {
            if (cancel.IsCancellationRequested)
                SetCanceled(cancel);
            else if (resume.IsDue)
                SetResult();
        }
    }
}
