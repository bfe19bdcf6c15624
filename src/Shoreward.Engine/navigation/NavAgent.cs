namespace Shoreward.Engine;

/// <summary>Walks its object over the navigation mesh. A disabled agent is in nobody's way.</summary>
public sealed partial class NavAgent : SceneComponent
{
    private const float ArrivalSnap = 0.05f;

    private readonly NavPath _path = new();

    /// <summary>The end and the bends still ahead, the next one last.</summary>
    private readonly List<Vector2> _route = new(8);

    private NavGrid? _grid;
    private NavSpot _spot;

    /// <summary>Where the object was last put. A jostled agent's object lags a little behind its spot.</summary>
    private Vector3 _shownAt;
    private Vector3 _destination;
    private float _lengthBeyondNextBend;
    private bool _cornersAreStale;

    internal int CrowdSlot = -1;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    public float Acceleration { get; set; } = 20;

    /// <summary>The agent halts this near to its destination.</summary>
    public float StoppingDistance { get; set; } = ArrivalSnap;

    /// <summary>The room it keeps from other agents. The room from walls is the grid's.</summary>
    public float Radius { get; set; } = 0.45f;

    /// <summary>A stopped agent keeps its path, and can still be jostled.</summary>
    public bool IsStopped { get; set; }

    public bool TurnsAlongPath { get; set; } = true;

    public bool IsOnMesh => _grid is not null;

    /// <summary>A destination has been given, and the way there has not been needed yet.</summary>
    public bool IsPathPending { get; private set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>What is left of the path, measured on the ground plan; 0 without a path.</summary>
    public float RemainingDistance
    {
        get
        {
            PlanIfPending();
            return _route.Count == 0 ? 0 : Vector2.Distance(_spot.Plan, _route[^1]) + _lengthBeyondNextBend;
        }
    }

    /// <summary>What is left of the path. Corner 0 is where the agent stands.</summary>
    public NavPath Path
    {
        get
        {
            PlanIfPending();
            if (_grid is not null && _route.Count > 0)
                RefreshCorners(_grid);
            return _path;
        }
    }

    /// <summary>Sends the agent to a point, or as near to it as it can get. Refused off the mesh.</summary>
    public bool SetDestination(Vector3 destination)
    {
        _destination = destination;
        IsPathPending = IsOnMesh;
        return IsOnMesh;
    }

    public void ClearPath()
    {
        _route.Clear();
        _path.Clear();
        IsPathPending = false;
    }

    /// <summary>Moves the object at once. An enabled agent lands on the mesh if that is near, and keeps its destination.</summary>
    public bool Warp(Vector3 position)
    {
        Transform.Position = position;
        if (IsRunning)
            Land(NavGrid.SnapDistance);
        return IsOnMesh;
    }

    protected override void OnEnabled()
    {
        Navigation.Crowd.Add(this);
        Land(float.PositiveInfinity);
    }

    protected override void OnDisabled()
    {
        Navigation.Crowd.Remove(this);
        LeaveMesh();
    }

    private void Land(float reach)
    {
        _grid = Navigation.Grid;
        if (_grid is null || !_grid.TryLocate(Transform.Position, reach, NavSpot.AnyRegion, out _spot))
        {
            LeaveMesh();
            return;
        }
        Show();
        IsPathPending |= _route.Count > 0;
    }

    private void Show() => Transform.Position = _shownAt = _spot.Position;

    private void LeaveMesh()
    {
        _grid = null;
        ClearPath();
        StandStill();
        Velocity = default;
    }

    private void PlanIfPending()
    {
        if (!IsPathPending || _grid is null)
            return;
        IsPathPending = false;
        _path.IsComplete = _grid.PlanRoute(_spot, _destination, _route);
        OnRouteChanged();
    }

    private void OnRouteChanged()
    {
        _cornersAreStale = true;
        _lengthBeyondNextBend = 0;
        for (var i = 1; i < _route.Count; i++)
            _lengthBeyondNextBend += Vector2.Distance(_route[i - 1], _route[i]);
    }

    private void RefreshCorners(NavGrid grid)
    {
        var corners = _path.Points;
        if (_cornersAreStale || HasPassedFirstCorner())
            grid.Trace(_spot.Position, _route, corners);
        _cornersAreStale = false;
        corners[0] = _spot.Position;

        bool HasPassedFirstCorner()
        {
            var corner = GroundRect.Plan(corners[1]);
            return Vector2.Dot(corner - _spot.Plan, _route[^1] - corner) < 0;
        }
    }
}
