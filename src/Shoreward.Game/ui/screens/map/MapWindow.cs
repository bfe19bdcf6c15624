/*
 * Runs the map: works out which campaigns are unlocked, switches between their charts and the
 * endless islands, keeps the badges current and deals a card for each team. OnShow opens the tab
 * of the campaign that PrepareHome found last unlocked, so PrepareHome has to run first. A
 * campaign tab calls back into OnCampaignTabSelected, which swaps the chart and sets
 * _furthestIsland, the island that the first tutorial then points at.
 */
namespace Shoreward.Game;

/// <summary>The hub between battles: a sea chart for each campaign, the player's teams and the way to other screens.</summary>
public sealed partial class MapWindow : Window
{
    /// <summary>
    /// Kept in a field so that OnDisabled removes the very delegate that OnEnabled registered; a
    /// new lambda would not match it.
    /// </summary>
    private readonly Action<object?> _onDailyRewardChange;
    private readonly Action<object?> _onUpgradeChange;
    private CommanderUI[] _commanderUIs = [];
    private int _lastUnlockCampaign;
    /// <summary>
    /// Null until a campaign tab has been selected; the endless tab leaves it as it was.
    /// </summary>
    private IslandButton? _furthestIsland;

    public int LastUnlockCampaign => _lastUnlockCampaign;

    private static MapProgress Map => Progress.data.map;

    /// <summary>Works out which islands are open. A campaign opens when the last island of the one before is won.</summary>
    public void PrepareHome()
    {
        var unlocked = new bool[_campaigns.Count];
        // The first campaign is open from the start, and each PrepareHome returns whether the next
        // one is. If three campaigns return true, false and false, unlocked becomes true, true,
        // false and _lastUnlockCampaign is 1.
        var isOpen = true;
        for (var i = 0; i < _campaigns.Count; i++)
        {
            unlocked[i] = isOpen;
            if (isOpen)
                _lastUnlockCampaign = i;
            isOpen = _campaigns[i].PrepareHome(isOpen);
        }
        _endless.PrepareHome(unlocked);
    }

    public List<IslandButton> GetAllCampaignIslands(int iCampaign) => _campaigns[iCampaign].Islands;

    public void OnCampaignTabSelected(int index)
    {
        foreach (var campaign in _campaigns)
            campaign.SetVisible(false);
        // Besides showing the campaign, this returns the island that the view is scrolled to
        // below.
        _furthestIsland = _campaigns[index].SetVisible(true);
        _endless.SetVisible(false);
        _endlessTab.SetActive(false);
        _mapBackgroundImg.Sprite = _mapBackgroundSprites[index];

        // Lifts the lock that the endless tab puts on scrolling.
        _campaignScroll.Horizontal = true;
        _campaignScroll.StopMovement();
        UIUtil.SetScrollViewHorizontalFocus(_campaignScroll, _furthestIsland.Transform);
    }

    public void OnEndlessTabSelected()
    {
        _endless.SetVisible(true);
        foreach (var campaign in _campaigns)
            campaign.SetVisible(false);
        // Clears the selected tab, because Select ignores a press on the tab it holds as shown;
        // otherwise the player could not go straight back to the same campaign.
        _campaignTabs.DeactiveAll();
        _mapBackgroundImg.Sprite = _endlessBackground;

        // The endless islands stand outside the scroll view and would not move with the chart, so
        // it is locked at its left end.
        _campaignScroll.Horizontal = false;
        _campaignScroll.StopMovement();
        _campaignScroll.NormalizedPosition = _campaignScroll.NormalizedPosition with { X = 0 };
    }

    public void OnDailyRewardChanged() => _dailyRewardNofity.SetActive(Progress.data.shop.IsDailyRewardAvailable());

    public void OnUpgradeChanged() => _upgradeNotify.SetActive(FormationWindow.IsUpgradeAvailale());

    public void OnCodexNotifyChanged() => _codexNotify.SetActive(Map.IsCodexEnemyAvailable().available);

    /// <summary>
    /// Values match cards by position, so there must be a card for each value.
    /// </summary>
    public void OnCardSliderValueChanged(float[] inOuts)
    {
        for (var i = 0; i < inOuts.Length; i++)
            _commanderUIs[i].SetNameTxt(inOuts[i]);
    }

    protected override void OnSetup()
    {
        base.OnSetup();
        _campaignTabs.OnSetup(this);
        _endlessTab.Setup(this);
        foreach (var (index, campaign) in _campaigns.Index())
            campaign.Setup(this, index);
        _endless.Setup(this);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // If that tab is still selected from the last showing, Select returns early and
        // OnCampaignTabSelected does not run, so the endless tab and panel are reset here as well.
        _campaignTabs.OnShow();
        _endlessTab.SetActive(false);
        _settingPanel.Hide();
        _endless.SetVisible(false);

        // The listeners are removed while the window is disabled, so the badges are read afresh.
        OnDailyRewardChanged();
        OnUpgradeChanged();
        OnCodexNotifyChanged();
        DealCards();
        AskForTutorials();
    }

    protected override void OnEnabled()
    {
        EventDispatcher.RegisterListener(EventID.DailyRewardChange, _onDailyRewardChange);
        EventDispatcher.RegisterListener(EventID.CurrencyChange, _onUpgradeChange);
        EventDispatcher.RegisterListener(EventID.ItemChange, _onUpgradeChange);
    }

    protected override void OnDisabled()
    {
        EventDispatcher.RemoveListener(EventID.DailyRewardChange, _onDailyRewardChange);
        EventDispatcher.RemoveListener(EventID.CurrencyChange, _onUpgradeChange);
        EventDispatcher.RemoveListener(EventID.ItemChange, _onUpgradeChange);
    }

    // However wide the window is dragged, the chart must reach its far edge.
    protected override void OnFrame() => _campaignScroll.Content.Wide(Math.Max(_endlessBackground.Size.X, Size.X));

    private void DealCards()
    {
        var teams = Progress.data.formation.teams;
        _commanderUIs = [.. _cardSlider.RuntimeSetup(teams.Count).Cast<CommanderUI>()];
        foreach (var (card, team) in _commanderUIs.Zip(teams))
        {
            card.Setup();
            card.SetProgressTeam(team);
            // Assigned and not added, so a card would still have one handler if it were dealt
            // again.
            card.button.Clicked = () => OnCommanderUIPressed(card);
        }
        _cardSlider.onScrollValueChanged = OnCardSliderValueChanged;
        _cardSlider.AfterRuntimeSetup();
    }

    private void AskForTutorials()
    {
        // Scrolling is off while the hint stands, so that the island stays where the hint points;
        // either way of ending turns it on again.
        Shortcut.Tutorial.CheckAndShow(
            TutorialID.MapTapIsland,
            _furthestIsland?.Transform,
            onStart: () => _campaignScroll.Horizontal = false,
            // The tap that ends it need not leave the map: on an island won already, the player may decline to replay it.
            onDone: () => _campaignScroll.Horizontal = true,
            onFocusLost: () => _campaignScroll.Horizontal = true
        );
        // Needs at least two cards and takes the second, and waits until the second island of the
        // first campaign has been played.
        if (_commanderUIs is [_, var second, ..] && Map.IsIslandPlayed(0, _campaigns[0].SecondIslandID))
        {
            Shortcut.Tutorial.CheckAndShow(
                TutorialID.MapTapCommander,
                second.avatarImg,
                onStart: () => _cardSlider.TurnDragOnOff(false),
                onDone: () => _cardSlider.TurnDragOnOff(true),
                onFocusLost: () => _cardSlider.TurnDragOnOff(true)
            );
        }
    }
}
