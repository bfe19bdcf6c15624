namespace Shoreward.Game;

/// <summary>A team's card after a battle, with the energy that the battle will cost it.</summary>
public sealed class EndGameCommanderUI : UiRect
{
    private const float CardWidth = 164;

    private readonly CommanderUI _commanderUI;
    private readonly Label _energyDecreaseTxt;
    private readonly UiRect _dead;

    public EndGameCommanderUI()
    {
        this.Sized(CardWidth, CardWidth * CommanderUI.Aspect + 34);
        Children =
        [
            _commanderUI = new CommanderUI(CardWidth, enableButton: false).At(Anchor.Top),
            Panels.Pill(Art.Icon("energy", 32), _energyDecreaseTxt = new Label(Style.LightSmall)).At(Anchor.Bottom),
            _dead = Art.Icon("skull", 68).At(Anchor.TopRight, 4, 4),
        ];
    }

    /// <summary>What the card shows, and so what the team is charged.</summary>
    public (int teamID, bool survived) Outcome { get; private set; }

    public void Setup(int teamID)
    {
        var team = Progress.data.formation.GetTeam(teamID)!;
        var survived = GameManager.Ins.Battlefield.DefenseSide.IsThisTeamSurvive(teamID);
        var energyLeft = survived ? Math.Max(0, team.energy - 1) : 0;
        Outcome = (teamID, survived);

        _commanderUI.Setup();
        _commanderUI.SetProgressTeamFakeEnergy(team, energyLeft);
        _energyDecreaseTxt.Text = $"-{team.energy - energyLeft}";
        _dead.SetActive(!survived);
    }
}
