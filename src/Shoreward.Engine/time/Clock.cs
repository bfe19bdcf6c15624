namespace Shoreward.Engine;

/// <summary>Game time, which follows the time scale, and real time, which does not. All in seconds.</summary>
public static class Clock
{
    /// <summary>A stall (the window dragged, the machine asleep) counts as one frame of this length.</summary>
    public const float LongestFrame = 0.1f;

    static Clock() =>
        Statics.OnReset(() =>
            (Seconds, RealSeconds, Delta, RealDelta, FrameSeconds, Frame, Scale) = (0, 0, 0, 0, 0, 0, 1)
        );

    public static float Time => (float)Seconds;
    public static float RealTime => (float)RealSeconds;
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }

    /// <summary>How long the last frame really took, however long that was.</summary>
    public static float FrameSeconds { get; private set; }
    public static int Frame { get; private set; }
    public static float Scale { get; set; } = 1;

    // Summed in double precision: after some hours a float would swallow a slowed frame whole.
    internal static double Seconds { get; private set; }
    internal static double RealSeconds { get; private set; }

    internal static void Advance(float realSeconds)
    {
        Frame++;
        FrameSeconds = Math.Max(realSeconds, 0);
        RealDelta = Math.Min(FrameSeconds, LongestFrame);
        Delta = RealDelta * Scale;
        RealSeconds += RealDelta;
        Seconds += Delta;
    }
}
