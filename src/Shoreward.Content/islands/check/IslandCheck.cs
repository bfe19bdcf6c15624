namespace Shoreward.Content;

/// <summary>Finds what would spoil a battle on an island, and says what to change in its file.</summary>
public sealed partial class IslandCheck
{
    private const int MostTilesAcross = 11;

    private readonly IslandPlan _plan;
    private readonly IslandGrid _grid;

    private IslandCheck(IslandPlan plan) => (_plan, _grid) = (plan, plan.Grid);

    private NavGrid Walkways => field ??= IslandGround.Walkways(_grid);

    /// <summary>Refuses an island whose battle cannot run. It walks no paths, so it is quick enough for every start.</summary>
    public static void RequirePlayable(IslandPlan plan)
    {
        var check = new IslandCheck(plan);
        if (check.Essentials().Concat(plan.IsEndless ? check.Days() : check.Waves()).FirstOrDefault() is { } problem)
            throw new ContentException(IslandPlan.FileOf(plan.Id), problem);
    }

    /// <summary>One line for each problem, starting with the file's name; none for a sound island.</summary>
    public static List<string> Problems(IslandPlan plan)
    {
        var check = new IslandCheck(plan);
        IEnumerable<string> problems =
        [
            .. check.Essentials(),
            .. check.Ways(),
            .. plan.Houses.SelectMany(check.House),
            .. check.Boats(),
            .. plan.IsEndless ? check.Days() : check.Waves(),
        ];
        return [.. problems.Distinct().Select(problem => $"content/{IslandPlan.FileOf(plan.Id)}: {problem}")];
    }

    private IEnumerable<string> Essentials()
    {
        if (string.IsNullOrWhiteSpace(_plan.Name))
            yield return "the island needs a name.";
        if (_plan.Houses.Count == 0)
            yield return "there is nothing to defend; mark a tile with h, H or M.";
        if (_plan.Landings.Count == 0)
            yield return "there is no landing; put a capital letter on the sea in front of a beach.";
        if (_grid.Where(tile => tile.IsStart).Count() is var starts && starts != Constant.defenseTeamSlotInBattle)
            yield return $"there are {starts} start areas; mark exactly {Constant.defenseTeamSlotInBattle} tiles with *.";

        var columns = _grid.Land.Max(cell => cell.X) - _grid.Land.Min(cell => cell.X) + 1;
        var rows = _grid.Land.Max(cell => cell.Z) - _grid.Land.Min(cell => cell.Z) + 1;
        if (Math.Max(columns, rows) > MostTilesAcross)
            yield return $"the land is {columns} by {rows} tiles; keep it within {MostTilesAcross} each way, or taps will not reach its far side.";
        if (_plan.Radius <= 0)
            yield return "the camera's radius must be above 0.";
    }

    // Any area can be tapped and any can be where raiders gather, so all must be joined to every beach that boats use.
    private IEnumerable<string> Ways()
    {
        var areas = _grid.Where(tile => tile.IsArea).ToList();
        if (areas.Count == 0)
            yield break;
        var home = areas.MaxBy(cell => _grid[cell].IsStart);
        var beaches = _plan
            .Landings.SelectMany(landing => landing.Beaches.Select(beach => (beach, landing.Name)))
            .ToLookup(each => each.beach, each => each.Name);
        foreach (var area in areas.Where(area => !CanWalk(_grid.CenterOf(area), _grid.CenterOf(home))))
        {
            yield return beaches.Contains(area)
                ? $"raiders from landing {beaches[area].First()} ({_grid.Describe(area)}) cannot reach {_grid.Describe(home)}; add a ramp or clear a way."
                : $"{_grid.Describe(area)} is cut off from {_grid.Describe(home)}; join it with a ramp, or cover it with T or R.";
        }
    }

    private bool CanWalk(Vector3 start, Vector3 end)
    {
        var path = new NavPath();
        return Walkways.FindPath(start, end, path) && path.IsComplete;
    }
}
