namespace Orvek.ZorvUI;

/// <summary>The window groups; a value is also the group's position in the frame.</summary>
public enum GroupID
{
    Home = 0,
    Battle = 1,
    Overlay = 2,
}
