namespace Shoreward.Game;

/// <summary>The player's side and the raiders' side.</summary>
public enum SideID
{
    Defense = 0,
    Attack = 1,
}
