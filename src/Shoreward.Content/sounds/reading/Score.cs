/*
 * Reads a score into a flat list of cues when constructed, and turns them into samples when Render
 * is called. The heading gives the name, the finish and the length of a bar. Phrases are read
 * next, and then each section lays its phrases over the bars that follow the section before.
 * Render loosens the timing and loudness of the cues and hands them to the finish as a loop.
 */
namespace Shoreward.Content;

/// <summary>A piece of music: one "piece" heading, its phrases, and its sections in the order they are played.</summary>
internal sealed class Score
{
    /// <summary>No player is exactly on time, or equally loud twice.</summary>
    private const float Lateness = 0.008f,
        Unevenness = 0.12f;

    private readonly Dictionary<string, (Phrase Phrase, int Bars)> _phrases = [];
    private readonly List<Cue> _cues = [];
    private readonly Finish _finish;
    private readonly float _barSeconds;
    /// <summary>
    /// While sections are read this is the bar where the next one starts; afterwards it is the
    /// length of the loop.
    /// </summary>
    private int _bars;

    public Score(IReadOnlyList<ScriptBlock> blocks, RecipeBook instruments)
    {
        var head = blocks[0].Alone();
        if (head[0] != "piece")
            throw head.Problem("a score begins with \"piece\"");
        Name = head[1];
        (_finish, _barSeconds) = Settings.Read(
            head,
            head.Words.Skip(2),
            all => (Finish.Read(all), all.Number("bar", 0.5f, 8) ?? throw all.Missing("bar"))
        );

        // Phrases are read ahead of the sections, so a section may come before a phrase it plays.
        foreach (var block in blocks.Where(block => block.Kind == "phrase"))
            block.AddTo(_phrases, ReadPhrase(block));
        // Blocks of any other kind end up here too, and AddSection rejects them.
        foreach (var block in blocks.Skip(1).Where(block => block.Kind != "phrase"))
            AddSection(block, instruments);
        if (_cues.Count == 0)
            throw head.Problem("there is nothing to hear");
    }

    public string Name { get; }

    public float[] Render()
    {
        var dice = new Dice(Name);
        // The query is lazy: its draws happen as Loop walks through it, from the same dice that
        // Loop receives.
        var played = _cues.Select(cue =>
            cue with
            {
                At = cue.At + dice.Between(0, Lateness),
                Gain = cue.Gain * (1 + dice.Spread(Unevenness)),
            }
        );
        return _finish.Loop(played, _bars * _barSeconds, dice);
    }

    private static (Phrase, int Bars) ReadPhrase(ScriptBlock block)
    {
        var phrase = new Phrase();
        var bars = 0;
        // The end of a line closes a bar just as "|" does, so a bar cannot run on to the next
        // line.
        foreach (var line in block.Body)
        foreach (var bar in string.Join(' ', line.Words).Split('|', StringSplitOptions.TrimEntries))
        {
            var steps = bar.Split(' ');
            // The first bar sets the size, since 0 equals 0 for any length. After two bars of 4
            // steps, a third bar passes with 4 (4 * 2 = 8) and fails with 3.
            if (steps.Length * bars != phrase.Steps)
                throw line.Problem($"\"{bar}\" has not as many steps as the bars before it");
            foreach (var step in steps)
                phrase.Add(line, step);
            bars++;
        }
        return phrase.IsSilent ? throw block.Head.Problem("there are no notes") : (phrase, bars);
    }

    private void AddSection(ScriptBlock block, RecipeBook instruments)
    {
        if (block.Head.Words is not ["section", var count, "bars"])
            throw block.Head.Problem("expected \"phrase NAME\" or \"section N bars\"");

        var length = block.Head.ToCount(count, least: 1);
        foreach (var line in block.Body)
        {
            if (!_phrases.TryGetValue(line[1], out var found))
                throw line.Problem($"there is no phrase named \"{line[1]}\"");
            var (phrase, bars) = found;
            // Only whole repeats are allowed: a phrase of 2 bars plays four times in a section of
            // 8.
            if (length % bars != 0)
                throw line.Problem($"a phrase of {bars} bars does not fill a section of {length}");

            var player = Settings.Read(line, line.Words.Skip(2), all => all.Place(instruments.Get(line[0], line)));
            // A phrase of 2 bars and 16 steps, at 2 seconds a bar, has steps of 0.25 seconds.
            // ReadPhrase refuses phrases without notes, so neither divisor is zero.
            for (var bar = _bars; bar < _bars + length; bar += bars)
                _cues.AddRange(
                    phrase.PlayedBy(
                        player with
                        {
                            At = player.At + bar * _barSeconds,
                        },
                        _barSeconds * bars / phrase.Steps
                    )
                );
        }
        // Moved on only after the last line, because all lines of a section start together.
        _bars += length;
    }
}
