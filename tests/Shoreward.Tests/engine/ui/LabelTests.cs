/*
 * Checks how labels break, shrink, colour and translate their text by reading what reaches the
 * draw list. A test shows its label through `UiRun.Show`, which steps a frame, and then reads
 * `DrawnTexts` or `Draw`. Each drawn line or tag span is an entry of its own, so joining the
 * entries with a bar exposes the breaks.
 */
using static Shoreward.Tests.UiRun;

namespace Shoreward.Tests;

// Each character is 10 units wide at the size used here.
public class LabelTests
{
    /// <summary>
    /// At 40 units four characters fit, yet 滩 moves down with the full stop, which may not begin a
    /// line. Likewise 却 stays with the number and its counter. The space at a break is dropped.
    /// </summary>
    [Theory]
    [InlineData("hold the beach", 90, "hold the|beach")]
    [InlineData("a\n\nb", 90, "a|b")]
    [InlineData("well-armed", 70, "well-|armed")]
    [InlineData("守住海滩。快！", 40, "守住海|滩。快！")]
    [InlineData("島を「守れ」", 30, "島を|「守|れ」")]
    [InlineData("ปกป้อง\u200Bเกาะไว้", 70, "ปกป้อง|เกาะไว้")]
    [InlineData("섬을 지켜라", 50, "섬을|지켜라")]
    [InlineData("冷却25秒", 40, "冷|却25秒")]
    [InlineData("冷却\u00a025秒", 50, "冷|却\u00a025秒")]
    [InlineData("pay 12 <sprite=0>", 80, "pay|12 ")]
    [InlineData("unbreakable", 60, "unbrea|kable")]
    [InlineData("1 < 2 <i> <sprite=x>", 500, "1 < 2 <i> <sprite=x>")]
    public void LinesBreakWhereTheScriptAllows(string text, float width, string lines)
    {
        using var ui = new UiRun();
        // A minimum equal to the style's size of 20 rules out shrinking, so the width can only be
        // met by breaking.
        ui.Show(new Label(Text with { MinSize = 20 }, text).Wide(width));

        Assert.Equal(lines, string.Join('|', ui.DrawnTexts()));
    }

    [Theory]
    [InlineData(false, "hold the beach|now")]
    [InlineData(true, "hold the|beach now")]
    public void BalancedLinesAreAsEvenAsTheirCountAllows(bool balances, string lines)
    {
        using var ui = new UiRun();
        // "hold the beach" is 14 characters, exactly 140 units, so filling greedily strands "now".
        // Balancing keeps two lines and evens them to 8 and 9 characters.
        ui.Show(new Label(Text with { Balances = balances }, "hold the beach now").Wide(140));

        Assert.Equal(lines, string.Join('|', ui.DrawnTexts()));
    }

    [Fact]
    public void TextShrinksToFitAndOwnsUpWhenItCannot()
    {
        using var ui = new UiRun();
        // Ten characters take 100 units at size 20, so a width of 80 needs about 16.
        var label = ui.Show(new Label(Text, "0123456789").Sized(80, 25));
        Assert.InRange(label.FontSize, 15, 16.1f);
        Assert.False(label.Overflows);

        label.Text = "far too many words for a box like this";
        Assert.Equal(14, label.FontSize);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void TagsColourTheirSpanAndFadeWithTheLabel()
    {
        using var ui = new UiRun();
        var coin = Sprite(8, 8);
        Label.InlineSprites = [coin];
        ui.Show(new Label(Text, "Buy: <color=red>5 <sprite=0></color>!") { Alpha = 0.5f });

        var quads = ui.Draw();

        // The inline sprite stays white inside the red span, while the label's alpha reaches text
        // and sprite alike.
        Color[] colors = [Color.Black, Color.Red, Color.White, Color.Black];
        Assert.Equal(colors.Select(color => color.WithAlpha(0.5f)), quads.Select(quad => quad.Color));
        Assert.Same(coin, quads[2].Sprite);
    }

    [Fact]
    public void ABoundLabelFollowsTheLanguageAndFallsBackToTheFirst()
    {
        using var ui = new UiRun();
        Localisation.AddLanguage("English", new Dictionary<string, string> { ["yes"] = "Yes", ["no"] = "No" });
        Localisation.AddLanguage("French", new Dictionary<string, string> { ["yes"] = "Oui" });
        ui.Show(
            new Row
            {
                new Label(Text) { Term = "yes" },
                new Label(Text) { Term = "no" },
            }
        );

        Localisation.Language = "French";
        // No such language was added, so French stays in force. "no" has no French entry and comes
        // from English, the first added.
        Localisation.Language = "Unknown";
        ui.Step();

        Assert.Equal(["Oui", "No"], ui.DrawnTexts());
    }
}
