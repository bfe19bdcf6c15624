/*
 * Runs the formation screen by keeping the cards, the upgrade zone and the home stage on the same
 * team. OnSetup links the zone and the stage to this window once, and each OnShow deals one card
 * per team and clicks the requested one. When the slider settles on a card, OnCardSliderClamping
 * records it as _currentTab and passes its team on. Upgrades come back through
 * OnSomethingUpgraded.
 */
namespace Shoreward.Game;

/// <summary>Where teams are improved between battles: their cards, the stage and the upgrades of the chosen one.</summary>
public sealed partial class FormationWindow : Window
{
    public const int RecoverGemPrice = 10;

    private CommanderUI[] _commanderUIs = [];
    private CommanderUI? _currentTab;
    private HomeStage _homeStage = null!;
    private ProgressTeam? _requestShowTeam;

    public IReadOnlyList<CommanderUI> Cards => _commanderUIs;

    private static List<ProgressTeam> Teams => Progress.data.formation.teams;

    /// <summary>Whether any team could be given something now. It goes by list prices, before a commander's discount.</summary>
    public static bool IsUpgradeAvailale() => Teams.Exists(CanImprove);

    /// <summary>
    /// Call it before the window is shown, as OnShow is what reads it. Null, or a team without a
    /// card, leads to the first card.
    /// </summary>
    public void RequestShowTeamBeforeOnShow(ProgressTeam? team) => _requestShowTeam = team;

    public void OnCardSliderClamping(int cardIndex)
    {
        var card = _commanderUIs[cardIndex];
        var team = card.progressTeam!;
        // Settling again on the same card skips the zone and the stage, yet still plays the
        // commander's sound.
        if (card != _currentTab)
        {
            _currentTab = card;
            _upgradeZone.OnCommanderTabChanged(team);
            _homeStage.ChangeTeam(team);
        }
        UISounds.Play(UISounds.Clips.CommandersSelect(team.commanderID));
    }

    /// <summary>
    /// Takes one value per card in dealing order; a longer array would run past _commanderUIs.
    /// </summary>
    public void OnCardSliderValueChanged(float[] inOuts)
    {
        for (var i = 0; i < inOuts.Length; i++)
            _commanderUIs[i].SetNameTxt(inOuts[i]);
    }

    public void OnSomethingUpgraded(HomeStageUpgradeID upgradeID)
    {
        _homeStage.OnTeamUpgraded(upgradeID);
        _currentTab?.RefreshWithCurrentTeam();
    }

    public void OnCloseBtnPressed() => HomePage.BackToMap(windowID);

    public Task ClearHome() => _homeStage.ClearHome();

    protected override void OnSetup()
    {
        base.OnSetup();
        _upgradeZone.OnSetup(this);
        _homeStage = SceneGraph.Find<HomeStage>() ?? throw new InvalidOperationException("Home has no stage.");
        _homeStage.Setup(this);
    }

    protected override void OnShow()
    {
        base.OnShow();
        _homeStage.SetVisible(true);
        DealCards();
        // Forgets the last visit's card, so that the next clamp counts as a change and updates the
        // zone and the stage.
        _currentTab = null;
        (Array.Find(_commanderUIs, card => card.progressTeam == _requestShowTeam) ?? _commanderUIs[0]).button.Click();

        // Only now does the zone show this team's choices, which the tutorial may want to point at.
        _upgradeZone.OnShow();
    }

    protected override void OnHide()
    {
        base.OnHide();
        _homeStage.SetVisible(false);
    }

    private void DealCards()
    {
        _commanderUIs = [.. _cardSlider.RuntimeSetup(Teams.Count).Cast<CommanderUI>()];
        // Pairs by position, so the index the slider reports is also the team's index in Teams.
        foreach (var (card, team) in _commanderUIs.Zip(Teams))
        {
            card.Setup();
            card.SetProgressTeam(team);
        }
        // Attached before AfterRuntimeSetup, so that scroll values reported during that call reach
        // cards that already hold their teams.
        _cardSlider.onScrollValueChanged = OnCardSliderValueChanged;
        _cardSlider.AfterRuntimeSetup();
        _cardSlider.onScrollClamping = OnCardSliderClamping;
    }

    private static bool CanImprove(ProgressTeam team)
    {
        var (inventory, upgrades) = (Shortcut.Inventory, Shortcut.Config.Upgrades);
        var coins = inventory[CurrencyID.Coin];

        var canRecover = team.energy == 0 && inventory[CurrencyID.Gem] >= RecoverGemPrice;
        // Militia have no class levels to climb here: they need only the price of choosing a
        // class. Other classes pass if either the next class level or the next skill level is
        // affordable.
        var canTrain =
            team.classID == DefenderID.Militia
                ? coins >= FormationClassSelector.CoinPrice
                : CoversNext(upgrades.Class[team.classID], team.classLevel)
                    || CoversNext(upgrades.Skill[team.classID], team.skillLevel);
        // A team without an item needs no coins, only something in the inventory to equip.
        var canArm = team.hasItem ? CoversNext(upgrades.Item.GetItem(team.itemID), team.itemLevel) : inventory.hasItem;
        return canRecover || canTrain || canArm;

        // The current level is also the index of the next price. With three entries, level 2 reads
        // levels[2], while level 3 fails the first test and reads nothing.
        bool CoversNext(List<UpgradeUnit> levels, int level) => level < levels.Count && coins >= levels[level].Cost;
    }
}
