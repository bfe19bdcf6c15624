namespace Shoreward.Game;

/// <summary>What the win and lose screens share: the late opening, the raiders beaten, the teams and the way out.</summary>
public abstract partial class EndGameWindow : Window
{
    private const float OpeningDelay = 2.8f;

    private List<EndGameCommanderUI> _cards = [];

    protected static Battlefield Battlefield => GameManager.Ins.Battlefield;

    public void RestartBtnPressed()
    {
        UISounds.Play(UISounds.Clips.RestartBtn);
        RestartIsland();
    }

    /// <summary>Plays the battle again as if it had never been fought.</summary>
    public void RestartIsland() => GameManager.Ins.LoadBattleFromBattle(false).Forget();

    protected override void OnShow()
    {
        base.OnShow();
        StartRoutine(IEShow());
    }

    /// <summary>Fills in the screen's own part, once the shared part is up.</summary>
    protected abstract void ShowResults();

    protected static void AskToContinue(Action goOn) =>
        Shortcut.Noti.ShowConfirm(
            LocalizationHelper.Translate(LocalizationKey.Noti.AcceptContinue),
            yes =>
            {
                if (yes)
                    goOn();
            }
        );

    /// <summary>Settles the battle and sails home, unless an earlier press is already taking the player away.</summary>
    protected void ReturnHome(bool isWin, Action? grantRewards = null)
    {
        if (GameManager.Ins.IsInTransition)
            return;

        grantRewards?.Invoke();

        // Troops fight on behind this screen, so the field may no longer be what the cards showed.
        Progress.data.formation.OnBattleEnd(_cards.ConvertAll(card => card.Outcome));

        var battle = Shortcut.BattleInfo;
        if (battle.IsStory)
            Progress.data.map.OnStoryBattleEnd(battle.iCampaign, battle.IslandID, isWin);
        GameManager.Ins.LoadHomeFromBattle(false).Forget();
    }

    private static void Swell(UiRect part)
    {
        part.Transform.LocalScale = new Vector3(0.5f);
        part.Transform.TweenScale(1, 0.25f);
    }

    private IEnumerable<Resume> IEShow()
    {
        ShowParts(false);
        yield return Resume.After(OpeningDelay);

        ShowParts(true);
        Swell(_body);
        Swell(_title);
        _islandNameTxt.Text = Shortcut.CurrentIsland.Name;
        ShowRaiders();
        ShowTeams();
        ShowResults();
    }

    private void ShowParts(bool isShown)
    {
        _dim.SetActive(isShown);
        _body.SetActive(isShown);
    }

    private void ShowRaiders()
    {
        var beaten = Battlefield
            .AttackSide.GetAttackerDeadCount()
            .Where(kind => kind.Value > 0)
            .OrderBy(kind => kind.Key)
            .ToList();
        var icons = UIUtil.SpawnSample<AttackerIcon>(_attackersHolder, _attackerIconSample, beaten.Count);
        foreach (var (icon, (attackerID, count)) in icons.Zip(beaten))
            icon.SetupIconQuantity(attackerID, count, true);
        _noRaidersTxt.SetActive(beaten.Count == 0);
        _attackersHolder.Transform.LocalScale = new Vector3(beaten.Count <= 4 ? FewRaidersScale : 1);
    }

    private void ShowTeams()
    {
        var teams = Battlefield.DefenseSide.allTeams;
        _cards = UIUtil.SpawnSample<EndGameCommanderUI>(_commanderUIsHolder, _commanderUISample, teams.Count);
        foreach (var (card, teamID) in _cards.Zip(teams))
            card.Setup(teamID);
    }
}
