namespace Shoreward.Content;

/// <summary>Where a house stands and which way its door faces. The house fills its tiles, garden and all.</summary>
public sealed record HousePlot(Cover Kind, IReadOnlyList<Cell> Cells, Cell DoorCell, Heading Facing, float Height)
{
    /// <summary>The middle of the plot, on the ground.</summary>
    public Vector3 Center => ((Cells[0].Center + Cells[^1].Center) / 2) with { Y = Height };

    /// <summary>Takes a house's own axes, with the door towards +z, into the world's.</summary>
    public Quaternion Rotation => Rotations.AboutUp(Facing.Degrees());

    /// <summary>The middle of the plot's edge in front of the door.</summary>
    public Vector3 Threshold => DoorCell.EdgeMiddle(Facing) with { Y = Height };

    /// <summary>How far to the right of the plot's middle the door is, looking out.</summary>
    public float DoorOffset => Vector3.Dot(Threshold - Center, Facing.Right().Vector());

    /// <summary>The cell that soldiers enter from.</summary>
    public Cell Doorstep => DoorCell.Step(Facing);

    /// <summary>Every house of a grid, in reading order.</summary>
    public static List<HousePlot> FindAll(IslandGrid grid)
    {
        var plots = new List<HousePlot>();
        var taken = new HashSet<Cell>();
        foreach (var cell in grid.Where(tile => tile.IsHouse))
        {
            if (!taken.Add(cell))
                continue;
            Cell[] cells = grid[cell].Cover == Cover.Hall ? [cell, OtherHalf(grid, cell, taken)] : [cell];
            taken.UnionWith(cells);
            var (doorCell, facing) = ChooseDoor(grid, cells);
            plots.Add(new HousePlot(grid[cell].Cover, cells, doorCell, facing, grid[cell].Height));
        }
        return plots;
    }

    private static Cell OtherHalf(IslandGrid grid, Cell first, HashSet<Cell> taken)
    {
        foreach (var cell in (Cell[])[first.Step(Heading.East), first.Step(Heading.South)])
        {
            if (grid[cell].Cover == Cover.Hall && grid[cell].Level == grid[first].Level && !taken.Contains(cell))
                return cell;
        }
        throw grid.Fault(first, "a hall takes two M tiles side by side on one level.");
    }

    private static (Cell, Heading) ChooseDoor(IslandGrid grid, Cell[] cells)
    {
        // A hall has its door in a long wall.
        var doors = (
            from facing in Headings.All
            where !cells.Any(cell => cells.Contains(cell.Step(facing)))
            from cell in cells
            select (Cell: cell, Facing: facing)
        ).ToList();

        if (cells.Any(cell => grid[cell].Arrow is not null))
            doors.RemoveAll(door => grid[door.Cell].Arrow != door.Facing);
        if (doors.Count == 0)
            throw grid.Fault(cells[0], "a hall's door must be in one of its long walls.");

        return doors.MaxBy(door =>
            grid[door.Cell.Step(door.Facing)] is { IsArea: true } step && step.Level == grid[door.Cell].Level
        );
    }
}
