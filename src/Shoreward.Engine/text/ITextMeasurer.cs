namespace Shoreward.Engine;

/// <summary>The host's knowledge of fonts.</summary>
public interface ITextMeasurer
{
    /// <summary>The width of one line of plain text at size 1.</summary>
    float Measure(string text, FontFace face);
}
