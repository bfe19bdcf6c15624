namespace Shoreward.Engine;

public sealed partial class NavGrid
{
    /// <summary>How far off the mesh a place may lie and still count as being on it.</summary>
    internal const float SnapDistance = 2;

    private readonly NavRouter _router;
    private readonly List<Vector2> _scratchRoute = [];

    /// <summary>Finds the shortest path, or the one that ends nearest to the goal. False when the start is off the mesh.</summary>
    public bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        if (!TryLocate(from, SnapDistance, NavSpot.AnyRegion, out var start))
            return false;

        path.IsComplete = PlanRoute(start, to, _scratchRoute);
        Trace(start.Position, _scratchRoute, path.Points);
        return true;
    }

    /// <summary>Lists the route's end and then its bends, the first bend last. True when it ends at the goal.</summary>
    internal bool PlanRoute(NavSpot start, Vector3 goal, List<Vector2> route)
    {
        var isComplete = TryLocate(goal, SnapDistance, NavSpot.AnyRegion, out var end) && end.Region == start.Region;
        if (!isComplete && !TryLocate(goal, float.PositiveInfinity, start.Region, out end))
            end = start;
        return _router.Route(start, end.Plan, route) && isComplete;
    }

    /// <summary>Lays a route on the ground, with a corner at every bend and wherever the slope changes.</summary>
    internal void Trace(Vector3 start, List<Vector2> route, List<Vector3> corners)
    {
        corners.Clear();
        corners.Add(start);
        var from = GroundRect.Plan(start);
        for (var i = route.Count - 1; i >= 0; from = route[i--])
        {
            AddSlopeChanges(from, route[i], corners);
            corners.Add(Lift(route[i]));
        }
    }

    private void AddSlopeChanges(Vector2 from, Vector2 to, List<Vector3> corners)
    {
        var (x, z) = TileOf(from);
        var (endX, endZ) = TileOf(to);
        var line = to - from;
        while (x != endX || z != endZ)
        {
            var left = _tiles[x, z];
            var exit = (CornerOf(endX > x ? x + 1 : x, endZ > z ? z + 1 : z) - from) / line;
            var leavesAlongX = z == endZ || (x != endX && exit.X < exit.Y);
            if (leavesAlongX)
                x += Math.Sign(endX - x);
            else
                z += Math.Sign(endZ - z);
            if (!left.SlopesLike(_tiles[x, z]))
                corners.Add(Lift(from + line * (leavesAlongX ? exit.X : exit.Y), x, z));
        }
    }
}
