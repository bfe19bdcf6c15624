namespace Orvek.Util;

/// <summary>Asks the navigation mesh for walkable points.</summary>
public static class NavMeshUtil
{
    public static bool IsWalkable(Vector3 source, float maxDistance) =>
        Navigation.TryFindNearest(source, maxDistance, out _);

    /// <summary>The nearest walkable point within reach, or the source itself when there is none.</summary>
    public static Vector3 GetNearestWalkable(Vector3 source, float maxDistance) =>
        Navigation.TryFindNearest(source, maxDistance, out var nearest) ? nearest : source;
}
