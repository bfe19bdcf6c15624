/*
 * Carves the four meshes of the home stage once, in the constructor, and hands them out through
 * properties. Islet and shores are built with a Carver, whose At moves and scales what is drawn
 * until its result is disposed; the sea is a plain grid coloured by Water. Islet and shores draw
 * on the same dice in turn, so one more roll on the islet also alters the shores.
 */
namespace Shoreward.Content;

/// <summary>
/// The meshes of the home stage. The camera has no perspective, so distance is faked as in a theatre: the sea simply
/// ends at the horizon, and the far shores are carved small.
/// </summary>
internal sealed class HomeScenery
{
    public static readonly Color SkyBlue = Color.Hex("#62B4E6");
    /// <summary>
    /// The sea mesh ends at this Z, and HomeScene hangs the sky here, so the two meet without a
    /// gap.
    /// </summary>
    public static readonly Vector3 Horizon = new(0, SeaLevel, 12.4f);

    /// <summary>
    /// Heights are counted from the top of the paving at 0: the turf lies a little lower and the
    /// sea a full unit below.
    /// </summary>
    private const float SeaLevel = -1;
    private const float TurfLevel = -0.16f;
    private const float IsletRadius = 3.2f;
    private const float HalfWidth = 40;

    private static readonly Color _haze = Color.Hex("#FFF3D9");
    private static readonly Color _farWater = Color.Hex("#8FD3E0");
    /// <summary>
    /// The paving is centred on the origin and the islet is not, so plants placed round the islet
    /// need this offset.
    /// </summary>
    private static readonly Vector3 _isletMiddle = new(-0.15f, 0, 0.5f);

    private readonly LandPalette _palette;
    private readonly Dice _dice = new("home");

    public HomeScenery(LandPalette palette)
    {
        // Must come first, because the carving methods read the palette.
        _palette = palette;
        Islet = CarveIslet();
        FarShores = CarveFarShores();
        Sea = SpreadSea();
        Haze = PaintHaze();
    }

    public Mesh Islet { get; }
    public Mesh FarShores { get; }
    public Mesh Sea { get; }

    /// <summary>The warm light low in the sky, standing on the horizon.</summary>
    public Mesh Haze { get; }

    private Mesh CarveIslet()
    {
        var carver = new Carver(_dice);
        var flora = new Flora(carver, _palette);
        // The foot is at the sea and the height is -0.16 - -1 = 0.84, which brings the top out at
        // TurfLevel.
        Mound(
            carver,
            _isletMiddle with
            {
                Y = SeaLevel,
            },
            IsletRadius,
            TurfLevel - SeaLevel,
            sides: 17,
            roughness: 0.018f
        );
        Pave(carver);

        flora.Bush(new(-2.7f, TurfLevel, 1.7f), 0.5f);
        flora.Bush(new(-1.9f, TurfLevel, 2.6f), 0.4f);
        flora.Bush(new(2.35f, TurfLevel, 2), 0.42f);
        flora.Boulder(new(-3.45f, SeaLevel, -1.2f), 0.45f, 0.6f);
        flora.Boulder(new(2.6f, SeaLevel, -1.9f), 0.36f, 0.42f);
        // Uneven steps of 12 to 26 degrees give between 14 and 30 tufts in a ring.
        for (var turn = 0f; turn < 360; turn += _dice.Between(12, 26))
        {
            var spot = Rotations.AboutUp(turn).Apply(Vec.Forward * _dice.Between(2.7f, 2.95f)) + _isletMiddle;
            // Lasts for one pass of the loop, so each tuft starts again from the islet's own
            // coordinates.
            using var _ = carver.At(spot with { Y = TurfLevel }, scale: 0.45f);
            flora.Tuft(Vector3.Zero, 0.7f);
            if (_dice.Odds(0.45f))
                flora.Flowers(Vector3.Zero);
        }
        return carver.ToMesh();
    }

