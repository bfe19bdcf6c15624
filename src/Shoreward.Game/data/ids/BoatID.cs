namespace Shoreward.Game;

/// <summary>A boat size, for up to 2, 4, 8 and 12 raiders.</summary>
public enum BoatID
{
    Small = 0,
    Normal = 1,
    Large = 2,
    Huge = 3,
}
