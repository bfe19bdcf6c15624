/*
 * Carves an island's tall landmarks into the carver it is given, leaving the caller to turn that
 * into a mesh. Windmill, Lighthouse and StandingStones each set a turned frame first, so their
 * fronts face the same way, and undo it on return. Drum and Shrubs draw in whatever frame is
 * current. The windmill's sails are separate: Sails builds its own mesh round the origin, and Hub
 * says where it belongs on the tower.
 */
namespace Shoreward.Content;

/// <summary>The tall things that an island is remembered by. Each fills one tile round the origin.</summary>
internal sealed class Landmarks(Carver carver, Flora flora, LandPalette palette)
{
    // Their best side is in the sun, and in view when the battle opens.
    private const float TowardsCamera = 172;

    /// <summary>
    /// Shared by the windmill's tower, its sails and the lighthouse's pale bands.
    /// </summary>
    private static readonly Color Whitewash = Color.Hex("#FAF4E6");
    private static readonly Color Stripe = Color.Hex("#D1495B");
    private static readonly Color Beacon = Color.Hex("#FFE08A");

    /// <summary>Where a windmill's sails turn about their z axis, from the middle of its tile.</summary>
    public static (Vector3 Position, Quaternion Rotation) Hub =>
        (Rotations.AboutUp(TowardsCamera).Apply(new(0, 4.8f, 1.65f)), Rotations.Euler(-8, TowardsCamera, 0));

    public static Mesh Sails(LandPalette palette)
    {
        var carver = new Carver(new Dice(nameof(Sails)));
        for (var sail = 0; sail < 4; sail++)
        {
            using var _ = carver.At(Vector3.Zero, roll: 30 + sail * 90);
            carver.Pole(Vector3.Zero, new(0, 3.1f, 0), 0.16f, palette.Timber);
            for (var slat = 0; slat < 3; slat++)
            {
                // Slats start at 0.75, 1.53 and 2.31 and are 0.7 tall, which leaves gaps of 0.08
                // and ends at 3.01, just inside the 3.1 pole.
                var low = new Vector3(0.05f, 0.75f + slat * 0.78f, 0);
                var (high, wide) = (low + Vec.Up * 0.7f, Vec.Right * 0.85f);
                var cloth = slat == 2 ? palette.Roofs[1] : Whitewash;
                carver.Sheet(low, high, high + wide, cloth);
                carver.Sheet(low, high + wide, low + wide, cloth);
            }
        }
        return carver.ToMesh();
    }

    /// <summary>The tower alone; its <see cref="Sails"/> move, so they are a mesh of their own.</summary>
    public void Windmill()
    {
        using var _ = carver.At(Vector3.Zero, TowardsCamera);
        var roof = palette.Roofs[1];
        Drum(1.75f, 1.6f, 0, 1.2f, palette.Stone);
        Drum(1.55f, 1.05f, 1.2f, 4.6f, Whitewash);
        // The roof starts 0.1 below the tower's top and is wider, 1.4 against 1.05, so it
        // overhangs and hides the join.
        carver.Turned(
            Vector3.Zero,
            8,
            0,
            new(1.4f, 4.5f, roof.Lit(0.85f)),
            new(0.95f, 5.5f, palette.Snow ?? roof),
            new(0, 6.3f, palette.Snow ?? roof)
        );
        carver.Block(new(0, 0, 1.45f), new(0.9f, 1.6f, 0.5f), palette.Timber);
        // The axle must agree with Hub. It rises 0.15 over 1.1, close to Hub's 8 degree tilt, and
        // passes about 4.82 high at 1.65 out, where Hub puts the sails at 4.8.
        carver.Pole(new(0, 4.7f, 0.8f), new(0, 4.85f, 1.9f), 0.45f, palette.Timber, 0.3f);
        Shrubs();
    }

    public void Lighthouse()
    {
        using var _ = carver.At(Vector3.Zero, TowardsCamera);
        Drum(1.85f, 1.7f, 0, 0.8f, palette.Stone);
        // Each band's top radius is the next one's bottom radius, so the taper is unbroken: 1.45
        // to 1.33, then 1.33 to 1.21. The fourth ends at 5.6, where the gallery starts.
        for (var band = 0; band < 4; band++)
            Drum(
                1.45f - band * 0.12f,
                1.33f - band * 0.12f,
                0.8f + band * 1.2f,
                2 + band * 1.2f,
                band % 2 == 0 ? Whitewash : Stripe
            );
        Drum(1.2f, 1.45f, 5.6f, 5.95f, palette.Rock.Lit(0.7f));
        Drum(0.75f, 0.75f, 5.95f, 7.2f, Beacon);
        carver.Turned(Vector3.Zero, 8, 0, new(1.05f, 7.2f, Stripe.Lit(0.85f)), new(0, 8.2f, palette.Snow ?? Stripe));
        carver.Block(new(0, 0, 1.5f), new(0.9f, 1.9f, 0.6f), palette.Trim);
        Shrubs();
    }

    public void StandingStones()
    {
        var dice = carver.Dice;
        var stone = palette.Stone.Mixed(palette.Rock, 0.35f);
        carver.Block(Vector3.Zero, new(1.1f, 0.45f, 0.8f), stone);
        for (var index = 0; index < 6; index++)
        {
            // Indexes 0 and 3 are the arches, which puts them opposite each other. They stay
            // upright because the lintel rests level on two posts 2.3 high.
            var isArch = index % 3 == 0;
            using var turned = carver.At(Vector3.Zero, index * 60 + TowardsCamera);
            // Sinking the stones by 0.1 keeps a leaning one from showing a gap under its raised
            // edge.
            using var placed = carver.At(
                new(0, -0.1f, 1.75f),
                tilt: isArch ? 0 : dice.Spread(7),
                roll: isArch ? 0 : dice.Spread(7)
            );
            if (isArch)
            {
                carver.Block(new(-0.6f, 0, 0), new(0.6f, 2.3f, 0.55f), dice.Vary(stone, 0.07f));
                carver.Block(new(0.6f, 0, 0), new(0.6f, 2.3f, 0.55f), dice.Vary(stone, 0.07f));
                carver.Block(new(0, 2.3f, 0), new(2.1f, 0.5f, 0.7f), stone, palette.Snow);
            }
            else
                carver.Block(
                    Vector3.Zero,
                    new(0.7f, dice.Between(1, 1.9f), 0.5f),
                    dice.Vary(stone, 0.07f),
                    palette.Snow
                );
            flora.Tuft(new(0.4f, 0.1f, 0.35f));
        }
    }

    private void Drum(float lowRadius, float highRadius, float low, float high, Color color)
    {
        carver.Turned(Vector3.Zero, 8, 0, new(lowRadius, low, color.Lit(0.88f)), new(highRadius, high, color));
        // A ring shrinking to radius 0 at the same height makes a flat lid, which closes the ledge
        // wherever something narrower stands on top.
        carver.Turned(Vector3.Zero, 8, 0, new(highRadius, high, color), new(0, high, color));
    }

    private void Shrubs()
    {
        foreach (var spot in (Vector3[])[new(1.7f, 0, 1.1f), new(-1.9f, 0, 0.6f), new(0.4f, 0, -1.9f)])
            flora.Bush(spot, 0.55f);
    }
}
