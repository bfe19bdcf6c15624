namespace Shoreward.Engine;

/// <summary>The window's drawn area, in pixels from its bottom left corner, and the game's wishes for it.</summary>
public static class Screen
{
    static Screen() =>
        Statics.OnReset(() => (FrameRateTarget, NeverSleeps, QualityLevel, ResolutionCap) = (0, false, 0, null));

    /// <summary>Never zero, so that it can be divided by: a minimised window can report no size at all.</summary>
    public static Vector2 Size => Vector2.Max(Runtime.Host.ScreenSize, Vector2.One);
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;

    /// <summary>Most frames a second; 0 for no limit.</summary>
    public static int FrameRateTarget { get; set; }
    public static bool NeverSleeps { get; set; }

    /// <summary>0 is low, 1 medium and 2 high.</summary>
    public static int QualityLevel { get; set; }

    /// <summary>The largest picture worth drawing the world at. The window's size stays the player's choice.</summary>
    public static (int Width, int Height)? ResolutionCap { get; set; }
}
