using Shoreward.Desktop;

namespace Shoreward.Tests;

internal static class Glyphs
{
    /// <summary>False when a letter would come out as the box that every font keeps as its glyph 0.</summary>
    public static bool CanDraw(this TextShaper shaper, string text, FontFace face) =>
        shaper.Shape(text.Replace('\n', ' '), face).Runs.All(run => !run.Glyphs.Contains((ushort)0));
}