    // Rings of flagstones round a golden compass rose.
    private void Pave(Carver carver)
    {
        const float Radius = 2.3f;
        var (stone, mortar) = (_palette.Stone.Mixed(_palette.Sand, 0.35f), _palette.Rock.Lit(0.8f));
        // The rim starts below the turf so that no slit shows. The layers then rise in small
        // steps, mortar at -0.02, the teal disc at -0.01, flagstones and rose at 0, which keeps
        // them from flickering through each other.
        carver.Turned(
            Vector3.Zero,
            24,
            0,
            new(Radius + 0.08f, TurfLevel - 0.1f, stone.Lit(0.7f)),
            new(Radius + 0.04f, -0.02f, stone),
            new(Radius, -0.02f, mortar),
            new(0, -0.02f, mortar)
        );
        foreach (var (inner, outer, stones) in ((float, float, int)[])[(1.05f, 1.64f, 11), (1.7f, Radius, 16)])
        {
            // The joint is an angle, divided by the radius to give the same width in both rings:
            // each stone yields about 0.028 at its outer edge, so neighbours stand about 0.056
            // apart.
            var (step, joint) = (360f / stones, 1.6f / outer);
            for (var i = 0; i < stones; i++)
            {
                var (from, to) = (i * step + joint, (i + 1) * step - joint);
                carver.Quad(At(from, inner), At(from, outer), At(to, outer), At(to, inner), _dice.Vary(stone, 0.08f));
            }
        }
        carver.Patch(Vec.Down * 0.01f, 1, Palette.Teal, sides: 16, roughness: 0);
        // Even points reach 0.95 and odd ones 0.62. Each is split along its middle into a gold and
        // a cream half, and neighbours meet at radius 0.3, halfway between their directions.
        for (var point = 0; point < 8; point++)
        {
            var (turn, tip) = (point * 45f, At(point * 45f, point % 2 == 0 ? 0.95f : 0.62f));
            carver.Triangle(Vector3.Zero, At(turn - 22.5f, 0.3f), tip, Palette.Gold);
            carver.Triangle(Vector3.Zero, tip, At(turn + 22.5f, 0.3f), Palette.Cream);
        }

        static Vector3 At(float turn, float radius) => Rotations.AboutUp(turn).Apply(Vec.Forward * radius);
    }

    private Mesh CarveFarShores()
    {
        var carver = new Carver(_dice);
        var flora = new Flora(carver, _palette);
        var landmarks = new Landmarks(carver, flora, _palette);
        Shore(new(2.6f, SeaLevel, 10.6f), 0.16f, landmarks.Lighthouse);
        Shore(new(-2.9f, SeaLevel, 10.9f), 0.13f, landmarks.StandingStones);
        Shore(new(-5.6f, SeaLevel, 7.5f), 0.2f, () => flora.Spire(Vector3.Zero, 1.8f, 5));
        Shore(new(15.6f, SeaLevel, 9), 0.2f, landmarks.StandingStones);

        // Below the panels, where only a tall window looks.
        Shore(new(-0.9f, SeaLevel, -13.4f), 0.13f, () => flora.Spire(Vector3.Zero, 1.8f, 4));
        Shore(new(11.6f, SeaLevel, -13.9f), 0.15f, landmarks.StandingStones);
        return carver.ToMesh();

        // The landmark comes as an action because it must be drawn after both placements are set.
        // Sizes inside are in the shore's own units: at scale 0.16 the mound's radius of 5.4
        // becomes about 0.86.
        void Shore(Vector3 foot, float scale, Action landmark)
        {
            const float Height = 1.8f;
            using var placed = carver.At(foot, scale: scale);
            // The white disc is wider and lower than the sand, so only a rim of it shows round the
            // beach.
            carver.Patch(Vec.Up * 0.05f, 7.2f, Color.White, sides: 12, roughness: 0.06f);
            carver.Patch(Vec.Up * 0.1f, 6.6f, _palette.Sand, sides: 12, roughness: 0.04f);
            Mound(carver, Vector3.Zero, 5.4f, Height, sides: 9, roughness: 0.05f);
            // Nested in the placement above, so the landmark and the trees stand on top of the
            // mound and shrink with it.
            using var top = carver.At(Vec.Up * Height);
            landmark();
            foreach (var spot in (Vector3[])[new(-3.4f, 0, 0.6f), new(-2.2f, 0, 2.6f), new(3.2f, 0, 1.2f)])
                flora.Tree(spot, _dice.Between(0.8f, 1.05f));
        }
    }

