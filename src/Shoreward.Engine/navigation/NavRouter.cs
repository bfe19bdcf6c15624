namespace Shoreward.Engine;

/// <summary>
/// Finds shortest routes. A shortest route bends only at the outer corners of walls, and an island has few of those,
/// so the ways between all of them are worked out once.
/// </summary>
internal sealed class NavRouter
{
    /// <summary>How far outside a wall's corner a route bends.</summary>
    public const float Clearance = 0.01f;

    private readonly NavGrid _grid;
    private readonly Bend[] _bends;
    private readonly float[,] _lengths;
    private readonly int[,] _nextHop;
    private readonly List<(int Bend, float Length)> _nearStart;
    private readonly List<(int Bend, float Length)> _nearEnd;

    public NavRouter(NavGrid grid, List<GroundRect> walls)
    {
        _grid = grid;
        _bends = [.. walls.SelectMany(BendsRound).Distinct()];
        _lengths = new float[_bends.Length, _bends.Length];
        _nextHop = new int[_bends.Length, _bends.Length];
        _nearStart = new(_bends.Length);
        _nearEnd = new(_bends.Length);
        LinkBends();
    }

    /// <summary>Lists the end and then the bends, the first bend last. With no way there it lists just the start.</summary>
    public bool Route(NavSpot start, Vector2 end, List<Vector2> route)
    {
        route.Clear();
        route.Add(end);
        if (_grid.IsClear(start.Plan, end))
            return true;

        FindBendsInSight(start.Plan, start.Region, _nearStart);
        FindBendsInSight(end, start.Region, _nearEnd);
        var (first, last, shortest) = (-1, -1, float.PositiveInfinity);
        foreach (var from in _nearStart)
        foreach (var to in _nearEnd)
        {
            var length = from.Length + _lengths[from.Bend, to.Bend] + to.Length;
            if (length < shortest)
                (first, last, shortest) = (from.Bend, to.Bend, length);
        }

        if (first < 0)
        {
            route[0] = start.Plan;
            return false;
        }
        for (var bend = last; bend != first; bend = _nextHop[bend, first])
            route.Add(_bends[bend].Place);
        route.Add(_bends[first].Place);
        return true;
    }

    private void FindBendsInSight(Vector2 point, int region, List<(int, float)> found)
    {
        found.Clear();
        for (var i = 0; i < _bends.Length; i++)
        {
            var bend = _bends[i];
            if (bend.Region == region && bend.CanBeRoundedFrom(point) && _grid.IsClear(point, bend.Place))
                found.Add((i, Vector2.Distance(point, bend.Place)));
        }
    }

    private IEnumerable<Bend> BendsRound(GroundRect wall)
    {
        foreach (var outward in (Vector2[])[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            var corner = new Vector2(outward.X < 0 ? wall.Min.X : wall.Max.X, outward.Y < 0 ? wall.Min.Y : wall.Max.Y);
            var place = corner + outward * Clearance;
            if (_grid.RegionAt(place) is { } region)
                yield return new Bend(place, outward, region);
        }
    }

    private void LinkBends()
    {
        var count = _bends.Length;
        for (var from = 0; from < count; from++)
        for (var to = 0; to < count; to++)
        {
            var (a, b) = (_bends[from], _bends[to]);
            var inSight = a.Region == b.Region && _grid.IsClear(a.Place, b.Place);
            _lengths[from, to] = inSight ? Vector2.Distance(a.Place, b.Place) : float.PositiveInfinity;
            _nextHop[from, to] = to;
        }

        for (var via = 0; via < count; via++)
        for (var from = 0; from < count; from++)
        for (var to = 0; to < count; to++)
        {
            // The margin keeps rounding from adding bends that lie on a straight line.
            var length = _lengths[from, via] + _lengths[via, to];
            if (length < _lengths[from, to] - 1e-4f)
                (_lengths[from, to], _nextHop[from, to]) = (length, _nextHop[from, via]);
        }
    }

    private readonly record struct Bend(Vector2 Place, Vector2 Outward, int Region)
    {
        /// <summary>Whoever faces the corner head-on sees along both its sides, and gains nothing by going to it.</summary>
        public bool CanBeRoundedFrom(Vector2 point) => (point - Place) * Outward is not { X: > 0.1f, Y: > 0.1f };
    }
}
