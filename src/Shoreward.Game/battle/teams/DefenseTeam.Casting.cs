/*
 * Works out where a team may aim its class skill or its commander's item, and starts the cast when
 * the order passes. StartCastSkill asks GetSkillTargetableAreas, which measures from the team's
 * largest cluster and leaves that centre in _largestGroupCenter for the cast. StartCastItem asks
 * GetItemTargetableAreasHouses, which measures from the commander. Both refuse while the team
 * takes no orders or anybody is in a house, and both stamp their cast time only after the target
 * is accepted.
 */
namespace Shoreward.Game;

// The class skill and the commander's item, and what each can be aimed at.
public sealed partial class DefenseTeam
{
    private const float groupDistanceThreshold = 3;
    private const float StraightPathStep = 0.25f;
    private const float StraightPathTolerance = 0.2f;

    /// <summary>
    /// Both lists are handed out as they are and refilled by the next query, so a caller that keeps
    /// a result must copy it.
    /// </summary>
    private readonly List<GatherArea> _targetAreas = [];
    private readonly List<House> _targetHouses = [];
    private Vector3 _largestGroupCenter;
    private float _skillLastCast;
    private int _itemCastCount;
    private float _itemLastCast;

    public float skillLastCast => _skillLastCast;
    public float itemLastCast => _itemLastCast;
    public int itemCastCount => _itemCastCount;

    public void StartCastSkill(GatherArea targetArea)
    {
        if (!TakesOrders || IsAnyoneInHouse || targetArea == _gatherArea)
            return;
        // The list of targets also takes the centre of the team's largest group, from which the skill is cast below.
        if (!_troops.Exists(IsFreeToCastSkill) || !GetSkillTargetableAreas().Contains(targetArea))
            return;

        _skillLastCast = Clock.Time;
        var classID = _progressData.classID;
        switch (classID)
        {
            // These classes go to the target itself, while archers regroup on a free area near
            // them and keep targetArea only as the aim of the volley.
            case DefenderID.Infantry or DefenderID.Pike:
                GatherTo(targetArea);
                break;
            case DefenderID.Archer:
                GatherTo(RegroupArea());
                break;
            default:
                throw new NotImplementedException();
        }

        // Must follow GatherTo, which has just dealt _troopAnchors anew so that slot i belongs to
        // member i. The group centre was measured before that move.
        for (var i = 0; i < _troops.Count; i++)
            if (_troops[i] is Defender { FreeToCastSkillItem: true } member)
                member.StartCastSkill(
                    classID == DefenderID.Infantry
                        ? [targetArea, _troopAnchors[i]]
                        : [targetArea, _troopAnchors[i], _largestGroupCenter]
                );
    }

    /// <summary>Whether the class skill has anybody left to carry it out; a bow commander alone has not.</summary>
    public bool HasSkillCasters =>
        _progressData.classID != DefenderID.Archer || _troops.Exists(troop => !troop.IsCommander);

    // A bow commander only calls the volley, and shoots no arrow of it, so without a free archer it would be spent on nothing.
    private bool IsFreeToCastSkill(Troop troop) =>
        ((Defender)troop).FreeToCastSkillItem && !(troop.IsCommander && _progressData.classID == DefenderID.Archer);

    public List<GatherArea> GetSkillTargetableAreas()
    {
        _largestGroupCenter = FindLargestGroup();
        // Returns before skillExtra is read, as the null check on it is waived below.
        if (_progressData.classID == DefenderID.Militia)
            return [];

        var skill = _runtimeStat.Member.skillExtra!;
        return Island.GatherAreas.FindAll(area =>
        {
            // A positive Y means that the team stands above the area. Both ends are excluded: with
            // a ScanXZDistance of 2 to 6 the squared distance must lie between 4 and 36, so an
            // area 5 away passes (25) and one 6 away does not. The path is sampled only for areas
            // that pass both ranges.
            var offset = _largestGroupCenter - area.center;
            return IsBetween(offset.Y, skill.ScanYDistance)
                && IsBetween(offset.QvGround().LengthSquared(), skill.ScanXZDistance * skill.ScanXZDistance)
                && (!skill.AreaScanNeedStraightPath || IsStraightPathWalkable(_largestGroupCenter, area.center));
        });
    }

