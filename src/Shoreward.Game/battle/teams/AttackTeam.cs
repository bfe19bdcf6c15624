/*
 * Drives a crew through two states. Setup creates the boat, seats the raiders and sets sail;
 * OnBoatDockedSuccess gives each raider a way ashore; OnUpdate switches to OnLand when nobody is
 * aboard any more. From then on OnUpdate picks a house whenever the crew has none standing, and
 * sends raiders from _attackHouseWaiters to throw, one at a time. That list is kept by the two
 * OnTroop methods.
 */
namespace Shoreward.Game;

/// <summary>One boat-load of raiders: it sails in, lands, picks a house and takes turns to throw torches at it.</summary>
public sealed class AttackTeam : Team
{
    private readonly FrequencyAgent _frequencyAgent = new();
    private readonly List<Attacker> _attackHouseWaiters = [];
    private Boat? _boat;
    private State _state;
    private WaveConfig _wave = null!;
    private House? _targetHouse;
    private float _departTime;

    public enum State
    {
        OnBoat,
        OnLand,
    }

    /// <summary>None once it has been sunk.</summary>
    public Boat? boat => _boat;

    public void Setup(AttackSide side, WaveConfig wave)
    {
        _wave = wave;
        Setup(side);

        var assets = Shortcut.Config.Assets;
        var boatID = Boat.NumberTroopToBoatID(wave.Quantity);
        // The boat's ID doubles as the index into BoatARs, so the two must keep the same order.
        var template = GameManager.Ins.Wingman.assetLoader.GetInstantAsset(assets.BoatARs[(int)boatID])!;
        _boat = template.Create(side.Battlefield.UnitsHolder.Transform).Get<Boat>()!;
        _boat.Setup(this, wave, boatID);

        for (var seat = 0; seat < wave.Quantity; seat++)
        {
            var anchor = _boat.GetSailorAnchor(seat);
            var raider = PoolHelper.GetPoolableObject<Attacker>(assets.Troops.GetAttackerAR(wave.AttackerId))!;
            raider.Setup(this, wave.AttackerId, anchor);
            raider.Transform.LocalRotation = Quaternion.Identity;
        }
        _boat.StartDepart();

        _attackHouseWaiters.Clear();
        _state = State.OnBoat;
        _departTime = float.MinValue;
        _frequencyAgent.StartListen();
    }

    /// <param name="departPoints">Walkable points near the bow, nearest first.</param>
    public void OnBoatDockedSuccess(List<Vector3> departPoints, Vector3 boatProw)
    {
        if (_troops.Count == 0 || _boat is null)
            return;

        var raiders = _troops.ToArray();
        var seats = Array.ConvertAll(raiders, raider => raider.Position);
        // Spare places for a crew larger than the list of depart points: with 5 raiders and 3
        // points, the last two places are both the walkable spot nearest the prow. Seats and
        // points are thus equal in number when they are matched.
        var overflow = Enumerable.Repeat(NavMeshUtil.GetNearestWalkable(boatProw, 100), raiders.Length);
        var points = departPoints.Concat(overflow).Take(raiders.Length).ToArray();
        var matches = GeoUtil.GetCorrespondingPosition(seats, points)!;

        for (var i = 0; i < raiders.Length; i++)
        {
            // Each raider runs up its own side of the deck before it steps ashore.
            var onKeel = GeoUtil.NearestPointOnLine(boatProw, boatProw + _boat.Transform.Forward, seats[i]);
            ((Attacker)raiders[i]).OffBoat([boatProw + seats[i] - onKeel, points[matches[i]]]);
        }
    }

    public void OnTroopStartWaitingAttackHouse(Attacker attacker) => _attackHouseWaiters.Add(attacker);

    public void OnTroopStopWaitingAttackHouse(Attacker attacker) => _attackHouseWaiters.Remove(attacker);

    public override void OnUpdate()
    {
        // A crew with nobody left also counts as landed, since Exists is false on an empty list.
        var hasJustLanded = _state == State.OnBoat && !_troops.Exists(static troop => ((Attacker)troop).onBoat);
        if (hasJustLanded)
            (_state, _departTime) = (State.OnLand, Clock.Time);
        if (_state != State.OnLand || !(_frequencyAgent.Allow || hasJustLanded))
            return;

        if (_targetHouse is { availableForThrow: true } && _attackHouseWaiters.Count > 0)
        {
            _attackHouseWaiters.QvRandomElement()!.CommandThrowHouse();
            // Closes the house to every crew until its throw delay is over, so two teams at one
            // house share the pace of one.
            _targetHouse.OnAttackerThrowTouch();
        }
        // Holds for no target as well as for a burnt one. After landing at 30 with a WaitOtherTeam
        // of 10, the first scan comes on a tick later than 40.
        if (Clock.Time > _departTime + _wave.WaitOtherTeam && _targetHouse is not { isAlive: true })
            ScanForRandomHouse();
    }

    /// <summary>False when the boat has been sunk already.</summary>
    public bool SinkBoat()
    {
        if (_boat is null)
            return false;
        _boat.Sink();
        _boat = null;
        return true;
    }

    private void ScanForRandomHouse()
    {
        _targetHouse = Island.GetRandomAliveHouse();
        if (_targetHouse?.GetFreeNeighborArea(GetCentroid()) is not { } area)
        {
            // Kept with nowhere to stand, the house would stop the scan for good and leave the crew without orders.
            _targetHouse = null;
            return;
        }
        // Must come before the loop, which reads _troopAnchors as offsets from the area's
        // position.
        ReCalculateAnchor(area);
        for (var i = 0; i < _troops.Count; i++)
            ((Attacker)_troops[i]).CommandTargetHouse(_targetHouse, _troopAnchors[i] + area.position);
    }
}
