/*
 * Keeps a small state machine in the selected team and the tap mode. With no team selected, a tap
 * looks for a defender and selects its team; with one selected, a tap on the map gives the order
 * that the mode stands for and ends the selection. The command bar switches the mode in between,
 * and OnUpdateForTap then keeps refreshing the targets that are highlighted. Taps leave their ray
 * and hit in fields that PhysicCast and its callers share.
 */
namespace Shoreward.Game;

// Turns the player's taps and command-bar presses into orders for the selected team.
public sealed partial class Battlefield
{
    private const float _rayMaxDistance = 100;
    private const float _updateAreaPreiod = 0.1f;
    private const float FingerRadius = 1;

    /// <summary>How long after a command is chosen a tap is taken for the second click of a double click on it.</summary>
    private const float CommandDoubleClick = 0.3f;

    private Ray _ray;
    /// <summary>
    /// Holds a result to use just after PhysicCast has returned true; the next cast overwrites it.
    /// </summary>
    private RayHit _hit;
    private TapMove _tap;
    private DefenseTeam? _selectTeam;
    private float _nextUpdateArea;
    /// <summary>
    /// Starts at the lowest float so that the double-click check in OnUserTap passes before any
    /// command has been chosen.
    /// </summary>
    private float _aimingSince = float.MinValue;
    private List<GatherArea> _tapableAreas = [];
    /// <summary>
    /// GiveOrder accepts a house only if it is in this list, which is empty after a selection ends
    /// and filled by OnUpdateForTap.
    /// </summary>
    private List<House> _tapableHouses = [];

    /// <summary>What the next tap picks.</summary>
    public enum TapMove
    {
        Nothing,
        Troop,
        Skill,
        Item,
        Recover,
    }

    public DefenseTeam? SelectedTeam => _selectTeam;

    public void OnUserTap(Ray ray)
    {
        // A command's button hides as it is pressed, so a second click on it would land on whatever lies behind.
        if (!_battleStarted || Clock.RealTime < _aimingSince + CommandDoubleClick)
            return;
        _ray = ray;

        if (_selectTeam is null)
        {
            // A sphere instead of a thin ray, so that a tap slightly beside a defender still finds
            // it.
            if (PhysicCast(LayerHelper.defenderMask, FingerRadius))
                SelectTeamOf(_hit.Collider);
        }
        else if (PhysicCast(LayerHelper.mapDefaultMask, 0))
        {
            // Area and house may both be null, or not suit the mode. No order is given then, but
            // the selection ends all the same, so such a tap cancels. A tap that misses the map
            // altogether leaves the selection as it was.
            GiveOrder(_selectTeam, ColliderHelper.GetGatherArea(_hit.Collider), ColliderHelper.GetHouse(_hit.Collider));
            EndSelection();
        }
    }

    public void OnUserTapRecover()
    {
        BeginAiming(TapMove.Recover);
        // Recovering aims at houses, and its refresh does not touch the areas, so those shown on
        // selection are hidden here. Skill and item replace them with their own lists.
        ChangeAreaVisible(false);
    }

    public void OnUserTapSkill() => BeginAiming(TapMove.Skill);

    public void OnUserTapItem() => BeginAiming(TapMove.Item);

    public void RequestDebugKillTroop() => _selectTeam?.DebugKillTroop();

    /// <summary>A team without its commander takes no more orders, nor does one with anybody inside a house.</summary>
    public void OnTeamStopsTakingOrders(DefenseTeam team)
    {
        if (team == _selectTeam)
            EndSelection();
    }

    /// <summary>
    /// Casts along _ray, which must be set first. A thickness of 0 means a plain ray.
    /// </summary>
    public bool PhysicCast(int layerMask, float thick) =>
        thick == 0
            ? Physics.CastRay(_ray, _rayMaxDistance, layerMask, out _hit)
            : Physics.CastSphere(_ray, thick, _rayMaxDistance, layerMask, out _hit);

    public void ChangeAreaVisible(bool showAll) => _island.RequestShowGatherArea(showAll);

    public void ChangeAreaVisible(List<GatherArea> areas) => _island.RequestShowGatherArea(areas);

    public void ChangeTapMode(TapMove tapMode) => _tap = tapMode;