    /// <summary>The centre of the biggest cluster, so that a few stragglers do not move the team's aim.</summary>
    public Vector3 FindLargestGroup()
    {
        var ungrouped = _troops.ConvertAll(troop => troop.Position);
        var (center, largest) = (Vector3.Zero, 0);
        while (ungrouped.Count > 0)
        {
            List<Vector3> group = [ungrouped[0]];
            ungrouped.RemoveAt(0);
            // The group grows while it is walked, so nearness spreads from member to member. With
            // troops at 0, 2 and 4 on a line, 2 joins through 0 and then 4 joins through 2, though
            // it is more than 3 from the first.
            for (var i = 0; i < group.Count; i++)
            {
                var member = group[i];
                bool IsNear(Vector3 other) => GeoUtil.DistanceCompare(member, other, groupDistanceThreshold) <= 0;
                group.AddRange(ungrouped.FindAll(IsNear));
                ungrouped.RemoveAll(IsNear);
            }
            // On a tie the group found first stays, which is the one with the oldest member. A
            // team without troops yields Vector3.Zero.
            if (group.Count > largest)
                (center, largest) = (GeoUtil.GetCenter(group.ToArray()), group.Count);
        }
        return center;
    }

    public void StartCastItem(GatherArea? area, House? house)
    {
        // When the target is a house and area is null, the comparison also refuses the order while
        // the team holds no area.
        if (!TakesOrders || IsAnyoneInHouse || area == _gatherArea || !_commander.FreeToCastSkillItem)
            return;
        var item = _runtimeStat.Item;
        if (!item.CanCast)
        {
            Log.Error("Something wrong!");
            return;
        }

        var (areas, houses) = GetItemTargetableAreasHouses();
        // CastOnAreaOrHouse is true for an item aimed at an area and false for one aimed at a
        // house. A house is refused during an exit, so that a second exit does not start over the
        // first.
        var isValid = item.CastOnAreaOrHouse ? areas.Contains(area!) : houses.Contains(house!) && !_isLeavingHouse;
        if (!isValid)
            return;

        _itemCastCount++;
        _itemLastCast = Clock.Time;
        if (item.CastOnAreaOrHouse)
            _commander.StartCastItem(area!);
        else if (_progressData.itemID == ItemID.WarHorn)
            CastItemWarHorn(house!);
    }

    public (List<GatherArea> areas, List<House> houses) GetItemTargetableAreasHouses()
    {
        _targetAreas.Clear();
        _targetHouses.Clear();
        var item = _runtimeStat.Item;
        if (item is { CanCast: true, CastOnAreaOrHouse: true })
            _targetAreas.AddRange(Island.GatherAreas.Where(IsInReach));
        else if (item.CanCast)
            _targetHouses.AddRange(Island.GetAllFreeHouses());
        return (_targetAreas, _targetHouses);

        bool IsInReach(GatherArea area)
        {
            var offset = _commander.Position - area.center;
            // Only the height has a lower bound here, so the team's own area can be listed;
            // StartCastItem turns it down.
            return IsBetween(offset.Y, item.AreaYDistanceRange)
                && offset.QvGround().LengthSquared() < item.AreaXZDistanceMax * item.AreaXZDistanceMax;
        }
    }

    public void CastItemWarHorn(House house)
    {
        Log.Info(FormattableString.Invariant($"CastItemWarHorn 0, {Clock.Time}, {Clock.RealTime}"));
        // With 5 living, 3 to recover and a full team of 9 this gives 8; with 7 living it stops at
        // 9.
        var count = Math.Min(_troops.Count + _runtimeStat.Team.WarHornMaxRecoverTroop, FullCount);
        OnHouseRecoverDone(house, RegroupArea(), House.RecoverID.ItemWarHorn, count).Forget();
    }

    private static bool IsBetween(float value, Vector2 range) => range.X < value && value < range.Y;

    private static bool IsStraightPathWalkable(Vector3 from, Vector3 to)
    {
        var (direction, length) = ((to - from).Unit(), Vector3.Distance(from, to));
        // A path of length 1 is tested at 0, 0.25, 0.5, 0.75 and 1, and the first unwalkable point
        // ends the search.
        for (var distance = 0f; distance <= length; distance += StraightPathStep)
            if (!NavMeshUtil.IsWalkable(from + direction * distance, StraightPathTolerance))
                return false;
        return true;
    }

    /// <summary>Gives up the team's area, and finds the free one nearest to where its members really are.</summary>
    private GatherArea RegroupArea()
    {
        // From here the team holds no area until the caller registers it with the one returned.
        SetTargetToArea(null);
        return Island.GetNearestFreeArea(GetCentroid())!;
    }
}
