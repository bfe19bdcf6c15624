/*
 * Act makes one move: it tries the purposeful ones that suit the open window, and falls back on a
 * weighted prank. Gestures go out through _paws, which is given the afterFrame callback, while
 * TryPress and SomeButton find the buttons to aim at. Everything draws on the one _dice, so
 * adding, dropping or reordering a draw changes how a seed plays out from there on.
 */
namespace Shoreward.Harness;

/// <summary>Plays a running game through its input alone: at random, but with enough purpose to get everywhere.</summary>
internal sealed partial class Monkey
{
    /// <summary>
    /// The first size is the one that GoHome restores.
    /// </summary>
    private static readonly Vector2[] _windowSizes =
    [
        new(1280, 720),
        new(1920, 1080),
        new(1024, 768),
        new(480, 320),
        new(7680, 4320),
        new(5120, 320),
        new(480, 2160),
        new(33, 17),
    ];

    private static readonly string[] _desertions = ["ui/restart", "ui/pause-exit", "ui/back"];

    private readonly TestGame _game;
    private readonly Random _dice;
    private readonly Paws _paws;
    private readonly (float Weight, Action Act)[] _pranks;
    private readonly Dictionary<string, int> _presses = [];

    public Monkey(TestGame game, Random dice, Action afterFrame)
    {
        (_game, _dice, _paws) = (game, dice, new Paws(game, dice, afterFrame));
        // Weights are relative: they add up to 84.2, so the plain tap makes up about 36% of
        // pranks. Targets are chosen inside the lambdas, when the prank is played.
        _pranks =
        [
            (30, () => _paws.Tap(SomeButton())),
            (6, () => _paws.DoubleClick(SomeButton())),
            (8, () => _paws.TapAll([SomeButton(), SomeButton()])),
            (2, () => _paws.TapAll([SomeButton(), SomeButton(), _paws.Anywhere])),
            (6, () => _paws.Tap(_paws.Anywhere)),
            (3, () => _paws.DoubleClick(_paws.Anywhere)),
            (5, () => _paws.Drag(_paws.Anywhere, _paws.Anywhere)),
            (3, () => _paws.Drag(SomeButton(), _paws.Anywhere)),
            (2, () => _paws.Pinch(_paws.Anywhere)),
            (3, () => _paws.TurnWheel(_paws.Anywhere)),
            (2, () => _paws.RestThumb(SomeButton())),
            (6, _paws.LiftThumb),
            (2, () => _paws.Press(dice.Pick<KeyboardKey>())),
            (4, () => _paws.Press(KeyboardKey.F5)),
            (1.5f, Resize),
            (0.3f, Minimise),
            (0.4f, () => game.Host.Now += TimeSpan.FromHours(dice.Pick([-30, -1, 1, 1, 5, 30]))),
        ];
    }

    /// <summary>One gesture, or the few that make up an order.</summary>
    public void Act()
    {
        // With _mischief at 0.2, about one move in five of a fight falls through to the branches
        // below.
        if (IsFighting && _dice.NextSingle() > _mischief)
            Fight();
        else if (_game.IsOpen(WindowID.Map) && _dice.OneIn(12))
            SailTo(_dice.Pick(OpenIslands().ToList()));
        else if (_game.IsOpen(WindowID.Map) && _dice.OneIn(50))
            SailToEndless();
        else if (_game.IsOpen(WindowID.Deploy) && _dice.OneIn(4))
            Deploy();
        else if (_game.Manager.CurrentState == GameManager.State.End && _dice.OneIn(25))
            _paws.Rest(_dice.Between(0, 12)); // The fight goes on behind the end screens.
        else if (_game.IsOpen(WindowID.Pause) && _dice.OneIn(4))
            TryPress(_game.FindButton("ui/pause-resume"));
        else
            _dice.PickWeighted(_pranks, prank => prank.Weight).Act();
        // Half of these picks are 0, which adds no pause between moves.
        _paws.Rest(_dice.Pick([0, 0, 0, 0.1f, 0.3f, 0.6f]));
    }

    public void Rest(float seconds) => _paws.Rest(seconds);

    private List<Button> ButtonsInReach() =>
        _game.Shown<Button>().FindAll(button => button.IsInteractable && IsInReach(button));

    private static bool IsInReach(UiRect widget) =>
        new Rect(Vector2.Zero, Screen.Size).Contains(widget.ScreenRect.Center) && ScreenReader.IsInReach(widget);

    /// <summary>Mostly a button that is in reach and has seldom been pressed, and sometimes one that is covered.</summary>
    private Vector2 SomeButton()
    {
        // One time in six, covered and disabled buttons are candidates too.
        var buttons = _dice.OneIn(6) ? _game.Shown<Button>() : ButtonsInReach();
        if (buttons.Count == 0)
            return _paws.Anywhere;
        var chosen = _dice.PickWeighted(buttons, AppealOf);
        // Counted before the tap, whether or not the button responds.
        _presses[KindOf(chosen)] = _presses.GetValueOrDefault(KindOf(chosen)) + 1;
        return chosen.ScreenRect.Center;
    }

    /// <summary>
    /// A button of a kind pressed three times weighs 1 / sqrt(4) = 0.5; if it also leaves a battle,
    /// a _cowardice of 0.3 makes that 0.15.
    /// </summary>
    private float AppealOf(Button button) =>
        (_game.Manager.IsBattling && _desertions.Contains(button.Name) ? _cowardice : 1)
        / MathF.Sqrt(1 + _presses.GetValueOrDefault(KindOf(button)));

    /// <summary>
    /// Buttons with the same name and parent type share one count.
    /// </summary>
    private static string KindOf(Button button) => $"{button.Parent?.GetType().Name}/{button.Name}";

    /// <summary>
    /// Takes null, so that a failed search can be passed straight in. True means that the tap was
    /// made, not that it had an effect.
    /// </summary>
    private bool TryPress(Button? button)
    {
        if (button is not { IsRunning: true, IsInteractable: true } || !IsInReach(button))
            return false;
        _paws.Tap(button.ScreenRect.Center);
        return true;
    }

    private void Resize()
    {
        // The first size comes up 9 times in 16: half outright, plus an eighth of the other half.
        _game.Host.ScreenSize = _dice.OneIn(2) ? _windowSizes[0] : _dice.Pick(_windowSizes);
        _paws.Frame();
    }

    private void Minimise()
    {
        // Read before the size is set to zero, so that it can be put back before the game is told
        // to resume.
        var size = Screen.Size;
        _game.Host.ScreenSize = Vector2.Zero;
        Runtime.NotifyPaused(true);
        _paws.Rest(1);
        _game.Host.ScreenSize = size;
        Runtime.NotifyPaused(false);
        _paws.Frame();
    }
}
