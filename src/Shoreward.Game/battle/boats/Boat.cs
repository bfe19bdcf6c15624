/*
 * Sails a raiders' boat through a chain of legs, each started when the one before it is done: the
 * approach, the ram past the dock, the slide back, and the landing report to the attack team.
 * Setup must come before StartDepart, because the legs read their course and speed from the wave
 * and the config. The leg in progress is kept in one field, so that sinking the boat or clearing
 * the battle can stop it. Defenders near the bow are struck during the ram and again at its end,
 * with a shared set that keeps one from being hit twice.
 */
namespace Shoreward.Game;

/// <summary>Carries one team of raiders: it sails in, rams the shore, backs onto its dock and lets them off.</summary>
public sealed class Boat : SceneComponent
{
    private const float scanPeriod = 0.1f;
    private const float SinkDepth = 4;

    internal List<Transform> _sailorPositions = [];
    internal List<Transform> _borderPath = [];
    internal float _departRange = 7;
    internal Transform _prow = null!;
    internal BoatConfig _config = null!;
    internal BoatVFX _boatVFX = null!;
    private WaveConfig wave = null!;
    private BoatID boatID;
    private AttackTeam attackTeam = null!;
    private float nextTimeScan;
    private HashSet<Defender> hittedDefenders = [];
    private Tween? moveTween;

    public Vector3 DockPosition => wave.DockingLocation;
    public BoatID ID => boatID;

    private Vector3 Heading => (wave.DockingLocation - wave.DepartureLocation).Unit();

    /// <summary>
    /// Covers crews of 1 to 12. Any other number, such as 0 or 13, logs an error and returns the
    /// enumNone value instead of throwing, so a caller has to cope with an ID that names no size.
    /// </summary>
    public static BoatID NumberTroopToBoatID(int numberTroop)
    {
        switch (numberTroop)
        {
            case 1 or 2:
                return BoatID.Small;
            case 3 or 4:
                return BoatID.Normal;
            case >= 5 and <= 8:
                return BoatID.Large;
            case >= 9 and <= 12:
                return BoatID.Huge;
            default:
                Log.Error("NumberTroopToBoatID fail!");
                return (BoatID)Constant.enumNone;
        }
    }

    public void Setup(AttackTeam attackTeam, WaveConfig wave, BoatID boatID)
    {
        this.attackTeam = attackTeam;
        this.wave = wave;
        this.boatID = boatID;
        _boatVFX.Setup();
    }

    /// <summary>A seat's offset from the boat, shifted so that a small crew sits amidships. Ask before it turns.</summary>
    public Vector3 GetSailorAnchor(int sailorIndex)
    {
        var seats = _sailorPositions.Select(seat => seat.Position).ToArray();
        // With seats at 2, 0 and -2 along the boat and a crew of one, the used seats centre on 2
        // and all seats on 0; the shift of 2 then puts that sailor at 0. A crew larger than the
        // seat list makes the slice throw.
        var shift = GeoUtil.GetCenter(seats[..wave.Quantity]) - GeoUtil.GetCenter(seats);
        return seats[sailorIndex] - shift - Transform.Position;
    }

    public void StartDepart()
    {
        Transform.Position = wave.DepartureLocation;
        Transform.Forward = Heading;
        // Stops short of the dock by the speed-up distance, which leaves the ram a run-up along
        // the same heading.
        Sail(DockPosition - Heading * _config.startSpeedUpDistance, wave.BoatSpeed).OnDone(OnReachB);
    }

    /// <summary>The ram: a last burst that carries the bow up the beach.</summary>
    public void OnReachB()
    {
        BattleSounds.Play(sounds => sounds.BoatGore);
        nextTimeScan = Clock.Time;
        // Emptied once per ram, not per scan, so a defender struck on the way in is skipped by the
        // wider strike in OnReachD.
        hittedDefenders = [];
        Sail(DockPosition + Heading * _config.exceedDistance, _config.goreSpeed)
            .OnStep(ScanWhileRamming)
            .OnDone(OnReachD);
    }

    /// <summary>The bow strikes ground, and the boat slides back to its dock.</summary>
    public void OnReachD()
    {
        HitDefenders(_config.rangeLarge, _config.attackEffectLarge);
        Sail(DockPosition, _config.backSpeed).OnDone(OnReachC);
    }

    /// <summary>Docked.</summary>
    public void OnReachC()
    {
        // Landing points are searched only now, since they depend on where the bow lies at rest.
        attackTeam.OnBoatDockedSuccess(FindLandingPoints(), _prow.Position);
        _boatVFX.OnDepartDone();
    }

    public void Sink()
    {
        // A leg still running would pull the boat along its course while this tween moves it down.
        moveTween?.Kill();
        moveTween = Transform
            .TweenMove(Transform.Position + Vec.Down * SinkDepth, Chance.Range(2f, 4f))
            .OnDone(() => PoolHelper.TryPool(SceneObject));
    }

    public void ClearBattle() => moveTween?.Kill();

    /// <summary>
    /// Turns speed into a duration from wherever the boat is now: 12 units at speed 4 take 3
    /// seconds.
    /// </summary>
    private ValueTween Sail(Vector3 to, float speed)
    {
        var leg = Transform.TweenMove(to, Vector3.Distance(Transform.Position, to) / speed).Linear();
        moveTween = leg;
        return leg;
    }

    private void ScanWhileRamming()
    {
        if (Clock.Time < nextTimeScan)
            return;
        HitDefenders(_config.rangeSmall, _config.attackEffectSmall);
        nextTimeScan = Clock.Time + scanPeriod;
    }

    private void HitDefenders(float range, AttackEffectUnit? effect)
    {
        var prow = _prow.Position;
        // Loops over a copy, so the troop list may change while damage is dealt. The set is asked
        // last: a defender who is out of range or can't be damaged yet isn't marked, and a later
        // scan can still hit him.
        foreach (Defender defender in attackTeam.side.OpponentSide.troops.ToArray())
            if (
                GeoUtil.DistanceCompare(defender.Position, prow, range) <= 0
                && defender.IsDamageable
                && hittedDefenders.Add(defender)
            )
                defender.TakeDamageFrom(prow, effect, null, 0);
    }

    private List<Vector3> FindLandingPoints()
    {
        // Rounding and adding a half puts the samples midway between whole coordinates. A bow at x
        // 10.3 gives 10.5, and a range of 7 then tries 3.5 to 17.5 in steps of one.
        var center = Vector3.Round(_prow.Position).QvGround() + new Vector3(0.5f, 0, 0.5f);
        var deck = _borderPath.ConvertAll(corner => corner.Position);
        var points = new List<Vector3>();
        for (var x = center.X - _departRange; x <= center.X + _departRange; x++)
        for (var z = center.Z - _departRange; z <= center.Z + _departRange; z++)
        {
            var point = new Vector3(x, 0, z);
            if (!GeoUtil.IsPointInPolygon(point, deck) && NavMeshUtil.IsWalkable(point, 0.1f))
                points.Add(point);
        }
        // Nearest to the bow first, and empty when no sampled point is both walkable and clear of
        // the deck.
        return [.. points.OrderBy(point => Vector3.DistanceSquared(point, center))];
    }
}
