/*
 * Builds the text styles as a chain of copies, so a change to Body, Heading or Light reaches the
 * styles derived from it. Static fields initialise from top to bottom, so each style must stand
 * below the one it copies.
 */
namespace Shoreward.Game;

/// <summary>The text styles. Ink ones go on parchment; light ones are outlined and read on anything.</summary>
public static class Style
{
    /// <summary>
    /// Reaches all the styles through Body; Name, at 28, is only 2 above it.
    /// </summary>
    private const float Smallest = 26;

    public static readonly TextStyle Body = new(34, Palette.Ink) { MinSize = Smallest };
    public static readonly TextStyle Paragraph = Body with { Size = 30, Align = Anchor.TopLeft };
    public static readonly TextStyle Heading = Body with { Bold = true, Wraps = false };
    public static readonly TextStyle Title = Heading with { Size = 48, Serif = true };
    public static readonly TextStyle Amount = Heading with { Size = 46 };
    public static readonly TextStyle Name = Heading with { Size = 28 };
    /// <summary>
    /// Size 28, bold and no wrapping come through Name and Heading.
    /// </summary>
    public static readonly TextStyle Caption = Name with { Color = Palette.FadedInk };

    public static readonly TextStyle Light = Heading with
    {
        Color = Palette.Cream,
        Outline = 3,
        OutlineColor = Palette.Ink,
    };
    public static readonly TextStyle LightSmall = Light with { Size = 28 };
    public static readonly TextStyle Banner = Light with { Size = 54, Serif = true, Outline = 4 };

    public static readonly TextStyle InkButton = Heading with { Size = 36 };
    /// <summary>
    /// Keeps Light's cream colour and outline of 3.
    /// </summary>
    public static readonly TextStyle LightButton = Light with { Size = 36 };
}
