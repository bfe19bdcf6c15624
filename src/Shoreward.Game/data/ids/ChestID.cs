namespace Shoreward.Game;

/// <summary>A kind of chest, and of the keys that add up to one.</summary>
public enum ChestID
{
    Coin = 1000,
    Item = 2000,
    Commander = 3000,
}
