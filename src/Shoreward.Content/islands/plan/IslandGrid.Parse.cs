/*
 * Turns the words of an island file's rows into tiles and rejects grids that cannot be built.
 * Parse checks that the rows are equally long, fills the tiles through ParseTile, then goes over
 * the ramps twice, first to give each its level and then to check its upper end. Problems are
 * thrown as FormatExceptions, those of a single tile through Fault, which counts rows and columns
 * as the author does.
 */
namespace Shoreward.Content;

public sealed partial class IslandGrid
{
    /// <summary>
    /// A cover letter follows a level digit, as in 2T, so it cannot be taken for a landing, whose
    /// capital comes first in its word.
    /// </summary>
    private static readonly Dictionary<char, Cover> Covers = new()
    {
        ['T'] = Cover.Wood,
        ['R'] = Cover.Crag,
        ['F'] = Cover.Field,
        ['P'] = Cover.Pond,
        ['W'] = Cover.Windmill,
        ['S'] = Cover.Stones,
        ['L'] = Cover.Lighthouse,
        ['h'] = Cover.Cottage,
        ['H'] = Cover.House,
        ['M'] = Cover.Hall,
    };

    /// <summary>Reads rows of tiles, north first, as content/islands/README.md describes them.</summary>
    public static IslandGrid Parse(IReadOnlyList<string> rows)
    {
        var words = rows.Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        if (words.Count == 0)
            throw new FormatException("grid: there are no rows.");
        if (words.FindIndex(row => row.Length != words[0].Length) is var odd and >= 0)
            throw new FormatException(
                $"grid row {odd + 1}: it has {words[odd].Length} tiles, but row 1 has {words[0].Length}."
            );

        var grid = new IslandGrid(new Tile[words[0].Length, words.Count]);
        foreach (var cell in grid.Cells)
        {
            // Rows are written north first while Z grows northwards, so in a grid of five rows z 4
            // reads words[0] and z 0 reads words[4].
            var word = words[grid.Rows - 1 - cell.Z][cell.X];
            grid._tiles[cell.X, cell.Z] = ParseTile(word) ?? throw grid.Fault(cell, $"\"{word}\" is not a tile.");
        }
        // Ramps still have level -1 here, so they do not count as land.
        if (!grid.Land.Any())
            throw new FormatException("grid: there is no land.");

        foreach (var cell in grid.Where(tile => tile.IsRamp))
            grid._tiles[cell.X, cell.Z] = grid[cell] with { Level = grid.FootOfRamp(cell) };
        // This needs a loop of its own: CanStep compares heights, and the tile ahead may be a ramp
        // that gets its level late in the first loop.
        foreach (var cell in grid.Where(tile => tile.IsRamp))
            grid.RequireHeadOfRamp(cell);
        return grid;
    }

    internal FormatException Fault(Cell cell, string problem) => new($"grid {Describe(cell)}: {problem}");

    private static Tile? ParseTile(string word)
    {
        if (Headings.FromArrow(word[0]) is { } uphill)
            return word[1..] is "" or "/" ? new Tile { Uphill = uphill, IsTrack = word.Length > 1 } : null;

        // A word of one character is no arrow by now, so its mark is empty. Otherwise 2H with an
        // arrow behind it gives level 2, mark H and that arrow.
        var arrow = Headings.FromArrow(word[^1]);
        var mark = arrow is null ? word[1..] : word[1..^1];
        var ground = new Tile { Level = word[0] - '0', Arrow = arrow };
        return (word[0], mark) switch
        {
            ('.', "") => Tile.Sea,
            ('.', "R") => Tile.Sea with { Cover = Cover.Crag },
            (>= 'A' and <= 'Z', "") => Tile.Sea with { Landing = word[0], Arrow = arrow },
            (< '0' or > '4', _) => null,
            (_, "") => ground,
            (_, "*") => ground with { IsStart = true },
            (_, [var letter]) when Covers.TryGetValue(letter, out var cover) => ground with { Cover = cover },
            _ => null,
        };
    }

    /// <summary>
    /// Follows ramps of the same heading down to level ground, so it does not matter which are
    /// levelled already. Two in a row from level 1 get 1 and 2.
    /// </summary>
    private int FootOfRamp(Cell ramp)
    {
        var uphill = this[ramp].Uphill!.Value;
        var below = ramp.Step(uphill.Opposite());
        if (this[below].Uphill == uphill)
            return FootOfRamp(below) + 1;
        return this[below].IsArea
            ? this[below].Level
            : throw Fault(ramp, "a ramp points uphill and needs open, level ground at its foot.");
    }

    private void RequireHeadOfRamp(Cell ramp)
    {
        if (!CanStep(ramp, this[ramp].Uphill!.Value))
            throw Fault(
                ramp,
                $"this ramp starts on level {this[ramp].Level}, so it must point at open ground of level {this[ramp].Level + 1}."
            );
    }
}
