namespace Shoreward.Engine;

/// <summary>One square of ground and the heights of its corners. North is +z, east is +x; the default is blocked.</summary>
public readonly record struct NavTile(bool Walkable, float SouthWest, float SouthEast, float NorthWest, float NorthEast)
{
    private const float Tolerance = 0.01f;

    public static NavTile Flat(float height) => new(true, height, height, height, height);

    /// <summary>The height at a place given in fractions of the tile, counted from its south-west corner.</summary>
    internal float HeightAt(Vector2 place) =>
        float.Lerp(float.Lerp(SouthWest, SouthEast, place.X), float.Lerp(NorthWest, NorthEast, place.X), place.Y);

    internal bool JoinsEast(in NavTile east) =>
        Walkable && east.Walkable && Agree(SouthEast, east.SouthWest) && Agree(NorthEast, east.NorthWest);

    internal bool JoinsNorth(in NavTile north) =>
        Walkable && north.Walkable && Agree(NorthWest, north.SouthWest) && Agree(NorthEast, north.SouthEast);

    internal bool SlopesLike(in NavTile other) =>
        Agree(SouthEast - SouthWest, other.SouthEast - other.SouthWest)
        && Agree(NorthWest - SouthWest, other.NorthWest - other.SouthWest);

    private static bool Agree(float a, float b) => MathF.Abs(a - b) <= Tolerance;
}
