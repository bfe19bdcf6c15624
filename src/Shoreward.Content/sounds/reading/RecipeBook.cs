/*
 * Turns "part" and "sound" blocks into recipes, following the names they use. The constructor
 * first files every block by name and then resolves each with Find, which reads a block through
 * ReadBlock and comes back to Find for each name met on the way. Finished entries are kept, so a
 * block is read once however many others use it, and mistakes surface during construction. Later
 * calls to Get only look entries up.
 */
namespace Shoreward.Content;

/// <summary>Every "part" and "sound" of the recipe files. They may use one another in any order.</summary>
internal sealed class RecipeBook
{
    private readonly Dictionary<string, ScriptBlock> _blocks = [];
    private readonly Dictionary<string, Entry> _entries = [];
    /// <summary>
    /// Names whose reading has started. One that is here but not yet in the entries is still being
    /// read further up the call chain.
    /// </summary>
    private readonly HashSet<string> _begun = [];

    public RecipeBook(IEnumerable<ScriptBlock> blocks)
    {
        // All blocks must be filed before the first is resolved, since a block may use one that is
        // written after it.
        foreach (var block in blocks)
            block.AddTo(_blocks, block);
        foreach (var block in _blocks.Values)
            Find(block.Name, block.Head);
    }

    /// <summary>
    /// Parts have no finish, which is what keeps them out of this list.
    /// </summary>
    public IEnumerable<(string Name, Recipe Recipe, Finish Finish)> Sounds =>
        from pair in _entries
        where pair.Value.Finish is not null
        select (pair.Key, pair.Value.Recipe, pair.Value.Finish);

    public Recipe Get(string name, ScriptLine user) => Find(name, user).Recipe;

    private Entry Find(string name, ScriptLine user)
    {
        // This must come before the check for begun names, because a finished block is in both
        // collections.
        if (_entries.TryGetValue(name, out var entry))
            return entry;
        if (!_blocks.TryGetValue(name, out var block))
            throw user.Problem($"there is no part or sound named \"{name}\"");
        // If a plays b and b plays a, the second request for a finds it begun but unfinished.
        // Without this check the two would call each other until the stack ran out.
        if (!_begun.Add(name))
            throw user.Problem($"\"{name}\" is made of itself");
        return _entries[name] = Settings.Read(block.Head, block.Head.Words.Skip(2), head => ReadBlock(block, head));
    }

    private Entry ReadBlock(ScriptBlock block, Settings head)
    {
        if (block.Kind is not ("part" or "sound"))
            throw block.Head.Problem($"\"{block.Kind}\" is neither part nor sound");

        // The block's lines share one dice and are read in order, so a change to the draws of one
        // line also changes the scatter of those below it.
        var dice = new Dice(block.Name);
        var cues = block.Body.SelectMany(line => ReadLine(line, dice)).ToList();
        // The model joins as one more cue. The heading's placing settings, such as gain and shift,
        // act on that cue and not on the block's own lines.
        var model = head.Text("like") is { } other ? Find(other, block.Head) : null;
        if (model is not null)
            cues.Add(head.Place(model.Recipe));
        if (cues.Count == 0)
            throw block.Head.Problem("there is nothing to hear");
        return new Entry(new Recipe(cues), block.Kind == "sound" ? Finish.Read(head, model?.Finish) : null);
    }

    private IEnumerable<Cue> ReadLine(ScriptLine line, Dice dice) =>
        line[0] switch
        {
            "notes" => ReadNotes(line),
            "play" => Settings.Read(line, line.Words.Skip(2), all => Scatter(Get(line[1], line), all, dice)),
            _ => Settings.Read(line, line.Words.Skip(1), all => Scatter(ReadLayer(line, all), all, dice)),
        };

    private static Layer ReadLayer(ScriptLine line, Settings settings) =>
        line[0] switch
        {
            "noise" => new NoiseLayer(settings),
            "body" => new BodyLayer(settings),
            "string" => new StringLayer(settings),
            "horn" => new HornLayer(settings),
            "voice" => new VoiceLayer(settings),
            var kind => throw line.Problem($"\"{kind}\" is not a kind of layer"),
        };

    /// <summary>
    /// Words with "=" are settings and the rest are steps, so the two may be mixed on the line.
    /// </summary>
    private IEnumerable<Cue> ReadNotes(ScriptLine line)
    {
        var words = line.Words.Skip(2).ToLookup(word => word.Contains('='));
        var phrase = new Phrase();
        foreach (var step in words[false])
            phrase.Add(line, step);
        if (phrase.IsSilent)
            throw line.Problem("there are no notes");
        // The player and step length are worked out before PlayedBy returns its lazy cues, so
        // these settings are already taken when Read looks for leftovers.
        return Settings.Read(
            line,
            words[true],
            all =>
                phrase.PlayedBy(
                    all.Place(Get(line[1], line)),
                    all.Number("step", 0.01f, 4) ?? throw all.Missing("step")
                )
        );
    }

    /// <summary>One sounding, or a shower of them that dies away: debris, droplets, a crowd.</summary>
    private static Cue[] Scatter(ISound sound, Settings settings, Dice dice)
    {
        var first = settings.Place(sound);
        if (settings.Number("times", 2, 100) is not { } times)
            return [first];

        // With times=4 and spread=2, the last cue has i = 3: it starts 1.5 to 1.9 seconds after
        // the first position, at 0.475 of the gain before the random factor of 0.6 to 1.
        var spread = settings.Number("spread", 0, 5) ?? throw settings.Missing("spread");
        var vary = settings.Number("vary", 0, 24) ?? 0;
        return
        [
            .. Enumerable
                .Range(0, (int)times)
                .Select(i => new Cue(
                    sound,
                    first.At + spread * (i + dice.Between(0, 0.8f)) / times,
                    first.Gain * dice.Between(0.6f, 1) * (1 - 0.7f * i / times),
                    first.Take with
                    {
                        Shift = first.Take.Shift + dice.Spread(vary),
                    }
                )),
        ];
    }

    private sealed record Entry(Recipe Recipe, Finish? Finish);
}
