namespace Shoreward.Harness;

/// <summary>Finds things on the screen, and presses them, as a player would.</summary>
public static class ScreenReader
{
    /// <summary>Every shown widget of a type, back to front.</summary>
    public static List<T> Shown<T>(this TestGame game)
        where T : UiRect => Shortcut.UI.SceneObject.Get<Canvas>()!.Shown<T>();

    public static List<T> Shown<T>(this UiRect within)
        where T : UiRect => within.SceneObject.GetAllBelow<T>().FindAll(widget => widget.SceneObject.IsActiveInTree);

    public static bool Shows(this TestGame game, string text) =>
        game.Shown<Label>().Exists(label => label.Text == text);

    public static bool ShowsTerm(this TestGame game, string term) => game.Shows(LocalizationHelper.Translate(term));

    /// <summary>The frontmost shown button of a name. A button is named after its term, or else its icon.</summary>
    public static Button? FindButton(this TestGame game, string name) =>
        game.Shown<Button>().FindLast(button => button.Name == name);

    /// <summary>Waits until nothing covers the button, and taps it.</summary>
    public static void Click(this TestGame game, string name)
    {
        game.RunUntil(() => game.FindButton(name) is { } button && IsInReach(button), text: $"{name} can be pressed");
        game.Tap(game.FindButton(name)!);
    }

    /// <inheritdoc cref="Click(TestGame, string)"/>
    public static void Click(this TestGame game, UiRect widget)
    {
        game.RunUntil(() => IsInReach(widget), text: $"{widget.Name} can be pressed");
        game.Tap(widget);
    }

    /// <summary>Two clicks on the same spot, so quick that they arrive in one frame.</summary>
    public static void DoubleClick(this TestGame game, UiRect widget)
    {
        game.RunUntil(() => IsInReach(widget), text: $"{widget.Name} can be pressed");
        foreach (var phase in (PointerPhase[])[PointerPhase.Down, PointerPhase.Up, PointerPhase.Down, PointerPhase.Up])
            Input.Push(new FingerEvent(1, phase, widget.ScreenRect.Center));
        game.Step(2);
    }

    public static bool IsInReach(UiRect widget) =>
        UiRaycaster.Cast(widget.ScreenRect.Center)?.Transform.IsWithin(widget.Transform) ?? false;

    /// <summary>Drags a scroll view sideways until the widget is well inside it.</summary>
    public static void ScrollTo(this TestGame game, UiRect widget, UiRect within)
    {
        for (var drags = 0; drags < 20; drags++)
        {
            var view = within.ScreenRect;
            var gap = view.Center.X - widget.ScreenRect.Center.X;
            if (IsInReach(widget) && MathF.Abs(gap) < view.Size.X * 0.48f)
                return;
            var to = view.Center + new Vector2(MathF.Sign(gap) * view.Size.X * 0.3f, 0);
            game.Press(view.Center);
            game.MoveTo(Vector2.Lerp(view.Center, to, 0.2f));
            game.MoveTo(to);
            game.Run(0.4f);
            game.Release(to);
            game.Run(0.5f);
        }
    }

    /// <summary>Taps the pixel at which the battle camera shows a point.</summary>
    public static void TapWorld(this TestGame game, Vector3 point) =>
        game.Tap(game.Manager.CameraManager.MainCamera.WorldToScreen(point));

    /// <summary>Taps a team's commander in the chest.</summary>
    public static void TapTeam(this TestGame game, DefenseTeam team) =>
        game.TapWorld(team.commander.Transform.Position + Vec.Up);

    /// <summary>Waits for a tutorial step and for its message, after which it lets the pointer through.</summary>
    public static void AwaitStep(this TestGame game, TutorialID step) =>
        game.RunUntil(() => game.Shows(LocalizationHelper.TutorialMessage(step)), text: $"the tutorial shows {step}");

    /// <summary>Two fingers that go down either side of a point, move apart or together, and lift.</summary>
    public static void Pinch(this HeadlessRun run, Vector2 center, float fromDistance, float toDistance)
    {
        const int Frames = 6;
        Send(PointerPhase.Down, fromDistance);
        for (var i = 1; i <= Frames; i++)
            Send(PointerPhase.Move, float.Lerp(fromDistance, toDistance, (float)i / Frames));
        Send(PointerPhase.Up, toDistance);

        void Send(PointerPhase phase, float distance)
        {
            Input.Push(new FingerEvent(1, phase, center - new Vector2(distance / 2, 0)));
            Input.Push(new FingerEvent(2, phase, center + new Vector2(distance / 2, 0)));
            run.Step();
        }
    }

    public static void PressKey(this HeadlessRun run, KeyboardKey key)
    {
        Input.Push(new KeyEvent(key));
        run.Step();
    }
}
