/*
 * Arranges the deploy screen: four slots at the left, island details at the top right, the exit
 * and deploy buttons at the bottom right, and the team selector with its dimmed backdrop.
 * Everything is built at once, and OnTeamSelectorOnOff later decides which parts show.
 */
namespace Shoreward.Game;

public sealed partial class DeployWindow
{
    private readonly DeployIslandInfo _islandInfo;
    /// <summary>
    /// The count must equal Constant.defenseTeamSlotInBattle; OnSetup logs an error otherwise.
    /// </summary>
    internal readonly List<DeploySlotButton> _slotButtons = [new(), new(), new(), new()];
    private readonly DeployTeamSelector _teamSelector;
    private readonly Sprite _emptySpr = Art.Get("card-empty");
    private readonly UiRect _deployBtn;
    internal readonly UiRect _exitBtn;
    /// <summary>
    /// Fills the window while the selector is open, so a press on the dimmed area closes the list
    /// just as the corner button does.
    /// </summary>
    private readonly UiRect _teamSelectorCloseBtn;

    public DeployWindow() =>
        Children = [
            _teamSelectorCloseBtn = new Button(null, TeamSelectorCloseBtnPressed)
            {
                Panels.Dim(0.72f),
                Buttons.Close(TeamSelectorCloseBtnPressed).At(Anchor.TopRight, -Gap.Edge, -Gap.Edge),
            }.Stretch(),
            _teamSelector = new DeployTeamSelector(),
            new Column(spacing: Gap.Medium).Holding([.. _slotButtons]).At(Anchor.Left, Gap.Edge),
            _islandInfo = new DeployIslandInfo().At(Anchor.TopRight, -Gap.Edge, -Gap.Edge),
            _exitBtn = Buttons
                .Secondary("ui/back", ExitBtnPressed, "map")
                .Wide(260)
                // Clear of the hole that the deploy lesson cuts round the deploy button.
                .At(Anchor.BottomRight, -Gap.Edge - 420, Gap.Edge),
            _deployBtn = Buttons
                .Primary("ui/deploy", DeployBtnPressed, "swords")
                .Enlarged()
                .At(Anchor.BottomRight, -Gap.Edge, Gap.Edge),
        ];
}
