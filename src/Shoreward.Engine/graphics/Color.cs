/*
 * An immutable colour value, read from hex text or taken from a constant, then blended, tinted or
 * shaded into new values; nothing clamps the results, so parts can leave 0 to 1.
 */
using System.Globalization;

namespace Shoreward.Engine;

/// <summary>A colour as the screen shows it, each part from 0 to 1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here, not the parameter's 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text)
    {
        // A null text fails the pattern too, and so throws here.
        if (text is not ['#', ..] || text.Length is not (7 or 9))
            throw new FormatException($"\"{text}\" is not a colour of the form #RRGGBB or #RRGGBBAA.");
        // In "#FF8000", Part(3) reads "80", which gives 128 / 255, about 0.502.
        float Part(int at) =>
            byte.Parse(text.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
        return new Color(Part(1), Part(3), Part(5), text.Length == 9 ? Part(7) : 1);
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    /// <summary>
    /// Alpha is multiplied too: 0.5 times 0.5 leaves 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, lighter above; the alpha stays.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector4 ToVector() => new(R, G, B, A);
}
