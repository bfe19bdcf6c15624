using System.Collections.Immutable;

namespace Shoreward.Content;

/// <summary>The named colours in force at one place of a model. Repainting gives a new table and leaves this one alone.</summary>
internal sealed class Paints(ImmutableDictionary<string, Color> colors)
{
    public Color this[string name] => colors[name];

    /// <summary>A name or "#RRGGBB", followed by "-" for a darker shade or "+" for a lighter one.</summary>
    public Color Read(ScriptLine line, string word) =>
        word switch
        {
            [.. var plain, '-'] => Deepened(Read(line, plain)),
            [.. var plain, '+'] => Color.Lerp(Read(line, plain), Color.White, 0.2f),
            ['#', .. { Length: 6 } digits] when digits.All(char.IsAsciiHexDigit) => Color.Hex(word),
            _ => colors.TryGetValue(word, out var color) ? color : throw line.Problem($"\"{word}\" is not a colour"),
        };

    public Paints Define(ScriptLine line, string name, string color) =>
        colors.ContainsKey(name)
            ? throw line.Problem($"there is a colour named \"{name}\" already")
            : new Paints(colors.Add(name, Read(line, color)));

    /// <summary>Applies a word of the form "name=colour".</summary>
    public Paints Repaint(ScriptLine line, string word) =>
        word.Split('=') is [var name, var color] && colors.ContainsKey(name)
            ? new Paints(colors.SetItem(name, Read(line, color)))
            : throw line.Problem($"\"{word}\" is neither an option nor a colour to repaint");

    // The weaker channels lose more, so a shade grows richer instead of greyer.
    private static Color Deepened(Color color) => Color.Lerp(color, color * color, 0.3f).Shaded(0.86f);
}
