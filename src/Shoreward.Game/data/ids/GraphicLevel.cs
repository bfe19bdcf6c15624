namespace Shoreward.Game;

/// <summary>The graphic quality setting.</summary>
public enum GraphicLevel
{
    Low = 0,
    Medium = 1,
    High = 2,
}
