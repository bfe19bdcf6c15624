namespace Shoreward.Game;

/// <summary>The lines that join what a team has to what it could have.</summary>
internal static class DottedLine
{
    /// <summary>How far from its branch's foot a row of choices stands.</summary>
    public const float ChoicesFoot = 44;

    /// <summary>The height of the cross bar over a row of choices, from the branch's foot.</summary>
    public const float CrossHeight = 200;

    private const float Thickness = 14;

    public static Image Upright(float length) => Dots().Sized(Thickness, length);

    public static Image Root() => Upright(56).At(Anchor.Bottom, 0, CrossHeight);

    public static Image Cross(float length) =>
        Dots().Sized(length, Thickness).At(Anchor.Bottom, 0, CrossHeight - Thickness);

    public static Image Leaf(float x = 0) => Upright(28).At(Anchor.Bottom, x, CrossHeight - 28);

    private static Image Dots() => new(Art.Get("home/dots")) { IsTiled = true };
}
