/*
 * Lays out the formation screen: the upgrade zone, a card slider inside a holder, and the back
 * button. The constructor also fills the two fields that the window's other methods drive, so both
 * exist before OnSetup runs.
 */
namespace Shoreward.Game;

public sealed partial class FormationWindow
{
    private const float CardWidth = 164;
    private const float FocusGap = 36;
    /// <summary>
    /// Overhang of the focus frame on each side of the card it surrounds. The frame is 164 + 2 * 22
    /// = 208 wide and starts at 164 + 36 - 22 = 178, around a card that spans 200 to 364.
    /// </summary>
    private const float FocusRim = 22;

    internal readonly CardSlider _cardSlider;
    internal readonly FormationUpgradeZone _upgradeZone;

    public FormationWindow() =>
        Children = [
            _upgradeZone = HomePage.Centered(new FormationUpgradeZone()),
            HomePage
                .Centered(new UiRect())
                .Holding(
                    new UiRect
                    {
                        new Image(Art.Get("home/focus"))
                            .Sized(CardWidth + 2 * FocusRim, CardWidth * CommanderUI.Aspect + 2 * FocusRim)
                            .At(Anchor.Left, CardWidth + FocusGap - FocusRim, 3),
                        (
                            _cardSlider = new CardSlider(() => new CommanderUI(CardWidth))
                            {
                                _numberCardInView = 6,
                                _focusIndex = 1,
                                _normalDistance = Gap.Small,
                                _bigDistance = FocusGap,
                            }.At(Anchor.Left)
                        ),
                    }
                        .Sized(1540, CardWidth * CommanderUI.Aspect)
                        .At(Anchor.Top, 0, -Gap.Edge)
                ),
            HomePage.BackButton(OnCloseBtnPressed),
        ];
}
