namespace Shoreward.Harness;

/// <summary>
/// A fresh engine on the headless host, with a stepped clock. Disposing it throws if an error line was written that
/// the test did not claim with <see cref="ExpectError"/>.
/// </summary>
public class HeadlessRun : IDisposable
{
    private readonly DirectoryInfo? _temporaryFolder;

    /// <param name="dataFolder">A folder that outlives the run; with none, a temporary one.</param>
    /// <param name="prepare">Changes the host before the engine starts.</param>
    public HeadlessRun(int seed = 1, string? dataFolder = null, Action<HeadlessHost>? prepare = null)
    {
        dataFolder ??= (_temporaryFolder = Directory.CreateTempSubdirectory("shoreward-")).FullName;
        Host = new HeadlessHost(seed, new DiskFileStore(dataFolder));
        prepare?.Invoke(Host);
        Runtime.Start(Host);
    }

    public HeadlessHost Host { get; }

    /// <summary>The real seconds that one step stands for.</summary>
    public float FrameLength { get; set; } = 1 / 60f;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Now += TimeSpan.FromSeconds(FrameLength);
            Runtime.Step(FrameLength);
            Host.FinishBackgroundJobs();
        }
    }

    /// <summary>Steps through this much real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameLength));

    /// <summary>Steps until the condition holds; false if it does not within this much real time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var elapsed = 0f; !condition(); elapsed += FrameLength)
        {
            if (elapsed > seconds)
                return false;
            Step();
        }
        return true;
    }

    public void RunUntil(
        Func<bool> condition,
        float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string text = ""
    )
    {
        if (!TryRunUntil(condition, seconds))
            throw new TimeoutException($"Not within {seconds} s: {text}\n{TakeErrors()}");
    }

    /// <summary>Claims the error lines that contain the text, and throws if there is none.</summary>
    public void ExpectError(string text)
    {
        if (Host.Errors.RemoveAll(line => line.Contains(text, StringComparison.Ordinal)) == 0)
            throw new InvalidOperationException($"No error line contains \"{text}\".\n{TakeErrors()}");
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Stop();
        _temporaryFolder?.Delete(recursive: true);
        if (Host.Errors.Count > 0)
            throw new InvalidOperationException($"Unexpected error lines:\n{TakeErrors()}");
    }

    private string TakeErrors()
    {
        var text = string.Join('\n', Host.Errors.Distinct().Take(5));
        Host.Errors.Clear();
        return text;
    }
}
