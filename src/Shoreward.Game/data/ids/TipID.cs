namespace Shoreward.Game;

/// <summary>A tip shown while loading and beside an island's raiders.</summary>
public enum TipID
{
    Tip00 = 0,
    Tip01 = 1,
    Tip04 = 3,
    Tip06 = 4,
    Tip07 = 5,
    Tip08 = 6,
    Tip10 = 7,
    Tip11 = 8,
    Tip15 = 10,
    Tip16 = 11,
    Tip17 = 12,
    Tip19 = 13,
}
