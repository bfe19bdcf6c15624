namespace Shoreward.Game;

/// <summary>How a troop kind looks for targets.</summary>
public enum ScanType
{
    Melee = 0,
    MeleeCombative = 1,
    Range = 2,
}