    /// <summary>A round, banded cliff under a lip of turf.</summary>
    private void Mound(Carver carver, Vector3 foot, float radius, float height, int sides, float roughness) =>
        carver.Turned(
            foot,
            sides,
            roughness,
            new(radius * 1.04f, -0.1f, _palette.Rock.Lit(0.7f)),
            new(radius * 0.98f, height * 0.36f, _palette.Rock),
            new(radius * 0.97f, height * 0.72f, _palette.Stratum),
            new(radius * 1.02f, height * 0.74f, _palette.Turf),
            new(radius * 0.98f, height * 0.97f, _palette.Ground),
            new(radius * 0.6f, height, _palette.Ground.Lit(1.05f)),
            new(0, height, _palette.GroundPatch)
        );

    private Mesh SpreadSea()
    {
        // Fine round the islet, where the foam runs, and coarse beyond.
        float[] xs = [-HalfWidth, -12, .. Steps(-8, 8), 12, HalfWidth];
        // Values must ascend, as neighbours become the edges of a cell. Steps are 2/3 apart, and
        // an odd span stops short: from -8 to 9 the last is about 8.67, and the 10 carries on from
        // there.
        float[] zs = [-40, -14, .. Steps(-8, 9), 10, 11, Horizon.Z];
        var triangles = new List<Vertex>();
        // Pairing a list with itself moved on by one gives its strips: 29 values of X and 31 of Z
        // make 28 by 30 cells, each with six vertices of its own.
        foreach (var (west, east) in xs.Zip(xs[1..]))
        foreach (var (south, north) in zs.Zip(zs[1..]))
        {
            var (a, b, c, d) = (Water(west, south), Water(west, north), Water(east, north), Water(east, south));
            triangles.AddRange(a, b, c, a, c, d);
        }
        return new Mesh([.. triangles]);

        static IEnumerable<float> Steps(int from, int to) =>
            Enumerable.Range(0, (to - from) * 3 / 2 + 1).Select(i => from + i / 1.5f);
    }

    private Vertex Water(float x, float z)
    {
        // The view is closer than a battle's, so the foam is drawn as if the shore were farther off.
        const float FoamScale = 2;
        // Distance over the ground from about where the cliff meets the water; it is negative
        // beneath the islet.
        var fromShore = Vector3.Distance(new(x, 0, z), _isletMiddle) - IsletRadius * 1.02f;
        var color = _palette
            .Shallows.Mixed(_palette.Deep, 0.8f * Blend.Between(0.3f, 5, fromShore))
            .Mixed(_farWater, Blend.Between(5, Horizon.Z, z) * 0.7f);
        // The texture coordinate carries the distance from the shore, not a place in a picture. It
        // stops growing at 30, which is 15 units out.
        return new Vertex(new(x, SeaLevel, z), Vec.Up, color, new Vector2(Math.Min(fromShore * FoamScale, 30), 0));
    }

    /// <summary>
    /// Has dice of its own, so it takes no rolls from the ones that islet and shores share.
    /// </summary>
    private static Mesh PaintHaze()
    {
        // The lower edge lies at height 0 of the mesh, so placing the object at Horizon stands it
        // on the sea's far edge, as wide as the sea itself.
        var (side, top) = (Vec.Right * HalfWidth, Vec.Up * 2.6f);
        var carver = new Carver(new Dice(nameof(Haze)));
        carver.Quad(-side, top - side, top + side, side, _haze, _haze.WithAlpha(0));
        return carver.ToMesh();
    }
}
