namespace Shoreward.Harness;

/// <summary>Gestures as a careless player makes them, on a machine whose frames are never the same length twice.</summary>
internal sealed class Paws(TestGame game, Random dice, Action afterFrame)
{
    /// <summary>This finger can be left resting on the screen while the others go on.</summary>
    private const long Thumb = 9;

    private static readonly float[] _frameRates = [15, 24, 30, 30, 30, 60, 60, 144];

    private float _frameRate = 30;
    private Vector2? _thumb;

    /// <summary>Now and then a little outside the window, where a held mouse still reports.</summary>
    public Vector2 Anywhere => Screen.Size * new Vector2(dice.Between(-0.02f, 1.02f), dice.Between(-0.02f, 1.02f));

    public void Frame()
    {
        if (dice.OneIn(2000))
            _frameRate = dice.Pick(_frameRates);
        game.FrameLength = dice.OneIn(100) ? dice.Pick([0, 0.001f, 0.1f, 3]) : dice.Between(0.5f, 1.5f) / _frameRate;
        game.Step();
        afterFrame();
    }

    public void Rest(float seconds) => RestUntil(() => false, seconds);

    public void RestUntil(Func<bool> condition, float seconds)
    {
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end && !condition(); )
            Frame();
    }

    public void Tap(Vector2 at) => TapAll([at], FingerEvent.Mouse);

    /// <summary>Both clicks may arrive in one frame.</summary>
    public void DoubleClick(Vector2 at)
    {
        Send(FingerEvent.Mouse, PointerPhase.Down, at);
        Send(FingerEvent.Mouse, PointerPhase.Up, at);
        Dither();
        Tap(at);
    }

    /// <summary>One finger on each point; all go down before any comes up.</summary>
    public void TapAll(Vector2[] points, long firstFinger = 1)
    {
        foreach (var (i, at) in points.Index())
            Send(firstFinger + i, PointerPhase.Down, at);
        foreach (var (i, at) in points.Index())
        {
            Dither();
            Send(firstFinger + i, PointerPhase.Up, at);
        }
        Frame();
    }

    public void Drag(Vector2 from, Vector2 to) => Slide((from, to));

    public void Pinch(Vector2 center)
    {
        var (start, end) = ((Anywhere - center) / 3, (Anywhere - center) / 3);
        Slide((center + start, center + end), (center - start, center - end));
    }

    public void TurnWheel(Vector2 at)
    {
        Input.Push(new WheelEvent(new Vector2(dice.Pick([0, 0, 0, -1, 1]), dice.Pick([-40, -3, -1, 0.1f, 1, 3])), at));
        Frame();
    }

    public void Press(KeyboardKey key)
    {
        Input.Push(new KeyEvent(key));
        Frame();
    }

    /// <summary>Takes no frame, so the press arrives together with whatever comes next.</summary>
    public void RestThumb(Vector2 at)
    {
        LiftThumb();
        Send(Thumb, PointerPhase.Down, (_thumb = at).Value);
    }

    public void LiftThumb()
    {
        if (_thumb is { } at)
            Send(Thumb, PointerPhase.Up, at);
        _thumb = null;
    }

    private static void Send(long finger, PointerPhase phase, Vector2 at) =>
        Input.Push(new FingerEvent(finger, phase, at));

    private void Slide(params (Vector2 From, Vector2 To)[] fingers)
    {
        var steps = dice.Next(1, 12);
        SendAll(PointerPhase.Down, 0);
        for (var step = 1; step <= steps; step++)
            SendAll(PointerPhase.Move, (float)step / steps);
        if (dice.OneIn(2))
            Rest(0.3f);
        SendAll(dice.OneIn(15) ? PointerPhase.Cancel : PointerPhase.Up, 1);

        void SendAll(PointerPhase phase, float share)
        {
            foreach (var (i, (from, to)) in fingers.Index())
                Send(1 + i, phase, Vector2.Lerp(from, to, share));
            Frame();
        }
    }

    private void Dither()
    {
        for (var frames = dice.Pick([0, 0, 1, 3]); frames > 0; frames--)
            Frame();
    }
}
