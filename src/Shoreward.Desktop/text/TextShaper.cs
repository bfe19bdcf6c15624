using System.Text;
using Shoreward.Game;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Shoreward.Desktop;

/// <summary>Turns text into glyphs with HarfBuzz, each script in its own font, and remembers the results.</summary>
public sealed class TextShaper : ITextMeasurer
{
    private const float ShapingSize = 512;
    private const int MostLinesKept = 8192;

    // Finding and opening fonts is slow, and they are the same for the whole process.
    private static readonly FontBook Fonts = new();

    private readonly Dictionary<(string, FontFace, Script), ShapedLine> _lines = [];

    public float Measure(string text, FontFace face) => Shape(text, face).Width;

    internal ShapedLine Shape(string text, FontFace face)
    {
        var han = Localisation.Language switch
        {
            nameof(LanguageID.Japanese) => Script.Japanese,
            nameof(LanguageID.Korean) => Script.Korean,
            _ => Script.Chinese,
        };
        if (_lines.TryGetValue((text, face, han), out var line))
            return line;
        // Clocks and counters never stop making new texts.
        if (_lines.Count >= MostLinesKept)
            _lines.Clear();

        var runs = new List<GlyphRun>();
        float pen = 0;
        foreach (var (shaper, piece) in SplitByFont(text, face, han))
        {
            using var font = GlyphRun.FontOf(shaper.Typeface, ShapingSize);
            var shaped = shaper.Shape(piece, pen, 0, font);
            runs.Add(
                new GlyphRun(
                    shaper.Typeface,
                    [.. shaped.Codepoints.Select(glyph => (ushort)glyph)],
                    [.. shaped.Points.Select(place => new SKPoint(place.X / ShapingSize, place.Y / ShapingSize))]
                )
            );
            pen += shaped.Width;
        }
        return _lines[(text, face, han)] = new ShapedLine(runs, pen / ShapingSize);
    }

    private static IEnumerable<(SKShaper Shaper, string Text)> SplitByFont(string text, FontFace face, Script han)
    {
        SKShaper? current = null;
        var piece = new StringBuilder();
        foreach (var rune in text.EnumerateRunes())
        {
            // Invisible joiners and breaks belong to the word that they stand in.
            var shaper =
                current is not null && rune.Value is >= 0x200B and <= 0x200D
                    ? current
                    : Fonts.Find(FontBook.ScriptOf(rune.Value, han), face, rune.Value);
            if (current is not null && shaper != current)
            {
                yield return (current, piece.ToString());
                piece.Clear();
            }
            current = shaper;
            piece.Append(rune.ToString());
        }
        if (current is not null)
            yield return (current, piece.ToString());
    }
}
