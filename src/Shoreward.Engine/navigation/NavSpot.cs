namespace Shoreward.Engine;

/// <summary>A point on the navigation mesh. Two spots share a region when one can be walked to from the other.</summary>
internal readonly record struct NavSpot(Vector3 Position, int Region)
{
    public const int AnyRegion = -1;

    public Vector2 Plan => GroundRect.Plan(Position);
}
