/*
 * Holds a line's settings while a callback reads them. Read is the way in: it parses the words,
 * runs the callback and then reports any setting nobody asked for. Every accessor removes what it
 * returns, so the callback must take its settings before it returns and not inside a lazy result.
 */
namespace Shoreward.Content;

/// <summary>The NAME=VALUE words of a line. Each is taken once, and any left over is a mistake.</summary>
internal sealed class Settings
{
    private readonly ScriptLine _line;
    private readonly Dictionary<string, string> _unread = [];

    private Settings(ScriptLine line, IEnumerable<string> words)
    {
        _line = line;
        // The pattern wants exactly one "=" and a value after it, so "gain", "gain=" and
        // "gain=1=2" all fail, as does a name given twice.
        foreach (var word in words)
            if (word.Split('=') is not [var name, { Length: > 0 } value] || !_unread.TryAdd(name, value))
                throw line.Problem($"\"{word}\" must be of the form name=value, and given once");
    }

    public static T Read<T>(ScriptLine line, IEnumerable<string> words, Func<Settings, T> read)
    {
        var settings = new Settings(line, words);
        var result = read(settings);
        return settings._unread.Keys.FirstOrDefault() is { } stray
            ? throw line.Problem($"\"{stray}\" is not a setting of this line")
            : result;
    }

    public ContentException Missing(string name) => _line.Problem($"\"{name}\" is missing");

    /// <summary>
    /// Removal marks the setting as used, so asking for the same name again gives null.
    /// </summary>
    public string? Text(string name) => _unread.Remove(name, out var value) ? value : null;

    /// <summary>Takes the setting only if it has this very value.</summary>
    public bool Take(string name, string value) => _unread.GetValueOrDefault(name) == value && _unread.Remove(name);

    /// <summary>
    /// An absent setting gives null, leaving the caller to choose a default or throw Missing; one
    /// that is present but out of range throws.
    /// </summary>
    public float? Number(string name, float least, float most) =>
        Text(name) is { } text ? Within(name, text, least, most) : null;

    public float[]? Numbers(string name, float least, float most) =>
        Text(name)?.Split(',').Select(text => Within(name, text, least, most)).ToArray();

    /// <summary>
    /// Commas separate the stops of a glide, and each stop is checked against the range by itself.
    /// </summary>
    public Glide? Frequencies(string name) => Numbers(name, 20, 16000) is { } stops ? new Glide(stops) : null;

    /// <summary>Instruments leave the pitch out, and so stand at the note that scores transpose from.</summary>
    public Glide Pitch() => Frequencies("pitch") ?? new Glide([Phrase.HertzOfA4]);

    /// <summary>
    /// This setting is required. The choices keep the order they are written in, and a repeated
    /// word is kept.
    /// </summary>
    public T[] Choices<T>(string name, Dictionary<string, T> known) =>
        [
            .. (Text(name) ?? throw Missing(name))
                .Split(',')
                .Select(word =>
                    known.TryGetValue(word, out var choice)
                        ? choice
                        : throw _line.Problem($"\"{word}\" is not one of {string.Join(", ", known.Keys)}")
                ),
        ];

    /// <summary>The settings that every use of a sound may have.</summary>
    public Cue Place(ISound sound) =>
        new(
            sound,
            Number("at", 0, 10) ?? 0,
            Number("gain", 0.001f, 10) ?? 1,
            new Take(Number("shift", -48, 48) ?? 0, Number("weight", 0.25f, 4) ?? 1, Hold: 0)
        );

    /// <summary>
    /// Both bounds are allowed. NaN fails the comparisons and is refused like any number out of
    /// range.
    /// </summary>
    private float Within(string name, string text, float least, float most) =>
        _line.ToNumber(text) is var number && number >= least && number <= most
            ? number
            : throw _line.Problem(FormattableString.Invariant($"\"{name}\" must be from {least} to {most}"));
}
