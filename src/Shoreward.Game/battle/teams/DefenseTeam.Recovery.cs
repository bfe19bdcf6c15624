namespace Shoreward.Game;

// Retreating into a house, and coming out of it again.
public sealed partial class DefenseTeam
{
    private const float SecondsBetweenLeavers = 0.3f;

    private readonly bool[] _anchorFlags = new bool[Constant.maxTeamTroop];
    private House? _retreatHouse;
    private CancellationTokenSource? _houseSpawnCancel;
    private bool _isLeavingHouse;

    /// <summary>How often the team has been sent to an area, so that an exit can tell when its slots were dealt again.</summary>
    private int _timesSent;

    public void RetreatToHouse(House house)
    {
        // The list of houses that a tap may pick is refreshed only now and then, so it can still hold one just burnt.
        if (!TakesOrders || _isLeavingHouse || IsAnyoneInHouse || !house.isAlive)
            return;
        if (!house.availableForRecover && house != _retreatHouse)
            return;

        ReleaseHouse();
        SetTargetToArea(null);
        _retreatHouse = house;
        house.RegisterTeam(this);
        _state = State.Retreat;
        foreach (Defender member in _troops)
            member.RetreatTo(house);
    }

    public void OnTroopReachedHouse(Troop troop, House house)
    {
        ((Defender)troop).OnEnterHouse(house);

        // Every command waits for the last one out, so a selection kept now would only slow the rest tenfold.
        _side.Battlefield.OnTeamStopsTakingOrders(this);
    }

    /// <summary>Brings the team out of a house one by one, and tops it up to <paramref name="teamCount"/> at the door.</summary>
    public async Task OnHouseRecoverDone(House house, GatherArea newArea, House.RecoverID recoverID, int teamCount)
    {
        if (teamCount > FullCount)
            Log.Error("OnHouseRecoverDone fail!");

        if (recoverID == House.RecoverID.HouseDestroyed)
            KillUnderTheRoof(teamCount);

        // The house forgets its door if an order releases it before the last soldier is through.
        var door = (house.ActiveDoor ?? house.GetNearestDoor(GetCentroid())).Position;
        // A recovery can end behind the end screen, too late for the end of the battle to cancel its exit.
        _houseSpawnCancel = CancellationTokenSource.CreateLinkedTokenSource(((DefenseSide)_side).Cleared);
        var cancel = _houseSpawnCancel.Token;
        _state = State.Gather;
        SetTargetToArea(newArea);
        InitCalculateAnchor(newArea, teamCount);
        Array.Clear(_anchorFlags);

        // Held for the commander from the start: a team that comes out fewer than it is can send more soldiers out
        // before him than his slot has in front of it.
        _anchorFlags[_commanderIndex] = true;
        var timesSent = _timesSent;

        var leavers = _troops.ToArray();
        _isLeavingHouse = true;
        try
        {
            foreach (Defender member in leavers)
            {
                if (recoverID == House.RecoverID.ItemWarHorn)
                {
                    SendToFreeSlot(member, teamCount);
                }
                else if (_troops.Contains(member))
                {
                    // One who never got in, stunned or lagging, goes to his slot from where he stands.
                    var wasInside = member.IsInHouse;
                    member.OnLeaveHouse();
                    if (wasInside)
                        member.CommandWarpToPosition(door);
                    member.DropRetreat(house);
                    SendToFreeSlot(member, teamCount);
                    await Wait.Seconds(SecondsBetweenLeavers, cancel);
                }
            }
        }
        finally
        {
            _isLeavingHouse = false;
        }

        // Slots went to soldiers who have fallen since, or were dealt again by an order, even one back to this area, for
        // only those who stood then.
        var needsRegrouping = _troops.Count != leavers.Length || _timesSent != timesSent;
        while (_troops.Count < teamCount)
        {
            var recruit = SpawnSoldier();
            recruit.OnSelectedByTap(_side.Battlefield.SelectedTeam == this, _selectedMaterial);
            recruit.CommandWarpToPosition(door);
            if (!needsRegrouping)
                SendToFreeSlot(recruit, teamCount);
        }
        ReleaseHouse();
        if (needsRegrouping)
            MoveTo(_gatherArea!);
    }

    private void SendToFreeSlot(Defender member, int teamCount)
    {
        var area = _gatherArea!;
        var (slots, commanderSlot) = GatherAreaAnchor.GetTeamAnchors(area, teamCount);
        var slot = member.IsCommander ? commanderSlot : Array.IndexOf(_anchorFlags, false, 0, teamCount);
        if (slot < 0)
        {
            Log.Error("Something wrong");
            member.GatherTo(area, Vector3.Zero);
            return;
        }
        _anchorFlags[slot] = true;
        member.GatherTo(area, slots[slot]);
    }

    private void ReleaseHouse()
    {
        if (_retreatHouse is not { } house)
            return;
        _retreatHouse = null;
        foreach (Defender member in _troops.ToArray())
            member.DropRetreat(house);
        house.DeregisterTeam(this);
    }

    /// <summary>
    /// The roof falls on those under it, in the team's order. One still outside is spared, as a recruit would be, and
    /// falls only when the team would otherwise come out more than <paramref name="teamCount"/>.
    /// </summary>
    private void KillUnderTheRoof(int teamCount)
    {
        var soldiers = _troops.Cast<Defender>().Where(troop => !troop.IsCommander).ToLookup(troop => troop.IsInHouse);
        var underRoof = soldiers[true].Take(FullCount - teamCount).ToArray();
        var tooMany = Math.Max(0, _troops.Count - underRoof.Length - teamCount);
        foreach (var member in underRoof.Concat(soldiers[false].Take(tooMany)).ToArray())
            member.GetKilledByHouseDestroyed();
    }
}
