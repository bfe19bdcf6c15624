namespace Shoreward.Game;

/// <summary>The battle mode.</summary>
public enum ModeID
{
    Story = 0,
    Endless = 1,
}
