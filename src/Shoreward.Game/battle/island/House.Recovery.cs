namespace Shoreward.Game;

// Shelters one team at a time, and sends it out again when it has recovered or the house falls.
public sealed partial class House
{
    internal int _houseDestroyRecoverTroopCount = 3;
    private HouseDoor? _activeDoor;
    private DefenseTeam? _defenseTeam;
    private Routine? _ieRecover;
    private bool _isRecovering;

    /// <summary>Why a team comes out of a house.</summary>
    public enum RecoverID
    {
        HouseNormal,
        HouseDestroyed,
        ItemWarHorn,
    }

    public bool availableForRecover => _defenseTeam is null;

    /// <summary>The door of the registered team; none while the house is free.</summary>
    public HouseDoor? ActiveDoor => _activeDoor;

    internal DefenseTeam? RegisteredTeam => _defenseTeam;

    public HouseDoor GetNearestDoor(Vector3 point) =>
        _doors.MinBy(door => Vector3.DistanceSquared(door.Position, point))!;

    public void RegisterTeam(DefenseTeam team)
    {
        _defenseTeam = team;
        _activeDoor = GetNearestDoor(team.GetCentroid());
    }

    public void DeregisterTeam(DefenseTeam team)
    {
        if (team != _defenseTeam)
            Log.Error("Fail!");
        StopRecovery();
        _defenseTeam = null;
        _activeDoor = null;
    }

    /// <summary>The recovery begins when the commander is inside.</summary>
    public void DefenderNofityEnter(Defender defender)
    {
        if (defender.defenderID != DefenderID.Commander || _defenseTeam is null)
            return;
        _ieRecover?.Stop();
        _ieRecover = StartRoutine(Recover(_defenseTeam));
    }

    /// <summary>Abandons a recovery without sending anybody out.</summary>
    public void StopRecovery()
    {
        if (!_isRecovering)
            return;
        _ieRecover?.Stop();
        _isRecovering = false;
        _recoverHead.Hide();
    }

    private IEnumerable<Resume> Recover(DefenseTeam team)
    {
        _isRecovering = true;
        if (!isAlive)
        {
            // A ruin that the team was already making for gives no rest: out they come as they went in. Its roof fell
            // before they were under it, so it kills nobody, least of all those still on their way. Not before the
            // next frame, since the commander who has just come in is hidden after this.
            yield return Resume.NextFrame;
            OnRecoverDone(RecoverID.HouseNormal, team.troops.Count);
            yield break;
        }
        var duration = team.commander.GetRecoverTime();
        _recoverHead.Show(duration, team.Color);
        yield return Resume.After(duration);
        OnRecoverDone(RecoverID.HouseNormal);
    }

    /// <param name="teamCount">How many come out, when not as many as the end of the rest sends.</param>
    private void OnRecoverDone(RecoverID recoverID, int? teamCount = null)
    {
        var team = _defenseTeam!;
        var destination = _island.GetNearestFreeArea(_activeDoor!.GetEntryPoint())!;
        var count =
            teamCount
            ?? (recoverID == RecoverID.HouseNormal ? team.runtimeStat.Team.TroopCount : _houseDestroyRecoverTroopCount);
        _isRecovering = false;
        team.OnHouseRecoverDone(this, destination, recoverID, count).Forget();
        DoRecoverDoneEffect();
        BattleSounds.Play(sounds => sounds.RecoverDone);
    }
}
