/*
 * Pairs the frame of its creation with a moment on the game or the real clock, and is due once
 * both are behind.
 */
namespace Shoreward.Engine;

/// <summary>When a routine goes on. Never in the frame in which it stopped.</summary>
public readonly struct Resume
{
    private readonly int _frame;
    private readonly double _moment;
    private readonly bool _isRealTime;

    private Resume(double moment, bool isRealTime) =>
        (_frame, _moment, _isRealTime) = (Clock.Frame, moment, isRealTime);

    public static Resume NextFrame => new(0, isRealTime: true);

    /// <summary>
    /// Made in frame 7, it is due in frame 8 at the earliest, even for a wait of 0 seconds.
    /// </summary>
    internal bool IsDue => Clock.Frame > _frame && (_isRealTime ? Clock.RealSeconds : Clock.Seconds) >= _moment;

    public static Resume After(float gameSeconds) => new(Clock.Seconds + gameSeconds, isRealTime: false);

    public static Resume AfterReal(float realSeconds) => new(Clock.RealSeconds + realSeconds, isRealTime: true);
}
