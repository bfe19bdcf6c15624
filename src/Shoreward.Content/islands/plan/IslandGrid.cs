namespace Shoreward.Content;

/// <summary>The tiles of an island. Everything beyond the grid is open sea.</summary>
public sealed partial class IslandGrid
{
    private readonly Tile[,] _tiles;

    private IslandGrid(Tile[,] tiles) => _tiles = tiles;

    public int Columns => _tiles.GetLength(0);
    public int Rows => _tiles.GetLength(1);

    /// <summary>Every cell, in the order in which the file is read.</summary>
    public IEnumerable<Cell> Cells =>
        from row in Enumerable.Range(0, Rows)
        from column in Enumerable.Range(0, Columns)
        select new Cell(column, Rows - 1 - row);

    public IEnumerable<Cell> Land => Where(tile => tile.IsLand);

    public Tile this[Cell cell] =>
        cell.X >= 0 && cell.Z >= 0 && cell.X < Columns && cell.Z < Rows ? _tiles[cell.X, cell.Z] : Tile.Sea;

    public IEnumerable<Cell> Where(Func<Tile, bool> test) => Cells.Where(cell => test(this[cell]));

    /// <summary>The middle of a cell, on the ground.</summary>
    public Vector3 CenterOf(Cell cell) => cell.Center with { Y = this[cell].HeightAt(Vector3.Zero) };

    /// <summary>The cell as an author counts it in the file.</summary>
    public string Describe(Cell cell) => $"row {Rows - cell.Z}, column {cell.X + 1}";

    /// <summary>Whether a soldier can walk from a cell straight into the next one.</summary>
    public bool CanStep(Cell from, Heading heading)
    {
        Tile here = this[from],
            there = this[from.Step(heading)];
        Vector3 ahead = heading.Vector() * Cell.Half,
            aside = heading.Right().Vector() * Cell.Half;
        return here.IsWalkable
            && there.IsWalkable
            && here.HeightAt(ahead + aside) == there.HeightAt(aside - ahead)
            && here.HeightAt(ahead - aside) == there.HeightAt(-aside - ahead);
    }

    /// <summary>For each cell that can be walked to from the sources, the next cell on the way back; a source maps to itself.</summary>
    public Dictionary<Cell, Cell> WaysBackTo(IEnumerable<Cell> sources)
    {
        var ways = sources.Distinct().ToDictionary(cell => cell);
        var frontier = new Queue<Cell>(ways.Keys);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var heading in Headings.All)
            {
                if (CanStep(cell, heading) && ways.TryAdd(cell.Step(heading), cell))
                    frontier.Enqueue(cell.Step(heading));
            }
        }
        return ways;
    }
}
