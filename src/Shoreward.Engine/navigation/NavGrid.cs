namespace Shoreward.Engine;

/// <summary>
/// The navigation mesh of a tiled island: the walkable tiles, less a margin of the agents' radius along shores,
/// cliffs and obstacles. Every border runs along an axis, so the mesh is exactly a set of rectangles.
/// </summary>
public sealed partial class NavGrid
{
    private readonly Vector2 _origin;
    private readonly float _tileSize;
    private readonly NavTile[,] _tiles;
    private readonly int _width;
    private readonly int _depth;

    /// <summary>Where no agent's centre may be. They are a hair small, so that the mesh's border is in plain sight.</summary>
    private readonly GroundRect[] _walls;

    /// <summary>The walkable rectangles of each tile, row by row.</summary>
    private readonly Patch[][] _patches;

    /// <param name="origin">The south-west corner of tile [0, 0]; its height is not used.</param>
    /// <param name="tiles">Indexed [x, z]. Neighbours join where the heights along their shared edge agree.</param>
    /// <param name="obstacles">Boxes whose footprints are walked around.</param>
    public NavGrid(Vector3 origin, float tileSize, NavTile[,] tiles, IReadOnlyList<Bounds> obstacles, float agentRadius)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(tileSize);
        ArgumentOutOfRangeException.ThrowIfLessThan(agentRadius, 0.05f);
        _origin = GroundRect.Plan(origin);
        _tileSize = tileSize;
        _tiles = (NavTile[,])tiles.Clone();
        _width = tiles.GetLength(0);
        _depth = tiles.GetLength(1);
        AgentRadius = agentRadius;

        var walls = FindWalls(obstacles);
        _walls = [.. walls.Select(wall => wall.Grown(-0.001f))];
        _patches = CutPatches(walls);
        JoinRegions();
        _router = new NavRouter(this, walls);
    }

    public float AgentRadius { get; }

    /// <summary>Finds the walkable point nearest to a point in space.</summary>
    public bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        var found = TryLocate(point, maxDistance, NavSpot.AnyRegion, out var spot);
        nearest = found ? spot.Position : point;
        return found;
    }

    /// <summary>Finds the nearest spot in a region that is no higher than a ceiling.</summary>
    internal bool TryLocate(
        Vector3 point,
        float maxDistance,
        int region,
        out NavSpot spot,
        float ceiling = float.PositiveInfinity
    )
    {
        spot = default;
        var plan = GroundRect.Plan(point);
        var (homeX, homeZ) = TileOf(plan);
        var best = maxDistance * maxDistance + 1e-10f;
        var found = Search(homeX, homeZ, ref spot);

        // The point's own tile usually gives an answer so near that no other tile is worth a look.
        var reach = new Vector2(MathF.Min(MathF.Sqrt(best), 1e6f));
        var (minX, minZ) = TileOf(plan - reach);
        var (maxX, maxZ) = TileOf(plan + reach);
        for (var z = minZ; z <= maxZ; z++)
        for (var x = minX; x <= maxX; x++)
            found |= (x != homeX || z != homeZ) && Search(x, z, ref spot);
        return found;

        bool Search(int x, int z, ref NavSpot nearest)
        {
            var improved = false;
            foreach (var patch in _patches[z * _width + x])
            {
                if (region != NavSpot.AnyRegion && patch.Region != region)
                    continue;
                var candidate = Lift(patch.Area.Clamp(plan), x, z);
                var distance = Vector3.DistanceSquared(candidate, point);
                if (distance < best && candidate.Y <= ceiling)
                    (best, nearest, improved) = (distance, new NavSpot(candidate, patch.Region), true);
            }
            return improved;
        }
    }

    /// <summary>Walks in a straight line, sliding along whatever is in the way.</summary>
    internal NavSpot Slide(NavSpot from, Vector2 step)
    {
        // Walls are two radii thick, so after a shorter stride than one radius the nearest way out is the way back.
        var strides = 1 + (int)(step.Length() / (AgentRadius * 0.9f));
        var plan = from.Plan;
        for (var i = 0; i < strides; i++)
            plan = Confine(plan + step / strides, from.Region, fallback: plan);
        return new NavSpot(Lift(plan), from.Region);
    }

    /// <summary>Whether the straight line between two walkable points is walkable.</summary>
    internal bool IsClear(Vector2 from, Vector2 to)
    {
        var min = Vector2.MinNative(from, to);
        var max = Vector2.MaxNative(from, to);
        foreach (ref readonly var wall in _walls.AsSpan())
        {
            // Not short-circuited: one predictable branch is cheaper than four unpredictable ones.
            var isNear = (wall.Min.X < max.X) & (wall.Max.X > min.X) & (wall.Min.Y < max.Y) & (wall.Max.Y > min.Y);
            if (isNear && wall.StraddlesLine(from, to - from))
                return false;
        }
        return true;
    }

    /// <summary>The region of the mesh at a point of the plan, or none where it is not walkable.</summary>
    internal int? RegionAt(Vector2 plan)
    {
        var (x, z) = TileOf(plan);
        foreach (var patch in _patches[z * _width + x])
        {
            if (patch.Area.Contains(plan))
                return patch.Region;
        }
        return null;
    }

    private Vector2 Confine(Vector2 plan, int region, Vector2 fallback)
    {
        if (RegionAt(plan) == region)
            return plan;

        var (minX, minZ) = TileOf(plan - new Vector2(AgentRadius));
        var (maxX, maxZ) = TileOf(plan + new Vector2(AgentRadius));
        var nearest = fallback;
        for (var z = minZ; z <= maxZ; z++)
        for (var x = minX; x <= maxX; x++)
        {
            foreach (var patch in _patches[z * _width + x])
            {
                var candidate = patch.Area.Clamp(plan);
                if (
                    patch.Region == region
                    && Vector2.DistanceSquared(candidate, plan) < Vector2.DistanceSquared(nearest, plan)
                )
                    nearest = candidate;
            }
        }
        return nearest;
    }

    private (int X, int Z) TileOf(Vector2 plan)
    {
        var place = (plan - _origin) / _tileSize;
        return (Math.Clamp((int)place.X, 0, _width - 1), Math.Clamp((int)place.Y, 0, _depth - 1));
    }

    private Vector2 CornerOf(int x, int z) => _origin + new Vector2(x, z) * _tileSize;

    private Vector3 Lift(Vector2 plan)
    {
        var (x, z) = TileOf(plan);
        return Lift(plan, x, z);
    }

    private Vector3 Lift(Vector2 plan, int x, int z) =>
        new(plan.X, _tiles[x, z].HeightAt((plan - CornerOf(x, z)) / _tileSize), plan.Y);

    private sealed class Patch(GroundRect area)
    {
        public readonly GroundRect Area = area;
        public int Region = NavSpot.AnyRegion;
    }
}