    private void SelectTeamOf(Collider collider)
    {
        if (ColliderHelper.GetTroop(collider) is not Defender { Team: DefenseTeam team })
        {
            Log.Error("Something wrong");
            return;
        }
        if (!team.TakesOrders || team.IsAnyoneInHouse)
            return;

        // Comes before TurnCommandUI, which passes _selectTeam on to the command bar.
        ChangeSelectTeam(team);
        TurnCommandUI(true);
        ChangeTapMode(TapMove.Troop);
        TurnTimescaleAffect(TimescaleService.AffectID.TroopSelect, true);
        ChangeAreaVisible(true);
        Shortcut.Tutorial.NotifyDone(TutorialID.BattleTapDefender);
    }

    private void GiveOrder(DefenseTeam team, GatherArea? area, House? house)
    {
        var isHouseTapable = house is not null && _tapableHouses.Contains(house);
        switch (_tap)
        {
            case TapMove.Troop when area is not null:
                team.GatherTo(area);
                BattleSounds.Play(sounds => sounds.AreaSelect);
                Shortcut.Tutorial.NotifyDone(TutorialID.BattleTapArea);
                break;
            case TapMove.Skill when area is not null:
                team.StartCastSkill(area);
                BattleSounds.Play(sounds => sounds.AreaSelect);
                break;
            // Tested before the house, so an area wins if the tap yields both.
            case TapMove.Item when area is not null:
                team.StartCastItem(area, null);
                BattleSounds.Play(sounds => sounds.AreaSelect);
                break;
            case TapMove.Item when isHouseTapable:
                team.StartCastItem(null, house);
                break;
            case TapMove.Recover when isHouseTapable:
                team.RetreatToHouse(house!);
                break;
        }
    }

    /// <summary>
    /// Keeps the team selected and the time effect on while the player aims. Setting
    /// _nextUpdateArea to now drops what is left of the last interval, so the new mode's targets
    /// appear at the next update with a later clock.
    /// </summary>
    private void BeginAiming(TapMove mode)
    {
        if (_selectTeam is null)
            return;
        ChangeTapMode(mode);
        TurnCommandUI(false);
        (_nextUpdateArea, _aimingSince) = (Clock.RealTime, Clock.RealTime);
    }

    private void EndSelection()
    {
        // Lets this be called again once the selection is gone, without switching everything off
        // twice.
        if (_selectTeam is null)
            return;
        ChangeSelectTeam(null);
        TurnCommandUI(false);
        // Must come before ChangeHouseTapableEffect below, which sends this list to the island;
        // emptied, it leaves no house to highlight.
        _tapableHouses.Clear();
        ChangeTapMode(TapMove.Nothing);
        TurnTimescaleAffect(TimescaleService.AffectID.TroopSelect, false);
        ChangeAreaVisible(false);
        ChangeHouseTapableEffect();
    }

    // On real time, so that the targets keep up while the selection slows the game.
    private void OnUpdateForTap()
    {
        if (Clock.RealTime <= _nextUpdateArea || _selectTeam is null)
            return;
        // Counted from now, not from the missed due time: a refresh at 5.03 allows the next one
        // after 5.13, and a long frame causes no burst of them.
        _nextUpdateArea = Clock.RealTime + _updateAreaPreiod;

        switch (_tap)
        {
            case TapMove.Recover:
                _tapableHouses = _island.GetAllFreeHouses();
                ChangeHouseTapableEffect();
                break;
            case TapMove.Item:
                (_tapableAreas, _tapableHouses) = _selectTeam.GetItemTargetableAreasHouses();
                ChangeAreaVisible(_tapableAreas);
                ChangeHouseTapableEffect();
                break;
            case TapMove.Skill:
                _tapableAreas = _selectTeam.GetSkillTargetableAreas();
                ChangeAreaVisible(_tapableAreas);
                break;
        }
    }

    private void ChangeSelectTeam(DefenseTeam? defenseTeam)
    {
        // The old team is told while the field still holds it. Passing null deselects and returns
        // before the sound.
        _selectTeam?.OnTeamSelected(false);
        _selectTeam = defenseTeam;
        if (defenseTeam is null)
            return;
        defenseTeam.OnTeamSelected(true);
        BattleSounds.Play(sounds => sounds.TeamSelect);
    }

    private void TurnCommandUI(bool isOn) => Shortcut.UI.TurnBattleCommandUI(isOn, _selectTeam);

    private void TurnTimescaleAffect(TimescaleService.AffectID affectID, bool isOn) =>
        _gameManager.Wingman.timeScale.TurnAffect(affectID, isOn);

    private void ChangeHouseTapableEffect() => _island.RequestShowHouseTappableEffect(_tapableHouses);
}
