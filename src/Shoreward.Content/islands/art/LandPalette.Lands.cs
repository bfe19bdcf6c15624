/*
 * Holds one fixed palette for each land and picks between them in Of. Each is a single shared
 * instance, and its required members must be set for the code to compile. List order carries
 * meaning: houses and landmarks index Roofs by position, so each palette needs three in the order
 * cottage, house, hall. Snow is the optional member, and code elsewhere tests it for null to
 * decide whether to draw snow.
 */
namespace Shoreward.Content;

public sealed partial record LandPalette
{
    /// <summary>
    /// Also what Of returns for a value it doesn't list. Three oaks among five entries make oak 60%
    /// of an even pick, with poplar and pine at 20% each.
    /// </summary>
    private static readonly LandPalette Meadow = new()
    {
        Land = Land.Meadow,
        Ground = Hex("#7DBE5A"),
        GroundPatch = Hex("#9ACD5E"),
        Turf = Hex("#62A64A"),
        Path = Hex("#D2B780"),
        Sand = Hex("#F2DFA7"),
        WetSand = Hex("#CDB784"),
        Rock = Hex("#B9A68A"),
        Stratum = Hex("#9C866E"),
        Stone = Hex("#D5CCBA"),
        Shallows = Hex("#4FD0C8"),
        Deep = Hex("#1F74B0"),
        Mist = Hex("#CFEAF2"),
        Pond = Hex("#56C4D6"),
        PondMiddle = Hex("#2E8FC0"),
        Trees = [TreeKind.Oak, TreeKind.Oak, TreeKind.Oak, TreeKind.Poplar, TreeKind.Pine],
        Leaves = [Hex("#4C9E45"), Hex("#66B447"), Hex("#3C8C4A"), Hex("#86C04A")],
        Needles = Hex("#2F7D52"),
        Grass = Hex("#5AA546"),
        Flowers = [Hex("#FFFFFF"), Hex("#FFD84A"), Hex("#F27C9B"), Hex("#9DA8FF")],
        Wood = Hex("#9A6B42"),
        Plaster = Hex("#FBF1D8"),
        Timber = Hex("#6B452D"),
        Roofs = [Hex("#E3B659"), Hex("#D2573C"), Hex("#4577B3")],
        Trim = Hex("#2A9D8F"),
    };

    /// <summary>
    /// Oak and birch each take two of the five tree entries, so 40% apiece, leaving 20% for poplar.
    /// </summary>
    private static readonly LandPalette Amber = new()
    {
        Land = Land.Amber,
        Ground = Hex("#D9A441"),
        GroundPatch = Hex("#C9B04A"),
        Turf = Hex("#BF8433"),
        Path = Hex("#B98552"),
        Sand = Hex("#F3DDB0"),
        WetSand = Hex("#CBAE83"),
        Rock = Hex("#A86F4C"),
        Stratum = Hex("#CC9868"),
        Stone = Hex("#DDC3A0"),
        Shallows = Hex("#58BDB0"),
        Deep = Hex("#27628C"),
        Mist = Hex("#FFEBD2"),
        Pond = Hex("#4FB0B0"),
        PondMiddle = Hex("#2F7F98"),
        Trees = [TreeKind.Oak, TreeKind.Oak, TreeKind.Birch, TreeKind.Birch, TreeKind.Poplar],
        Leaves = [Hex("#D9532B"), Hex("#E8812C"), Hex("#F2C038"), Hex("#B23A30")],
        Needles = Hex("#5B7340"),
        Grass = Hex("#B0782C"),
        Flowers = [Hex("#FFF3D0"), Hex("#C23B3B"), Hex("#8E5BB0")],
        Wood = Hex("#7E5233"),
        Plaster = Hex("#FAEBCD"),
        Timber = Hex("#553324"),
        Roofs = [Hex("#8C9A4B"), Hex("#3F7F7A"), Hex("#8E3B3B")],
        Trim = Hex("#B5402F"),
    };

