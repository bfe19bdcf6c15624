/*
 * Shows the result of a lost story battle or of a finished endless run. OnShow logs the outcome at
 * once and starts the base class's delayed opening, which calls ShowResults when the shared panel
 * is up. Story battles offer a restart, while endless runs show the rewards claimed and the best
 * day. Leaving goes through a confirmation and then ReturnHome, which settles the battle.
 */
namespace Shoreward.Game;

/// <summary>The end of a lost story battle, or of an endless run.</summary>
public sealed class LoseWindow : EndGameWindow
{
    private readonly UiRect _restartBtn;
    private readonly UiRect _endlessRewards;
    private readonly Label _endlessRewardsTxt;
    private readonly Label _endlessBestScoreTxt;

    public LoseWindow()
        : base("red", "ui/lose-title") =>
        AddRows(
            _endlessRewards = new Row(spacing: Gap.Small)
            {
                Panels
                    .Section("ui/endless-earned", _endlessRewardsTxt = new Label(Style.Amount))
                    .Wide(0)
                    .Growing(2)
                    .Filling(),
                Panels
                    .Inset(
                        new Row(spacing: Gap.Small)
                        {
                            Art.Icon("trophy", 72),
                            (_endlessBestScoreTxt = new Label(Style.Amount)),
                        }
                    )
                    .Wide(0)
                    .Growing()
                    .Filling(),
            }.Wide(InnerWidth),
            new Row(spacing: Gap.Medium, padding: new Insets(0, Gap.Tiny, 0, 0))
            {
                (_restartBtn = Buttons.Secondary("ui/restart", RestartBtnPressed, "restart").Wide(400)),
                Buttons.Primary("ui/continue", HomeBtnPressed, "map").Wide(400),
            }
        );

    /// <summary>
    /// The sound plays on the press itself, but nothing is settled unless the player accepts.
    /// </summary>
    public void HomeBtnPressed()
    {
        UISounds.Play(UISounds.Clips.ContinueBtn);
        AskToContinue(ExitToHome);
    }

    /// <summary>
    /// Passes no reward action, so this only settles the teams and, for a story battle, records the
    /// loss on the map.
    /// </summary>
    public void ExitToHome() => ReturnHome(isWin: false);

    protected override void OnShow()
    {
        // Only starts the opening routine, so the code below runs well before ShowResults.
        base.OnShow();
        var battle = Shortcut.BattleInfo;
        _restartBtn.SetActive(battle.IsStory);
        if (battle.IsStory)
            Shortcut.Analytics.LogIslandLose(battle.iCampaign, Shortcut.CurrentIsland.Name);
        else
            Shortcut.Analytics.LogEndlessEnd(Shortcut.CurrentIsland.Name, Battlefield.EndlessDayBegun);
    }

    protected override void ShowResults()
    {
        UISounds.Play(UISounds.Clips.DefeatShow);
        var battle = Shortcut.BattleInfo;
        _endlessRewards.SetActive(battle.IsEndless);
        // The rest concerns endless runs only; a story battle keeps the plain island name that the
        // base class has just set.
        if (battle.IsStory)
            return;

        var map = Progress.data.map;
        // Read once, so the day recorded and the day shown in the title agree.
        var reached = Battlefield.EndlessDayBegun;
        // Must come before the furthest day is read below, so that the best score takes this run
        // into account.
        map.EndlessOnDayEnd(battle.IslandID, reached);

        var day = LocalizationHelper.Translate(LocalizationKey.UI.EndlessDay);
        var best = LocalizationHelper.Translate(LocalizationKey.UI.EndlessBestScore);
        // Replaces the plain name. If the day word is "Day" and 7 was reached, the line ends in "
        // - Day 7".
        _islandNameTxt.Text = $"{Shortcut.CurrentIsland.Name} - {day} {reached}";
        _endlessRewardsTxt.Text = IslandRewardConfig.RewardsToString(Battlefield.EndlessRewardsClaimed);
        _endlessBestScoreTxt.Text = $"{best}: {day} {map.EndlessGetFurthestDay(battle.IslandID)}";
    }
}
