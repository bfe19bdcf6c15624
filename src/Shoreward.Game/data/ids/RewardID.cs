namespace Shoreward.Game;

/// <summary>The kind of one <see cref="Reward"/>.</summary>
public enum RewardID
{
    Currency = 0,
    Item = 1,
    Commander = 2,
    Chest = 3,
    ChestKey = 5,
}
