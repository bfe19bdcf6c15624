namespace Shoreward.Content;

/// <summary>What stands on a tile and keeps soldiers off it.</summary>
public enum Cover
{
    None,
    Wood,
    Crag,
    Field,
    Pond,
    Windmill,
    Stones,
    Lighthouse,
    Cottage,
    House,
    Hall,
}

/// <summary>One square of an island's grid.</summary>
public sealed record Tile
{
    public const float TerraceStep = 3;
    public const float SeaLevel = -0.6f;

    public static readonly Tile Sea = new();

    /// <summary>-1 for the sea, 0 for the beach, one more for each terrace. A ramp has the level of its foot.</summary>
    public int Level { get; init; } = -1;

    /// <summary>The way a ramp climbs; none on level ground.</summary>
    public Heading? Uphill { get; init; }

    /// <summary>A ramp of bare earth rather than stairs.</summary>
    public bool IsTrack { get; init; }

    public Cover Cover { get; init; }

    public bool IsStart { get; init; }

    /// <summary>The author's arrow: where an area or a door faces, or where a boat heads.</summary>
    public Heading? Arrow { get; init; }

    /// <summary>The name of the landing that this piece of sea belongs to.</summary>
    public char? Landing { get; init; }

    public bool IsLand => Level >= 0;
    public bool IsRamp => Uphill is not null;
    public bool IsHouse => Cover is Cover.Cottage or Cover.House or Cover.Hall;
    public bool IsWalkable => IsLand && Cover == Cover.None;
    public bool IsArea => IsWalkable && !IsRamp;
    public float Height => Level * TerraceStep;

    /// <summary>The height of the ground at an offset from the tile's centre.</summary>
    public float HeightAt(Vector3 offset) =>
        Uphill is { } uphill
            ? Height + TerraceStep * (0.5f + Vector3.Dot(offset, uphill.Vector()) / Cell.Size)
            : Height;
}
