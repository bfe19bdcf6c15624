namespace Shoreward.Tests;

/// <summary>The saved progress and the team stats on the shipped configuration, without scenes or screens.</summary>
internal sealed class DataRun : HeadlessRun
{
    public DataRun(string save = "", Action<GameConfig>? configure = null)
    {
        Host.Files = Disk = FaultyDisk.WithSave(save);

        // A copy of the root, so that a test can swap a catalogue without spoiling the next test.
        foreach (var field in StoredFields.Of(typeof(GameConfig)))
            field.SetValue(Config, field.GetValue(Content.Config));
        configure?.Invoke(Config);
        new SceneObject("Game").Add(new GameManager { config = Config });
        Content.InstallTexts();
        Progress.Setup();
        TeamsStat.Setup();
        foreach (var id in Enum.GetValues<EventID>().Skip(1))
            EventDispatcher.RegisterListener(id, _ => Events.Add(id));
    }

    public static ShippedContent Content => TestGame.Shipped;

    public FaultyDisk Disk { get; }
    public GameConfig Config { get; } = new();
    public List<EventID> Events { get; } = [];
    public ProgressData Data => Progress.data;

    /// <summary>The save file, once any pending change has reached it.</summary>
    public string Saved()
    {
        Run(0.35f);
        return Disk["data.sav"];
    }
}
