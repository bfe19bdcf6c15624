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

        var line = new TextShaper().Shape($"12 {text}", new FontFace(Bold: true, Serif: true));

        Assert.DoesNotContain((ushort)0, line.Runs.SelectMany(piece => piece.Glyphs));
    }

    [Fact]
    public void SharedCharactersTakeTheFormsOfTheLanguage()
    {
        using var run = new HeadlessRun();
        var shaper = new TextShaper();
        Localisation.AddLanguage(nameof(LanguageID.Chinese), new Dictionary<string, string>());
        Localisation.AddLanguage(nameof(LanguageID.Japanese), new Dictionary<string, string>());

        var chinese = shaper.Shape("直", default).Runs[0].Typeface;
        Localisation.Language = nameof(LanguageID.Japanese);

        Assert.NotEqual(chinese.FamilyName, shaper.Shape("直", default).Runs[0].Typeface.FamilyName);
    }
}
