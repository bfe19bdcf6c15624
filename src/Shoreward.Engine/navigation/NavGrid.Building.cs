/*
 * Turns tiles and obstacles into the rectangles agents may stand on, in three steps that the
 * constructor runs in order. FindWalls gathers closed tile edges and obstacle footprints and grows
 * them by the agents' radius, CutPatches subtracts these walls from each walkable tile, and
 * JoinRegions numbers the connected pieces. The first two read the tiles and sizes, so those must
 * be set beforehand; the last rewrites `_patches` in place.
 */
namespace Shoreward.Engine;

public sealed partial class NavGrid
{
    /// <summary>A narrower gap is closed. It must leave room for the router's clearance round a corner.</summary>
    private const float NarrowestGap = 4 * NavRouter.Clearance;

    /// <summary>
    /// Outside the grid the default tile is blocked, which closes the outer edges of walkable
    /// border tiles.
    /// </summary>
    private NavTile TileOrBlocked(int x, int z) =>
        x >= 0 && x < _width && z >= 0 && z < _depth ? _tiles[x, z] : default;

    private List<GroundRect> FindWalls(IReadOnlyList<Bounds> obstacles)
    {
        var walls = obstacles
            .Select(box => new GroundRect(GroundRect.Plan(box.Min), GroundRect.Plan(box.Max)))
            .ToList();
        for (var x = 0; x <= _width; x++)
            AddRuns(_depth, z => IsClosed(x, z, east: true), z => CornerOf(x, z));
        for (var z = 0; z <= _depth; z++)
            AddRuns(_width, x => IsClosed(x, z, east: false), x => CornerOf(x, z));
        return walls.ConvertAll(wall => wall.Grown(AgentRadius));

        // An edge between two blocked tiles needs no wall, since nobody can come up to it.
        bool IsClosed(int x, int z, bool east)
        {
            var to = TileOrBlocked(x, z);
            var from = east ? TileOrBlocked(x - 1, z) : TileOrBlocked(x, z - 1);
            return (from.Walkable || to.Walkable) && !(east ? from.JoinsEast(to) : from.JoinsNorth(to));
        }

        // Merges neighbouring closed edges into one wall without thickness: edges 2, 3 and 4 give
        // start 2 and end 5, so it runs from corner 2 to corner 5.
        void AddRuns(int count, Func<int, bool> isClosed, Func<int, Vector2> corner)
        {
            for (var end = 0; end < count; end++)
            {
                var start = end;
                while (end < count && isClosed(end))
                    end++;
                if (end > start)
                    walls.Add(new GroundRect(corner(start), corner(end)));
            }
        }
    }

    private Patch[][] CutPatches(List<GroundRect> walls)
    {
        var patches = new Patch[_width * _depth][];
        for (var z = 0; z < _depth; z++)
        for (var x = 0; x < _width; x++)
        {
            List<GroundRect> pieces = _tiles[x, z].Walkable ? [new(CornerOf(x, z), CornerOf(x + 1, z + 1))] : [];
            foreach (var wall in walls)
                pieces = [.. pieces.SelectMany(piece => Subtract(piece, wall))];
            // Row-by-row order, the same index that lookups by tile use.
            patches[z * _width + x] = [.. pieces.Select(piece => new Patch(piece))];
        }
        return patches;
    }

    private static IEnumerable<GroundRect> Subtract(GroundRect piece, GroundRect wall)
    {
        if (piece.Overlap(wall) is not { X: > 0, Y: > 0 })
            return [piece];

        var (min, max) = (piece.Clamp(wall.Min), piece.Clamp(wall.Max));
        // West and east strips take the full depth, south and north only the width between them,
        // so the parts never overlap. A wall covering the whole piece leaves four empty parts, all
        // dropped below.
        GroundRect[] rest =
        [
            new(piece.Min, piece.Max with { X = min.X }),
            new(piece.Min with { X = max.X }, piece.Max),
            new(min with { Y = piece.Min.Y }, max with { Y = min.Y }),
            new(min with { Y = max.Y }, max with { Y = piece.Max.Y }),
        ];
        return rest.Where(part => part.Max - part.Min is { X: > 1e-4f, Y: > 1e-4f });
    }

    private void JoinRegions()
    {
        var all = _patches.SelectMany(tile => tile).ToArray();
        var open = new Stack<Patch>();
        for (var region = 0; region < all.Length; region++)
        {
            if (all[region].Region != NavSpot.AnyRegion)
                continue;
            // Marked before it is pushed, so no patch enters the stack twice.
            all[region].Region = region;
            open.Push(all[region]);
            while (open.TryPop(out var patch))
            {
                foreach (var other in all)
                {
                    if (other.Region != NavSpot.AnyRegion || !Adjoin(patch.Area, other.Area))
                        continue;
                    other.Region = region;
                    open.Push(other);
                }
            }
        }

        // A sliver that joins nothing is no place to put anybody.
        var roomy = all.Where(patch => patch.Area.Max - patch.Area.Min is { X: >= NarrowestGap, Y: >= NarrowestGap })
            .Select(patch => patch.Region)
            .ToHashSet();
        // One roomy patch saves its whole region, small pieces included.
        for (var i = 0; i < _patches.Length; i++)
            _patches[i] = Array.FindAll(_patches[i], patch => roomy.Contains(patch.Region));
    }

    /// <summary>
    /// Patches must share a border at least NarrowestGap long; touching at a corner is not enough.
    /// The small negative bound forgives rounding between edges that should meet.
    /// </summary>
    private static bool Adjoin(GroundRect a, GroundRect b) =>
        a.Overlap(b) is { X: > -1e-3f, Y: >= NarrowestGap } or { X: >= NarrowestGap, Y: > -1e-3f };
}
