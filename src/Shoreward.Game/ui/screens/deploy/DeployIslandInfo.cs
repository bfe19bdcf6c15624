namespace Shoreward.Game;

/// <summary>The island's name and raiders and, in an endless run, the day and what the run has earned.</summary>
public sealed class DeployIslandInfo : UiRect
{
    private const float Width = 520;

    private readonly Label _islandNameTxt;
    private readonly UiRect _attackerHolder;
    private readonly AttackerIcon _attackerIconSample;
    private readonly Label _endlessDayTxt;
    private readonly UiRect _endlessRewards;
    private readonly Label _endlessRewardsTxt;

    public DeployIslandInfo() =>
        this.Sized(Width, 0)
            .Add(
                Panels
                    .Plain(
                        _islandNameTxt = new Label(Style.Title),
                        _endlessDayTxt = new Label(Style.Heading),
                        Panels
                            .Section(
                                "ui/deploy-raiders",
                                _attackerHolder = new Grid(columns: 4, cell: new Vector2(108, 116))
                                {
                                    (_attackerIconSample = Sample.Of(() => new AttackerIcon(98))),
                                }
                            )
                            .Filling(),
                        _endlessRewards = Panels
                            .Section("ui/endless-earned", _endlessRewardsTxt = new Label(Style.Heading))
                            .Filling()
                    )
                    .Wide(Width)
                    // Between endless days taps still reach the island, and a soldier hidden behind the sheet is no
                    // more the player's aim than the wheel's turn over it is a zoom.
                    .Blocking()
                    .At(Anchor.Top)
            );

    /// <summary>Shows the island's name and the raiders of its story battle.</summary>
    public void Setup() => ShowIsland(Shortcut.CurrentIsland.Attackers);

    public void OnShow()
    {
        var battle = Shortcut.BattleInfo;
        _endlessDayTxt.SetActive(battle.IsEndless);
        _endlessRewards.SetActive(battle.IsEndless);
        if (battle.IsStory)
        {
            Setup();
            return;
        }

        var battlefield = GameManager.Ins.Battlefield;
        ShowIsland([
            .. battlefield.Island.EndlessWaves.GetDayConfig().Enemies.Select(enemy => enemy.AttackerID).Distinct(),
        ]);
        _endlessDayTxt.Text = $"{LocalizationHelper.Translate(LocalizationKey.UI.EndlessDay)} {battle.Day}";
        _endlessRewardsTxt.Text = IslandRewardConfig.RewardsToString(battlefield.EndlessRewardsClaimed);
    }

    public void SetVisible(bool isVisible) => this.SetActive(isVisible);

    private void ShowIsland(List<AttackerID> attackers)
    {
        _islandNameTxt.Text = Shortcut.CurrentIsland.Name;
        var icons = UIUtil.SpawnSample<AttackerIcon>(_attackerHolder, _attackerIconSample, attackers.Count);
        foreach (var (icon, attackerID) in icons.Zip(attackers))
            icon.SetupIconOnly(attackerID);
    }
}
