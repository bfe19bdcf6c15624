namespace Shoreward.Game;

// Moving between areas, and making way for another team.
public sealed partial class DefenseTeam
{
    private const float WayPointSpacing = 2;
    private const float WayLookAhead = 10;

    /// <summary>Of the box round a neighbour's centre raised by 1: from its ground to 2 above, and past its edges.</summary>
    private static readonly Vector3 _wayBoxHalfSize = new(3.5f, 1, 3.5f);

    private readonly List<Vector3> _wayPoints = [];
    private readonly List<GatherArea> _freeNeighbourAreas = [];
    private GatherArea? _gatherArea;

    /// <summary>The area that the team is bound for or holds; none while it retreats.</summary>
    public GatherArea? Area => _gatherArea;

    public void GatherTo(GatherArea newArea)
    {
        if (!TakesOrders || IsAnyoneInHouse)
            return;
        ReleaseHouse();
        MoveTo(newArea);
    }

    public void SetTargetToArea(GatherArea? newArea)
    {
        var previous = _gatherArea;
        previous?.DeregisterTeam(this);
        _gatherArea = newArea;
        newArea?.RegisterTeam(this, previous);
    }

    public void OnMemberGatherDone(Troop troop)
    {
        if (troop.IsCommander)
            _state = State.Idle;
    }

    /// <summary>A team always gives way, even while it is still filing out of a house.</summary>
    public void OnLostAreaByOtherTeam(DefenseTeam otherTeam, GatherArea? otherTeamPreviousArea)
    {
        var lost = _gatherArea!;
        var canSwap = otherTeamPreviousArea is not null && lost.neighbours.Contains(otherTeamPreviousArea);
        MoveTo(canSwap ? otherTeamPreviousArea! : FindAreaOutOfTheWay(lost, otherTeam));
    }

    private void MoveTo(GatherArea newArea)
    {
        _timesSent++;
        _state = State.Gather;
        SetTargetToArea(newArea);
        ReCalculateAnchor(newArea);
        for (var i = 0; i < _troops.Count; i++)
            if (_troops[i] is Defender { IsInHouse: false } member)
                member.GatherTo(newArea, _troopAnchors[i]);
    }

    internal GatherArea FindAreaOutOfTheWay(GatherArea lost, DefenseTeam newcomer)
    {
        _wayPoints.Clear();
        _freeNeighbourAreas.Clear();

        var way = new NavPath();
        Navigation.FindPath(lost.center, newcomer.GetCentroid(), way);
        if (way.IsComplete)
        {
            for (var distance = 0f; distance <= WayLookAhead; distance += WayPointSpacing)
                _wayPoints.Add(way.QvSampleDistance(distance));
            _freeNeighbourAreas.AddRange(lost.neighbours.Where(area => area.isEmpty && !IsOnTheWay(area)));
        }
        return _freeNeighbourAreas.Count > 0
            ? _freeNeighbourAreas.QvRandomElement()!
            : Island.GetNearestFreeArea(lost.center)!;
    }

    private bool IsOnTheWay(GatherArea area) =>
        _wayPoints.Exists(point => GeoUtil.IsPointInsideBox(point, area.center + Vec.Up, _wayBoxHalfSize));
}
