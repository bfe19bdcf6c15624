namespace Shoreward.Game;

/// <summary>The frame rate and the way to the cheat panel. It opens only when the game runs with <c>--editor</c>.</summary>
public sealed class DebugWindow : Window
{
    private const float calculateFPSPeriod = 0.25f;

    internal readonly Button _cheatBtn;
    internal readonly CheatPanel _cheatPanel;
    internal readonly Label fpsTxt;
    private float nextTimeRecalculateFPS = float.MinValue;

    public DebugWindow()
    {
        isDebugWindow = true;
        Children =
        [
            // Halfway up the edge, the one place where no screen keeps a control.
            new Column(spacing: Gap.Tiny)
            {
                Panels.Pill(fpsTxt = new Label(Style.LightSmall)).AtLeast(76),
                (_cheatBtn = Buttons.Icon("settings", CheatBtnPressed, "red", 76).Named("Cheats")),
            }.At(Anchor.Left, Gap.Tiny),
            _cheatPanel = new CheatPanel(),
        ];
    }

    public void CheatBtnPressed() => _cheatPanel.SetVisible(true);

    protected override void OnSetup()
    {
        base.OnSetup();
        _cheatPanel.Setup();
        _cheatPanel.SetVisible(false);
    }

    protected override void OnFrame()
    {
        // The whole frame, since the clock lets no frame run longer than a tenth of a second.
        if (Clock.Time < nextTimeRecalculateFPS || Clock.FrameSeconds <= 0)
            return;

        fpsTxt.Text = $"{(int)MathF.Round(1 / Clock.FrameSeconds)}";
        nextTimeRecalculateFPS = Clock.Time + calculateFPSPeriod;
    }
}
