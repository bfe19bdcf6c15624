namespace Shoreward.Desktop;

/// <summary>Runs jobs off the main loop, one at a time and in the order given.</summary>
internal sealed class BackgroundJobs
{
    private Task _last = Task.CompletedTask;

    public Task Run(Action job) => _last = _last.ContinueWith(_ => job(), TaskScheduler.Default);

    /// <summary>Blocks until all have run. A job's failure is for whoever awaits that job.</summary>
    public void Finish() => Task.WaitAny(_last);
}
