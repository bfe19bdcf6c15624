namespace Shoreward.Game;

/// <summary>How the battle camera frames an island.</summary>
public sealed class CameraAdjust
{
    internal Vector3 _center = new(0, 20, 0);
    internal float _islandRadius = 15;

    /// <summary>The point that the camera orbits; its height is not used.</summary>
    public Vector3 center => _center;
    public float islandRadius => _islandRadius;
}
