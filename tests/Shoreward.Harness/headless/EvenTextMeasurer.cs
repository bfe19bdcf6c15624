namespace Shoreward.Harness;

/// <summary>A font in which every character is half as wide as it is tall, on any machine.</summary>
public sealed class EvenTextMeasurer : ITextMeasurer
{
    public float Measure(string text, FontFace face) => text.Length * 0.5f;
}
