/*
 * Fills the codex list and keeps track of the chosen entry. OnSetup spawns the buttons chapter by
 * chapter; those given a Setup enrol themselves through AddCodexButton and carry an action that
 * shows their entry on the info page. A press comes back to CodexButtonPressed, which moves the
 * mark, and then the action runs. OnShow depends on OnSetup having run, because it picks a button
 * from the lists built there and presses it in code.
 */
namespace Shoreward.Game;

/// <summary>The book of classes, skills, items, commanders and raiders: entries on one page, the chosen one opposite.</summary>
public sealed partial class CodexWindow : Window
{
    private static readonly DefenderID[] _defenders =
    [
        DefenderID.Militia,
        DefenderID.Infantry,
        DefenderID.Archer,
        DefenderID.Pike,
    ];

    // The three basic commanders have no trait to tell of.
    private static readonly CommanderID[] _traits =
    [
        .. Enum.GetValues<CommanderID>()
            .Except([CommanderID.CommanderBasic0, CommanderID.CommanderBasic1, CommanderID.CommanderBasic2]),
    ];

    /// <summary>
    /// Holds the buttons in page order, starting with the Militia class. The blank Militia place
    /// among the skills is not in it, since that button never goes through Setup.
    /// </summary>
    private List<CodexButton> _buttons = [];
    private List<CodexButton> _attackerButtons = [];
    private CodexButton? _current;

    public IReadOnlyList<CodexButton> Entries => _buttons;
    public CodexButton? Current => _current;

    public void BackBtnPressed() => HomePage.BackToMap(windowID);

    public void AddCodexButton(CodexButton button) => _buttons.Add(button);

    public void CodexButtonPressed(CodexButton button)
    {
        _current = button;
        // The whole list is walked, so marking one button also clears whichever was marked before.
        foreach (var each in _buttons)
            each.SetSelect(each == button);
    }

    protected override void OnSetup()
    {
        base.OnSetup();
        (_buttons, _attackerButtons, _current) = ([], [], null);

        // Entries open at level 1, and the rows on the info page lead to the higher levels.
        foreach (var (button, id) in Spawn(_classHolder, _classBtnSample, _defenders))
            button.Setup(this, SpriteHelper.GetDefenderIcon(id, 1), () => _infos.ShowDefender(id, 1));

        foreach (var (button, id) in Spawn(_skillHolder, _skillBtnSample, _defenders))
        {
            // Militia have no skill, but keep their place so that each skill stands under its class.
            if (id == DefenderID.Militia)
                button.SetInvisible();
            else
                button.Setup(this, SpriteHelper.GetSkillIcon(id, 1), () => _infos.ShowSkill(id, 1));
        }

        foreach (var (button, id) in Spawn(_itemHolder, _itemBtnSample, Enum.GetValues<ItemID>()))
            button.Setup(this, SpriteHelper.GetItemIcon(id, 1), () => _infos.ShowItem(id, 1));

        foreach (var (button, id) in Spawn(_traitHolder, _traitBtnSample, _traits))
        {
            var (icon, selectIcon) = SpriteHelper.GetCodexTrait(id);
            button.Setup(this, icon, selectIcon, () => _infos.ShowTrait(id));
        }

        foreach (var (button, id) in Spawn(_enemyHolder, _enemyBtnSample, Enum.GetValues<AttackerID>()))
        {
            var (icon, selectIcon) = SpriteHelper.GetCodexAttacker(id);
            button.Setup(this, icon, selectIcon, () => _infos.ShowEnemy(id));
            button.SetIndicator(Classify.QvIsBoss(id));
            // Kept in the order of Enum.GetValues, which OnShow relies on to find a raider's
            // button by index.
            _attackerButtons.Add(button);
        }
    }

    protected override void OnShow()
    {
        base.OnShow();
        if (Progress.data.map.IsCodexEnemyAvailable() is (true, var unseen))
        {
            // A raider not yet seen in the codex takes precedence over the entry last open.
            // QvIndex has to match the raider's place in Enum.GetValues, because the buttons were
            // added in that order.
            _current = _attackerButtons[unseen.QvIndex()];
            Progress.data.map.OnOpenCodex();
        }

        // The choice outlives hiding, so reopening returns to the same entry. Only when none has
        // been made since the last setup does the book open at the first button.
        _current ??= _buttons[0];
        _current.SimulatePressed();
        // Layout is brought up to date before scrolling, since the scroll position depends on
        // where the entry stands in the list.
        Canvas.ForceUpdate();
        UIUtil.SetScrollViewVerticalFocus(_scrollRect, _current.Transform);
    }

    /// <summary>
    /// Makes one button per id and pairs them in order, so the order of ids is also the order on
    /// the page.
    /// </summary>
    private static IEnumerable<(CodexButton, T)> Spawn<T>(UiRect holder, CodexButton sample, T[] ids) =>
        UIUtil.SpawnSample<CodexButton>(holder, sample, ids.Length).Zip(ids);
}
