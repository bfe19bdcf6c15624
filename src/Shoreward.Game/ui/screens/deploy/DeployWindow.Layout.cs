namespace Shoreward.Game;

public sealed partial class DeployWindow
{
    private readonly DeployIslandInfo _islandInfo;
    private readonly List<DeploySlotButton> _slotButtons = [new(), new(), new(), new()];
    private readonly DeployTeamSelector _teamSelector;
    private readonly Sprite _emptySpr = Art.Get("card-empty");
    private readonly UiRect _deployBtn;
    private readonly UiRect _exitBtn;
    private readonly UiRect _teamSelectorCloseBtn;

    public DeployWindow() =>
        Children = [
            _teamSelectorCloseBtn = new Button(null, TeamSelectorCloseBtnPressed)
            {
                Panels.Dim(0.6f),
                Buttons.Close(TeamSelectorCloseBtnPressed).At(Anchor.TopRight, -Gap.Edge, -Gap.Edge),
            }.Stretch(),
            _teamSelector = new DeployTeamSelector(),
            new Column(spacing: Gap.Medium).Holding([.. _slotButtons]).At(Anchor.Left, Gap.Edge),
            _islandInfo = new DeployIslandInfo().At(Anchor.TopRight, -Gap.Edge, -Gap.Edge),
            _exitBtn = Buttons.Icon("map", ExitBtnPressed).At(Anchor.BottomRight, -Gap.Edge - 440, Gap.Edge),
            _deployBtn = Buttons
                .Primary("ui/deploy", DeployBtnPressed, "swords")
                .Enlarged()
                .At(Anchor.BottomRight, -Gap.Edge, Gap.Edge),
        ];
}
