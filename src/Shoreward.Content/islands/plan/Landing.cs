/*
 * Finds the shores where boats land and divides them among the boats. FindAll takes the lettered
 * sea tiles, gets each one's sailing direction from HeadingFrom, joins neighbours into stretches
 * and groups these by letter. Moor spreads hulls over the stretches and places their docks;
 * FullSizeBerths calls it with as many of the largest hulls as the stretches hold. Moor handles
 * boats by their index in the caller's list, so the berths come back in that order.
 */
namespace Shoreward.Content;

/// <summary>The stretches of beach that share a letter, and the berths along them.</summary>
public sealed class Landing
{
    /// <summary>
    /// Taken off along the heading, so a dock lies this far out to sea from the beach's edge.
    /// </summary>
    private const float BowGap = 0.4f;

    private readonly List<Stretch> _stretches;

    private Landing(char name, List<Stretch> stretches) => (Name, _stretches) = (name, stretches);

    public char Name { get; }

    /// <summary>The length of all its shore.</summary>
    public float Length => _stretches.Sum(stretch => stretch.Length);

    /// <summary>The beach tiles that boats run onto.</summary>
    public IEnumerable<Cell> Beaches =>
        _stretches.SelectMany(stretch => stretch.Water.Select(cell => cell.Step(stretch.Heading)));

    /// <summary>Every landing of a grid, in alphabetical order.</summary>
    public static List<Landing> FindAll(IslandGrid grid)
    {
        var marks = grid.Where(tile => tile.Landing is not null)
            .ToDictionary(cell => cell, cell => (Name: grid[cell].Landing!.Value, Heading: HeadingFrom(grid, cell)));
        // Letter and heading must both agree, so a shore that turns a corner becomes two
        // stretches.
        bool Continues(Cell cell, Heading way) =>
            marks.TryGetValue(cell.Step(way), out var next) && next == marks[cell];

        var stretches = new List<(char Name, Stretch Stretch)>();
        foreach (var (first, (name, heading)) in marks)
        {
            // Only the leftmost tile of a run starts a stretch; otherwise three tiles in a row
            // would give three overlapping ones.
            if (Continues(first, heading.Left()))
                continue;
            var water = new List<Cell> { first };
            while (Continues(water[^1], heading.Right()))
                water.Add(water[^1].Step(heading.Right()));
            stretches.Add((name, new Stretch(water, heading)));
        }
        return
        [
            .. stretches
                .GroupBy(each => each.Name, each => each.Stretch)
                .OrderBy(group => group.Key)
                .Select(group => new Landing(group.Key, [.. group])),
        ];
    }

    /// <summary>As many berths as fit when each must take a boat of any size.</summary>
    public List<Berth> FullSizeBerths(float run) =>
        Moor(
            [.. Enumerable.Repeat(Hull.Largest, _stretches.Sum(stretch => (int)(stretch.Length / Hull.Largest.Beam)))],
            run
        );

    /// <summary>A berth for each hull, in the order given. Boats stay where they land, so they share the shore by their beams.</summary>
    public List<Berth> Moor(IReadOnlyList<Hull> hulls, float run)
    {
        var shares = _stretches.ToDictionary(stretch => stretch, _ => new List<int>());
        // Reads the shares as they stand, so the result shrinks with each boat added.
        float Spare(Stretch stretch) => stretch.Length - shares[stretch].Sum(boat => hulls[boat].Beam);
        // The widest boats go first, each to the stretch with the most room left. On shores of 8
        // and 6, beams 3, 2 and 2 go to the first (5 left), the second (4 left) and the first
        // again (3 left).
        foreach (var boat in Enumerable.Range(0, hulls.Count).OrderByDescending(boat => hulls[boat].Beam))
            shares[_stretches.MaxBy(Spare)!].Add(boat);

        var berths = new Berth[hulls.Count];
        foreach (var (stretch, boats) in shares)
        {
            // Whole gaps lie between boats and half a gap at either end. Beams 3 and 2 on a shore
            // of 8 leave 3, so the gap is 1.5 and the first boat starts at 0.75. A stretch without
            // boats never uses its gap.
            var gap = Spare(stretch) / boats.Count;
            var along = gap / 2;
            foreach (var boat in FirstInTheMiddle(boats))
            {
                berths[boat] = new Berth(
                    Name,
                    stretch.DockAt(along + hulls[boat].Beam / 2),
                    stretch.Heading,
                    hulls[boat],
                    run
                );
                along += hulls[boat].Beam + gap;
            }
        }
        return [.. berths];
    }

    /// <summary>
    /// Sorts by index again, since boats were shared out by beam, then sends odd places to the left
    /// and even ones to the right. Five boats lie as 3, 1, 0, 2, 4.
    /// </summary>
    private static IEnumerable<int> FirstInTheMiddle(List<int> boats) =>
        boats.Order().Index().OrderBy(each => each.Index % 2 == 0 ? each.Index : -each.Index).Select(each => each.Item);

    private static Heading HeadingFrom(IslandGrid grid, Cell water)
    {
        // An arrow on the tile rules out the other sides, but the side it names must still be open
        // beach.
        var headings = Headings
            .All.Where(heading =>
                grid[water.Step(heading)] is { IsArea: true, Level: 0 } && (grid[water].Arrow ?? heading) == heading
            )
            .ToList();
        return headings switch
        {
            [var only] => only,
            [] => throw grid.Fault(
                water,
                "a landing's letter belongs on the sea right in front of an open beach tile (0)."
            ),
            _ => throw grid.Fault(
                water,
                $"there is beach on several sides; add the way the boat sails, as in \"{grid[water].Landing}{Headings.Arrows[(int)headings[0]]}\"."
            ),
        };
    }

    /// <summary>A straight piece of shore, from left to right as the boats see it.</summary>
    private sealed record Stretch(List<Cell> Water, Heading Heading)
    {
        public float Length => Water.Count * Cell.Size;

        /// <summary>
        /// Measures from the stretch's left end; the first tile's edge middle is already half a
        /// cell along, hence the subtraction.
        /// </summary>
        public Vector3 DockAt(float along) =>
            Water[0].EdgeMiddle(Heading) + Heading.Right().Vector() * (along - Cell.Half) - Heading.Vector() * BowGap;
    }
}
