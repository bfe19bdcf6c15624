namespace Shoreward.Harness;

/// <summary>The player's hand: pointer events as the window would send them, in pixels from the bottom left.</summary>
public static class ScriptedPointer
{
    public static void Press(this HeadlessRun run, Vector2 at) => Send(run, PointerPhase.Down, at);

    public static void MoveTo(this HeadlessRun run, Vector2 at) => Send(run, PointerPhase.Move, at);

    public static void Release(this HeadlessRun run, Vector2 at) => Send(run, PointerPhase.Up, at);

    /// <summary>A press and a release within one frame.</summary>
    public static void Tap(this HeadlessRun run, Vector2 at)
    {
        Input.Push(new FingerEvent(FingerEvent.Mouse, PointerPhase.Down, at));
        run.Release(at);
    }

    /// <summary>Taps the middle of a widget, and so hits whatever covers it.</summary>
    public static void Tap(this HeadlessRun run, UiRect widget) => run.Tap(widget.ScreenRect.Center);

    /// <summary>Presses, moves evenly over some frames and lets go while still moving.</summary>
    public static void Drag(this HeadlessRun run, Vector2 from, Vector2 to, int frames = 10)
    {
        run.Press(from);
        for (var i = 1; i <= frames; i++)
            run.MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        run.Release(to);
    }

    public static void TurnWheel(this HeadlessRun run, Vector2 at, float notches)
    {
        Input.Push(new WheelEvent(new Vector2(0, notches), at));
        run.Step();
    }

    private static void Send(HeadlessRun run, PointerPhase phase, Vector2 at)
    {
        Input.Push(new FingerEvent(FingerEvent.Mouse, phase, at));
        run.Step();
    }
}
