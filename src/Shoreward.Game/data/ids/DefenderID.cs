namespace Shoreward.Game;

/// <summary>A defender kind: the commander, or one of the four classes a team can have.</summary>
public enum DefenderID
{
    Commander = 1000,
    Militia = 2000,
    Infantry = 3000,
    Archer = 4000,
    Pike = 5000,
}
