namespace Shoreward.Game;

/// <summary>How much of the screen a tutorial step takes.</summary>
public enum TutorialMode
{
    Full = 0,
    Compact = 1,
}
