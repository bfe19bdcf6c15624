/*
 * Lists the formation's teams that are in no slot and reports the player's choice back to the
 * deploy window. Each opening asks the window for the current slot, returns the old entries to a
 * pool and fills new rows from it. A press on a row or on the clear button changes the slot
 * through the window and then closes the list. The dotted tree is redrawn after every frame from
 * the actual positions of the slot and the rows.
 */
namespace Shoreward.Game;

/// <summary>The scrolling list of the teams that can go into a slot, joined to that slot by a dotted tree.</summary>
public sealed partial class DeployTeamSelector : UiRect
{
    private readonly List<DeploySlotButton> _slotButtons = [];
    /// <summary>
    /// One longer than _slotButtons: leaf 0 belongs to the clear button and leaf i to
    /// _slotButtons[i - 1].
    /// </summary>
    private List<Image> _dotLineLeaves = [];
    private DeploySlotButton? _rootSlot;
    private DeployWindow _deployWindow = null!;

    public void Setup(DeployWindow deployWindow)
    {
        _deployWindow = deployWindow;
        this.SetActive(false);
    }

    public void Show() => SetVisible(true);

    public void Hide() => SetVisible(false);

    /// <summary>
    /// The list is activated before it is filled, and the window hears of both opening and closing
    /// so that it can swap its own buttons.
    /// </summary>
    public void SetVisible(bool isVisible)
    {
        this.SetActive(isVisible);
        _deployWindow.OnTeamSelectorOnOff(isVisible);
        if (isVisible)
            ListTeams();
    }

    /// <summary>
    /// A team that cannot fight gets a notice and the list stays open. The commander's sound plays
    /// either way.
    /// </summary>
    public void OnSlotButtonPressed(ProgressTeam team)
    {
        if (DeploySlotButton.CanFight(team))
        {
            _deployWindow.OnTeamSelected(team.ID);
            SetVisible(false);
        }
        else
        {
            Shortcut.Noti.ShowNoti(LocalizationHelper.Translate(LocalizationKey.Noti.EndlessCommanderDead), true);
        }

        UISounds.Play(UISounds.Clips.CommandersSelect(team.commanderID));
    }

    public void OnClearBtnPressed()
    {
        _deployWindow.OnTeamClear();
        SetVisible(false);
        UISounds.Click();
    }

    /// <summary>
    /// Takes the first idle entry from the pool and copies the sample only when the pool is empty.
    /// The entry is switched on here because pooling switched it off.
    /// </summary>
    public DeploySlotButton GetSlotButton()
    {
        var entry = _simplePool.Transform.Children is [var idle, ..]
            ? idle.SceneObject
            : _teamButtonSample.SceneObject.Copy(_simplePool.Transform);
        entry.SetActive(true);
        return entry.Get<DeploySlotButton>()!;
    }

    public void PoolSlotButton(DeploySlotButton entry)
    {
        entry.SetActive(false);
        _simplePool.Add(entry);
    }

    /// <summary>Draws the tree from the slot to wherever the rows now are.</summary>
    public void OnScrollRectValueChanged(Vector2 position)
    {
        if (_rootSlot is null)
            return;

        // Both bounds start at the slot's own height, so the trunk still reaches the slot when all
        // rows lie above or below it.
        var lowest = _rootSlot.Transform.Position.Y;
        var highest = lowest;
        MoveToHeight(_dotLineRoot, lowest);
        for (var i = 0; i < _dotLineLeaves.Count; i++)
        {
            var height = (i == 0 ? _closeBtn : _slotButtons[i - 1]).Transform.Position.Y;
            MoveToHeight(_dotLineLeaves[i], height);
            lowest = Math.Min(lowest, height);
            highest = Math.Max(highest, height);
        }

        // With the slot at 300 and rows at 500, 400 and 100, the trunk is centred on 300 and spans
        // 400. Positions are in scaled units, so the span is multiplied by the inverse canvas
        // scale to give a layout height.
        MoveToHeight(_dotLineCross, (lowest + highest) / 2);
        _dotLineCross.Tall((highest - lowest) * UIUtil.CanvasScaleInverse);
    }

    // The rows also move without scrolling, when the window is resized.
    protected override void OnAfterFrame() => OnScrollRectValueChanged(default);

    private static void MoveToHeight(UiRect line, float height) =>
        line.Transform.Position = line.Transform.Position with { Y = height };

    private void ListTeams()
    {
        (_rootSlot, var usedTeams) = _deployWindow.GetCurrentSlotInfo();
        // Old entries go back to the pool before any are requested, so the loop below can reuse
        // them.
        _slotButtons.ForEach(PoolSlotButton);
        _slotButtons.Clear();

        // Teams in any slot are skipped, including the one in the slot being changed.
        foreach (var team in Progress.data.formation.teams.Where(team => !usedTeams.Contains(team.ID)))
        {
            var entry = GetSlotButton();
            _scrollRect.Add(entry);
            _slotButtons.Add(entry);
            entry.Setup();
            entry.SetProgressTeam(team.ID);
            // Assigned rather than added, so a reused entry drops the handler for its previous
            // team.
            entry.button.Clicked = () => OnSlotButtonPressed(team);
        }

        _restingNote.SetActive(Progress.data.formation.teams.Any(team => team.energy == 0));
        // New rows are appended after the padding, which therefore has to be moved to the end
        // again.
        _padBottom.Transform.MakeLastSibling();
        _dotLineLeaves = UIUtil.SpawnSample<Image>(_dotLineLeavesHolder, _dotLineLeafSample, _slotButtons.Count + 1);
        // The rows need their final places before the tree reads their positions below.
        Canvas.ForceUpdate();
        _scrollRect.NormalizedPosition = Vector2.UnitY;
        OnScrollRectValueChanged(default);
    }
}
