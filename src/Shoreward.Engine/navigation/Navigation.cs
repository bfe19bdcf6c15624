namespace Shoreward.Engine;

/// <summary>Answers questions about the current navigation mesh and moves the agents on it.</summary>
public static class Navigation
{
    static Navigation() => Statics.OnReset(() => (Surfaces, Crowd) = ([], new Crowd()));

    /// <summary>The grid of the surface that was enabled last.</summary>
    public static NavGrid? Grid => Surfaces.Count > 0 ? Surfaces[^1].Grid : null;

    internal static List<NavSurface> Surfaces { get; private set; } = [];

    internal static Crowd Crowd { get; private set; } = new();

    /// <summary>Finds the nearest walkable point. When there is none in reach, the point itself is given back.</summary>
    public static bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        nearest = point;
        return Grid is { } grid && grid.TryFindNearest(point, maxDistance, out nearest);
    }

    /// <inheritdoc cref="NavGrid.FindPath"/>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        return Grid is { } grid && grid.FindPath(from, to, path);
    }

    internal static void Step(float seconds) => Crowd.Step(seconds);
}