    /// <summary>
    /// The one palette that sets Snow. That whitens the upper courses of roofs, the ridge and the
    /// chimney cap, and makes GroundPaint pull its height shading 35% of the way back to neutral.
    /// Leaves must still be given although Pine is the only tree, because the member is required.
    /// </summary>
    private static readonly LandPalette Frost = new()
    {
        Land = Land.Frost,
        Ground = Hex("#EAF2F7"),
        GroundPatch = Hex("#D6E8F8"),
        Turf = Hex("#E4EFF8"),
        Path = Hex("#B9C6DA"),
        Sand = Hex("#D6CFC6"),
        WetSand = Hex("#9A9CA6"),
        Rock = Hex("#7C8CA3"),
        Stratum = Hex("#5F6F8A"),
        Stone = Hex("#A9B4C4"),
        Shallows = Hex("#86CFE0"),
        Deep = Hex("#2A4F7C"),
        Mist = Hex("#DDE9F4"),
        Pond = Hex("#A5E0F2"),
        PondMiddle = Hex("#E4F8FF"),
        Trees = [TreeKind.Pine],
        Leaves = [Hex("#3F7568"), Hex("#4F8578")],
        Needles = Hex("#2C6660"),
        Grass = Hex("#9FB0A5"),
        Flowers = [Hex("#D1495B"), Hex("#7FB8E8")],
        Wood = Hex("#7A5A44"),
        Plaster = Hex("#B5483A"),
        Timber = Hex("#F0E2C8"),
        Roofs = [Hex("#C98A3C"), Hex("#3F6FA8"), Hex("#2E8577")],
        Trim = Hex("#2F5D8A"),
        Snow = Hex("#F7FBFF"),
    };

    /// <summary>
    /// Snags fill two of the four tree entries, so half of an even pick. Snow is left null, so
    /// roofs keep their own colours and the ground keeps its full height shading.
    /// </summary>
    private static readonly LandPalette Cinder = new()
    {
        Land = Land.Cinder,

        // Ash, not soot: dark raiders must stand out on it.
        Ground = Hex("#8F7C7C"),
        GroundPatch = Hex("#A58C82"),
        Turf = Hex("#86696A"),
        Path = Hex("#C9B29C"),
        Sand = Hex("#BFB2AA"),
        WetSand = Hex("#6C646C"),
        Rock = Hex("#3D3440"),
        Stratum = Hex("#8A4238"),
        Stone = Hex("#BDB3B8"),
        Shallows = Hex("#4E8C93"),
        Deep = Hex("#1E2A44"),
        Mist = Hex("#5E4A5C"),
        Pond = Hex("#FF7A26"),
        PondMiddle = Hex("#FFD84A"),
        Trees = [TreeKind.Snag, TreeKind.Snag, TreeKind.Pine, TreeKind.Oak],
        Leaves = [Hex("#B8342E"), Hex("#D9542A"), Hex("#8E2A3A")],
        Needles = Hex("#3A4A4C"),
        Grass = Hex("#A8765A"),
        Flowers = [Hex("#FF8A2A"), Hex("#FFC24A"), Hex("#E8452E")],
        Wood = Hex("#54403A"),
        Plaster = Hex("#E2D5C2"),
        Timber = Hex("#33282C"),
        Roofs = [Hex("#B8763A"), Hex("#3E9488"), Hex("#B23A34")],
        Trim = Hex("#E07B2E"),
    };

    /// <summary>
    /// Returns the shared instance rather than a copy. A land added to the enum without a case here
    /// silently gets the Meadow palette.
    /// </summary>
    public static LandPalette Of(Land land) =>
        land switch
        {
            Land.Amber => Amber,
            Land.Frost => Frost,
            Land.Cinder => Cinder,
            _ => Meadow,
        };

    private static Color Hex(string text) => Color.Hex(text);
}
