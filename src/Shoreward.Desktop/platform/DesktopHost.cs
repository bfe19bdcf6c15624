/*
 * Answers the engine's requests for files, sound, text, time, logging and background work, mostly
 * by passing them to an object that does the job. The log, device facts and sound output come from
 * the caller, and nothing here disposes them. The file store, text shaper and job queue are made
 * with the host.
 */
using System.Globalization;
using System.Security.Cryptography;
using static SDL.SDL3;

namespace Shoreward.Desktop;

/// <summary>The engine's view of a desktop computer.</summary>
internal sealed class DesktopHost(string dataFolder, LogFile log, DeviceFacts facts, ISoundOutput sound) : IHost
{
    private readonly BackgroundJobs _jobs = new();

    public DeviceFacts Facts => facts;
    public IFileStore Files { get; } = new DiskFileStore(dataFolder);
    public ISoundOutput Sound => sound;
    public ITextMeasurer Text { get; } = new TextShaper();
    public DateTime Now => DateTime.Now;

    /// <summary>Set between frames, so that everything in one frame agrees on it.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>
    /// Ranges from 0 to int.MaxValue - 1, so a seed is never negative.
    /// </summary>
    public int NewSeed() => RandomNumberGenerator.GetInt32(int.MaxValue);

    public void WriteLog(LogLevel level, string line)
    {
        // Under the invariant culture the colons stay colons; another culture could put its own
        // time separator there.
        var text = string.Create(CultureInfo.InvariantCulture, $"{Now:HH:mm:ss.fff} {level}: {line}");
        log.Write(text);
        if (facts.IsEditor)
            Console.WriteLine(text);
    }

    public Task RunInBackground(Action job) => _jobs.Run(job);

    public void FinishBackgroundJobs() => _jobs.Finish();

    public void OpenAddress(Uri address)
    {
        // The system would run whatever handles any other scheme.
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
            Log.Error($"Only web addresses are opened, not {address}.");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Error($"Could not open {address}: {SDL_GetError()}");
    }
}
