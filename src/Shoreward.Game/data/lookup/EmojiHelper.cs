namespace Shoreward.Game;

/// <summary>Rich-text tags for the pictures that appear inside texts.</summary>
public static class EmojiHelper
{
    public const string Coin = "<sprite=0>";
    public const string Gem = "<sprite=1>";

    private const int FirstKey = 2;

    public static string ChestKey(ChestID chestID) => $"<sprite={FirstKey + chestID.QvIndex()}>";
}
