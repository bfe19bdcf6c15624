namespace Shoreward.Tests;

/// <summary>The saved progress and the team stats on the shipped configuration, without scenes or screens.</summary>
internal sealed class DataRun : HeadlessRun
{
    private static readonly Lazy<ShippedContent> Shipped = new(() => new ShippedContent(ContentFolder.Shipped));

    public DataRun(string save = "", Action<GameConfig>? configure = null, Func<DeviceFacts, DeviceFacts>? device = null)
    {
        Host.Files = Disk = FaultyDisk.WithSave(save);
        Host.Facts = device?.Invoke(Host.Facts) ?? Host.Facts;

        // A copy of the root, so that a test can swap a catalogue without spoiling the next test.
        Config = CloneUtil.GenerateDeepClone(Content.Config);
        configure?.Invoke(Config);
        new SceneObject("Game").Add(new GameManager { config = Config });
        Content.InstallTexts();
        Progress.Setup();
        TeamsStat.Setup();
        foreach (var id in Enum.GetValues<EventID>().Skip(1))
            EventDispatcher.RegisterListener(id, _ => Events.Add(id));
    }

    public static ShippedContent Content => Shipped.Value;

    public FaultyDisk Disk { get; }
    public GameConfig Config { get; }
    public List<EventID> Events { get; } = [];
    public ProgressData Data => Progress.data;

    /// <summary>The save file, once any pending change has reached it.</summary>
    public string Saved()
    {
        Run(0.35f);
        return Disk["data.sav"];
    }
}
