namespace Shoreward.Engine;

/// <summary>What the engine needs from the machine. The desktop and the headless host each supply it.</summary>
public interface IHost
{
    DeviceFacts Facts { get; }
    IFileStore Files { get; }
    ISoundOutput Sound { get; }
    ITextMeasurer Text { get; }

    /// <summary>The local wall clock.</summary>
    DateTime Now { get; }

    /// <summary>The drawn area, in pixels.</summary>
    Vector2 ScreenSize { get; }

    int NewSeed();
    void WriteLog(LogLevel level, string line);

    /// <summary>Runs slow work off the main loop. Jobs run one at a time, in the order given.</summary>
    Task RunInBackground(Action job);

    /// <summary>Blocks until every background job has run; for use on the way out.</summary>
    void FinishBackgroundJobs();

    void OpenAddress(Uri address);
}
