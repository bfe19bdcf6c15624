namespace Shoreward.Game;

/// <summary>The colours of every screen. The sprites in content/sprites/ui use the same ones.</summary>
public static class Palette
{
    public static readonly Color Parchment = Color.Hex("#F4E9D0");
    public static readonly Color Cream = Color.Hex("#FFF9EA");
    public static readonly Color Ink = Color.Hex("#23303F");
    public static readonly Color FadedInk = Color.Hex("#5E5340");
    public static readonly Color Night = Color.Hex("#0F1A28");
    public static readonly Color Gold = Color.Hex("#F2B134");
    public static readonly Color Teal = Color.Hex("#2A9D8F");
    public static readonly Color Red = Color.Hex("#D1495B");

    /// <summary>A price the wallet does not cover: deeper than <see cref="Red"/>, so it still reads on parchment.</summary>
    public static readonly Color Unaffordable = Color.Hex(UnaffordableHex);

    public const string UnaffordableHex = "#A8323E";
}
