namespace Shoreward.Game;

/// <summary>Places where a troop can stand.</summary>
internal static class Ground
{
    private const float SearchDistance = 100;

    public static Vector3 Nearest(Vector3 point) => NavMeshUtil.GetNearestWalkable(point, SearchDistance);

    /// <summary>A random place about <paramref name="point"/>, so that no two soldiers aim for the same spot.</summary>
    public static Vector3 Near(Vector3 point, float scatter) => Nearest(point + Scatter(scatter));

    /// <summary>A random level offset of at most <paramref name="radius"/>.</summary>
    public static Vector3 Scatter(float radius) => Chance.InUnitSphere().QvGround() * radius;
}
