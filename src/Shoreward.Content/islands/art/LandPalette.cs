namespace Shoreward.Content;

/// <summary>The four campaigns' lands.</summary>
public enum Land
{
    Meadow,
    Amber,
    Frost,
    Cinder,
}

/// <summary>The shapes that trees come in.</summary>
public enum TreeKind
{
    Oak,
    Poplar,
    Birch,
    Pine,
    Snag,
}

/// <summary>A land's colours, plants and way of building.</summary>
public sealed partial record LandPalette
{
    public required Land Land { get; init; }
    public required Color Ground { get; init; }
    public required Color GroundPatch { get; init; }

    /// <summary>The sod that hangs over a cliff.</summary>
    public required Color Turf { get; init; }
    public required Color Path { get; init; }
    public required Color Sand { get; init; }
    public required Color WetSand { get; init; }
    public required Color Rock { get; init; }
    public required Color Stratum { get; init; }

    /// <summary>Dressed stone, for stairs and walls.</summary>
    public required Color Stone { get; init; }
    public required Color Shallows { get; init; }
    public required Color Deep { get; init; }
    public required Color Mist { get; init; }
    public required Color Pond { get; init; }
    public required Color PondMiddle { get; init; }

    /// <summary>Picked from evenly, so a kind listed twice is twice as common.</summary>
    public required IReadOnlyList<TreeKind> Trees { get; init; }
    public required IReadOnlyList<Color> Leaves { get; init; }
    public required Color Needles { get; init; }
    public required Color Grass { get; init; }
    public required IReadOnlyList<Color> Flowers { get; init; }
    public required Color Wood { get; init; }
    public required Color Plaster { get; init; }
    public required Color Timber { get; init; }

    /// <summary>For a cottage, a house and a hall.</summary>
    public required IReadOnlyList<Color> Roofs { get; init; }

    /// <summary>The paint on doors and shutters.</summary>
    public required Color Trim { get; init; }

    /// <summary>What lies on roofs, rocks and branches; none in the warm lands.</summary>
    public Color? Snow { get; init; }
}
