namespace Shoreward.Game;

/// <summary>The kind of an island's reward.</summary>
public enum IslandRewardID
{
    None = 0,
    Gem = 1,
    Item = 2,
    Commander = 3,
    ChestKey = 4,
    Coin = 5,
}
