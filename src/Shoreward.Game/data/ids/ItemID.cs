namespace Shoreward.Game;

/// <summary>An item that a team can carry.</summary>
public enum ItemID
{
    RingofCommand = 0,
    Warhammer = 1,
    WarHorn = 2,
    Bomb = 3,
    PhilosophersStone = 4,
    Mines = 5,
    HolyGrail = 6,
    Jabena = 7,
    LuckyGem = 8,
}
