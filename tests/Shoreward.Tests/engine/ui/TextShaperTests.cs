/*
 * Checks font choice and glyph shaping against real fonts, without any widgets. A `HeadlessRun` is
 * opened first in each test, and the results come straight from `TextShaper`.
 */
using Shoreward.Desktop;

namespace Shoreward.Tests;

public class TextShaperTests
{
    [Theory]
    [InlineData("Giữ vững, Берег")]
    [InlineData("守住海滩。")]
    [InlineData("すべての家")]
    [InlineData("해변을 지켜라")]
    [InlineData("ปกป้อง\u200Bเกาะ")]
    [InlineData("रक्षा करें")]
    public void EveryScriptFindsItsLetters(string text)
    {
        using var run = new HeadlessRun();

        var (shaper, face) = (new TextShaper(), new FontFace(Bold: true, Serif: true));

        Assert.True(shaper.CanDraw($"12 {text}", face));
        // One character that cannot be drawn is enough to make the whole text fail.
        Assert.False(shaper.CanDraw($"{text}\u0378", face), "No font has a character that Unicode left unassigned.");
    }

    [Theory]
    [InlineData(LanguageID.Chinese, "直", "SC")]
    [InlineData(LanguageID.Japanese, "直す。", "JP")]
    [InlineData(LanguageID.Korean, "直한", "KR")]
    public void SharedCharactersTakeTheFormsOfTheLanguage(LanguageID language, string text, string face)
    {
        using var run = new HeadlessRun();
        // The only language added becomes the current one without being selected, and it decides
        // which regional font draws the shared characters.
        Localisation.AddLanguage($"{language}", new Dictionary<string, string>());

        var line = new TextShaper().Shape(text, default);

        // `Single` also demands that the whole text stays in one run, so 直 and the kana or hangul
        // beside it share a typeface.
        Assert.Equal($"Noto Sans CJK {face}", line.Runs.Single().Typeface.FamilyName);
    }

    [Fact]
    public void HindiJoinsItsConsonantsAndThaiStacksItsMarks()
    {
        using var run = new HeadlessRun();
        var shaper = new TextShaper();
        GlyphRun Shape(string text) => shaper.Shape(text, default).Runs.Single();

        // Three code points, two consonants and the sign joining them, become one glyph.
        Assert.Single(Shape("क्ष").Glyphs);
        // The short i is typed after its consonant and written before it.
        Assert.Equal(Shape("क").Glyphs[0], Shape("कि").Glyphs[1]);

        // A tone mark takes no room, and makes way for a vowel under it.
        var (alone, stacked) = (Shape("ท่"), Shape("ที่"));
        Assert.Equal(shaper.Measure("ท", default), shaper.Measure("ที่", default));
        // Glyph and height are compared as a pair, because a font may make way either with another
        // glyph or by moving the same one.
        Assert.NotEqual((alone.Glyphs[^1], alone.Places[^1].Y), (stacked.Glyphs[^1], stacked.Places[^1].Y));
    }
}
