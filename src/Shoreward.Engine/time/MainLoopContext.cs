/*
 * Collects callbacks that any thread posts and runs them, in queue order, on whichever thread
 * calls RunPosted.
 */
using System.Collections.Concurrent;

namespace Shoreward.Engine;

/// <summary>Brings awaited work that ended on another thread back to the main loop.</summary>
internal sealed class MainLoopContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public void RunPosted()
    {
        // Work posted by a running callback is handled in this same pass, because the loop ends
        // only on an empty queue.
        while (_posted.TryDequeue(out var work))
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
