namespace Shoreward.Harness;

/// <summary>A machine with no window and no speakers, whose clock and chance are the test's to set.</summary>
public sealed class HeadlessHost(int seed, IFileStore files) : IHost, ISoundOutput
{
    private readonly Random _seeds = new(seed);
    private readonly Queue<(Action Job, TaskCompletionSource Done)> _jobs = [];

    /// <summary>The fonts of every new host. A process that draws its runs puts the real ones here.</summary>
    public static ITextMeasurer DefaultText { get; set; } = new EvenTextMeasurer();

    public DeviceFacts Facts { get; set; } =
        new()
        {
            MemoryMb = 8192,
            SystemLanguage = "English",
            UniqueId = "headless",
        };
    public IFileStore Files { get; set; } = files;
    public ISoundOutput Sound => this;
    public ITextMeasurer Text { get; set; } = DefaultText;
    public DateTime Now { get; set; } = new(2030, 6, 1, 12, 0, 0);
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public List<string> Lines { get; } = [];

    /// <summary>The error lines that no test has claimed yet.</summary>
    public List<string> Errors { get; } = [];
    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>How often each clip has been played aloud, by name.</summary>
    public Dictionary<string, int> Heard { get; } = [];

    /// <summary>Set by a test that wants the samples too.</summary>
    public Mixer? Mixer { get; set; }

    public int NewSeed() => _seeds.Next();

    public void WriteLog(LogLevel level, string line) => (level == LogLevel.Error ? Errors : Lines).Add(line);

    /// <summary>Jobs run between frames, so that a run replays exactly.</summary>
    public Task RunInBackground(Action job)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _jobs.Enqueue((job, done));
        return done.Task;
    }

    public void FinishBackgroundJobs()
    {
        while (_jobs.TryDequeue(out var next))
        {
            try
            {
                next.Job();
                next.Done.SetResult();
            }
            catch (Exception error)
            {
                next.Done.SetException(error);
            }
        }
    }

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address);

    void ISoundOutput.Play(AudioSource source, AudioClip clip, bool loops)
    {
        if (!source.IsMuted)
            Heard[clip.Name] = Heard.GetValueOrDefault(clip.Name) + 1;
        Mixer?.Play(source, clip, loops);
    }

    void ISoundOutput.Stop(AudioSource source) => Mixer?.Stop(source);
}
