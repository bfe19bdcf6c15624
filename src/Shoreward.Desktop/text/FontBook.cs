/*
 * Picks a font for each character and hands out the HarfBuzz shaper that goes with it. ScriptOf
 * sorts a character into a script by its code point. Find then answers from its cache or asks
 * Choose, which tries the preferred families, then the system's own pick for that character, then
 * a last resort that may lack the glyph. Answers are kept as long as the book is, so repeated
 * characters cost one lookup.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Shoreward.Desktop;

/// <summary>The writing systems that need a font of their own. Latin stands for Cyrillic too.</summary>
internal enum Script
{
    /// <summary>
    /// Also takes whatever no range in ScriptOf claims, such as digits and ASCII punctuation.
    /// </summary>
    Latin,
    Thai,
    Devanagari,
    Chinese,
    Japanese,
    Korean,
}

/// <summary>Finds the system's font for each script, and keeps a shaper for it.</summary>
internal sealed class FontBook
{
    private static readonly string[] SansFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    private static readonly string[] SerifFamilies = ["Noto Serif", "Georgia", "DejaVu Serif"];

    private readonly Dictionary<(Script, FontFace, int Character), SKShaper> _byCharacter = [];
    /// <summary>
    /// A null is kept too, so a search that found no family is not repeated.
    /// </summary>
    private readonly Dictionary<(Script, FontFace), SKTypeface?> _preferred = [];
    /// <summary>
    /// Keyed by font and not by character, so that letters of one font share one shaper object.
    /// TextShaper starts a new run wherever the object changes; with a shaper for each character,
    /// words would be shaped letter by letter.
    /// </summary>
    private readonly Dictionary<(string Family, int Weight), SKShaper> _shapers = [];
    private readonly HashSet<string> _reportedPackages = [];

    /// <param name="han">The script whose forms the shared Chinese characters take.</param>
    public static Script ScriptOf(int character, Script han) =>
        character switch
        {
            >= 0x0900 and <= 0x097F => Script.Devanagari,
            >= 0x0E00 and <= 0x0E7F => Script.Thai,
            >= 0x3040 and <= 0x30FF => Script.Japanese,
            (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xAC00 and <= 0xD7AF) => Script.Korean,
            (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF) => han,
            _ => Script.Latin,
        };

    public SKShaper Find(Script script, FontFace face, int character)
    {
        if (_byCharacter.TryGetValue((script, face, character), out var shaper))
            return shaper;

        var typeface = Choose(script, face, character);
        if (!_shapers.TryGetValue((typeface.FamilyName, typeface.FontWeight), out shaper))
            _shapers[(typeface.FamilyName, typeface.FontWeight)] = shaper = new SKShaper(typeface);
        return _byCharacter[(script, face, character)] = shaper;
    }

    private static (string[] Families, string Tag, string Package) Describe(Script script, FontFace face) =>
        script switch
        {
            Script.Thai => (["Noto Sans Thai"], "th", "fonts-noto-core"),
            Script.Devanagari => (["Noto Sans Devanagari"], "hi", "fonts-noto-core"),
            Script.Chinese => (["Noto Sans CJK SC"], "zh-Hans", "fonts-noto-cjk"),
            Script.Japanese => (["Noto Sans CJK JP"], "ja", "fonts-noto-cjk"),
            Script.Korean => (["Noto Sans CJK KR"], "ko", "fonts-noto-cjk"),
            _ => (face.Serif ? SerifFamilies : SansFamilies, "en", "fonts-noto-core"),
        };

    private SKTypeface Choose(Script script, FontFace face, int character)
    {
        var (families, tag, package) = Describe(script, face);
        var style = face.Bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        if (!_preferred.TryGetValue((script, face), out var preferred))
        {
            // Asked for a family that it lacks, the system may offer some other one.
            _preferred[(script, face)] = preferred = families
                .Select(family => SKFontManager.Default.MatchFamily(family, style))
                .FirstOrDefault(found => found is not null && families.Contains(found.FamilyName));
        }
        if (preferred is not null)
        {
            // A preferred font may still lack this character, and then the system is asked for one
            // that has it.
            using var font = new SKFont(preferred);
            if (font.ContainsGlyph(character))
                return preferred;
        }
        // The tag steers the choice for characters that languages share: the same Han character is
        // sought with "ja" for Japanese and "zh-Hans" for Chinese.
        if (SKFontManager.Default.MatchCharacter(null, style, [tag], character) is { } other)
            return other;

        // Add is false for a package already named, so each is reported once. Thai and Devanagari
        // share one, so only the first of them to fail is logged.
        if (_reportedPackages.Add(package))
            Log.Warning($"No font has the {script} character U+{character:X4}. On Debian, install {package}.");
        return preferred ?? SKTypeface.Default;
    }
}
