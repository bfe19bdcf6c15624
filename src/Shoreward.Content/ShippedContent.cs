namespace Shoreward.Content;

/// <summary>Everything in a content folder, loaded and checked.</summary>
public sealed class ShippedContent
{
    private readonly Dictionary<LanguageID, Dictionary<string, string>> _texts;
    private readonly DrawingLibrary _drawings;

    /// <exception cref="ContentException">A file is one that the game cannot run.</exception>
    public ShippedContent(ContentFolder folder)
    {
        Folder = folder;

        // The islands take as long to read as all the rest of the art, so they are read beside it, as are sounds and texts.
        var islands = Task.Run(() => IslandContent.ReadAll(folder));
        var clips = Task.Run(() => SoundContent.ReadAll(folder));
        var texts = Task.Run(() => new GameTexts(folder));
        _drawings = SvgSprites.Register(Catalog, folder);
        Figures.Register(Catalog, folder);
        EffectTemplates.Register(Catalog, folder);
        Islands = IslandContent.Register(Catalog, islands.GetAwaiter().GetResult());
        foreach (var island in Islands)
            IslandCheck.RequirePlayable(island);
        Map = MapContent.Read(Catalog, folder);
        MapContent.RequireModes(Map, Islands);
        Clips = clips.GetAwaiter().GetResult();
        foreach (var clip in Clips)
            Catalog.Add(clip.Name, () => clip);
        HomeScene.Register(Catalog);
        Catalog.Add("scenes/empty", () => new SceneDefinition("EmptyScene", _ => { }));

        var loader = new ConfigLoader(folder, Catalog);
        loader.RegisterMaterials();
        Boats = loader.LoadBoats();
        BoatTemplates.Register(Catalog, id => Boats[id]);

        // The configuration refers to assets by name, so everything is registered above this line.
        Config = loader.LoadGame(IslandContent.Outside(Islands));
        Config.mapConfig = Map;
        SpriteCheck.RequireAll(Config, Catalog);
        _texts = texts.GetAwaiter().GetResult().WithNumbersOf(Config);
    }

    public ContentFolder Folder { get; }
    public IReadOnlyList<IslandPlan> Islands { get; }
    public MapConfig Map { get; }
    public AssetCatalog Catalog { get; } = new();
    public IReadOnlyDictionary<BoatID, BoatConfig> Boats { get; }
    public GameConfig Config { get; }
    public IReadOnlyList<AudioClip> Clips { get; }

    /// <summary>Sprite documents that place shared drawings, completed: for any thread, and made anew each time.</summary>
    public IEnumerable<string> PlacingDrawings() => SvgSprites.Placing(Folder);

    /// <summary>Frames every item, skill and tip emblem, on any thread, so that the first screens make them quickly.</summary>
    public void FrameEmblems() => EmblemSprites.FrameAhead(_drawings);

    /// <summary>Fills the running engine's localisation table; each run needs it once.</summary>
    public void InstallTexts()
    {
        // English goes first, to stand in for anything missing.
        foreach (var (language, terms) in _texts.OrderBy(entry => entry.Key))
            Localisation.AddLanguage(language.ToString(), terms);
    }
}
