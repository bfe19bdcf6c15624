/*
 * Carves plants and rocks into the mesh of the carver it is given, with colours from the palette
 * and chance from the carver's dice. The larger pieces move the carver's origin for as long as
 * they are being carved, so their measurements are local to the piece. Since the dice are shared
 * and seeded, one roll added, dropped or moved here changes whatever is rolled after it.
 */
namespace Shoreward.Content;

/// <summary>Trees, bushes, flowers and rocks in a land's own colours. Each stands on the point given.</summary>
internal sealed class Flora(Carver carver, LandPalette palette)
{
    private static readonly Color BirchBark = Color.Hex("#EFE8DA");

    private readonly Dice _dice = carver.Dice;

    /// <summary>
    /// The leaf colour is rolled before the kind of tree, so palette.Leaves must not be empty even
    /// in a land of pines and snags. A kind listed twice in palette.Trees comes up twice as often.
    /// </summary>
    public void Tree(Vector3 foot, float scale)
    {
        using var _ = carver.At(foot, _dice.Turn(), scale, tilt: _dice.Spread(5));
        var leaves = _dice.Vary(_dice.Pick(palette.Leaves), 0.05f);
        switch (_dice.Pick(palette.Trees))
        {
            case TreeKind.Oak:
                // Poles have open ends, so each leafy crown starts below the top of its trunk and
                // hides it: here at 1.7 against 2.
                Trunk(2, 0.55f, palette.Wood);
                carver.Blob(new(0, 1.7f, 0), 1.6f, 2.8f, leaves, sides: 7);
                carver.Blob(new(1.05f, 1.3f, 0.3f), 1, 1.7f, leaves.Lit(1.08f), sides: 5);
                break;
            case TreeKind.Poplar:
                Trunk(1.2f, 0.4f, palette.Wood);
                carver.Blob(new(0, 0.9f, 0), 1.05f, 4.4f, leaves);
                break;
            case TreeKind.Birch:
                Trunk(2.6f, 0.34f, BirchBark);
                carver.Blob(new(0, 2.1f, 0), 1.25f, 2.7f, leaves);
                break;
            case TreeKind.Pine:
                Pine();
                break;
            case TreeKind.Snag:
                Snag();
                break;
        }
    }

    public void Bush(Vector3 foot, float radius)
    {
        var leaves = _dice.Vary(_dice.Pick(palette.Leaves), 0.06f);
        // The bush is sunk by 0.1 because the carver jostles ring heights: at radius 1 the lowest
        // ring may rise by 0.14 * 0.7 = 0.098. The last ring has radius 0, so it closes to a
        // single point.
        carver.Turned(
            foot - Vec.Up * 0.1f,
            5,
            0.14f,
            new(radius, 0, leaves.Lit(0.7f)),
            new(radius * 0.95f, radius * 0.95f, leaves),
            new(0, radius * 1.55f, palette.Snow ?? leaves.Lit(1.12f))
        );
    }

    public void Tuft(Vector3 foot, float height = 0.5f)
    {
        var grass = _dice.Vary(palette.Grass, 0.08f);
        var turn = _dice.Turn();
        for (var blade = 0; blade < 3; blade++)
        {
            // Disposed at the end of each pass, so every blade turns from the tuft's own origin
            // and not from the blade before it.
            using var _ = carver.At(foot, turn + blade * 120);
            Vector3 left = new(-0.11f, 0, 0.06f),
                right = new(0.11f, 0, 0.06f),
                tip = new(0, height * _dice.Between(0.7f, 1.1f), 0.25f);
            // Carved twice with the corners reversed, so that the blade shows from both sides.
            // Carver.Sheet would do that too, but takes a single colour and could not lighten the
            // tip.
            carver.Triangle(left, tip, right, grass, grass.Lit(1.25f), grass);
            carver.Triangle(right, tip, left, grass, grass.Lit(1.25f), grass);
        }
    }

    /// <summary>
    /// The scatter is level, so the four flowers share the height of the given point whatever the
    /// ground does around it.
    /// </summary>
    public void Flowers(Vector3 around)
    {
        var petals = _dice.Pick(palette.Flowers);
        for (var flower = 0; flower < 4; flower++)
            carver.Turned(
                around + _dice.Scatter(0.55f),
                4,
                0.1f,
                new(_dice.Between(0.13f, 0.2f), 0.12f, petals),
                new(0, 0.2f, petals)
            );
    }

    public void Pebble(Vector3 foot) =>
        carver.Turned(
            foot,
            4,
            0.2f,
            new(_dice.Between(0.16f, 0.28f), -0.03f, palette.Rock),
            new(0, 0.16f, palette.Stone)
        );

    /// <summary>
    /// Snow colours the topmost point alone and fades into rock by the ring at three quarters of
    /// the height.
    /// </summary>
    public void Boulder(Vector3 foot, float radius, float height)
    {
        var rock = _dice.Vary(palette.Rock.Mixed(palette.Stone, 0.3f), 0.07f);
        carver.Turned(
            foot,
            5,
            0.18f,
            new(radius * 1.05f, -0.1f, rock.Lit(0.68f)),
            new(radius * 0.78f, height * 0.75f, rock),
            new(0, height, palette.Snow ?? rock.Lit(1.1f))
        );
    }

    /// <summary>A tall, leaning rock, banded like the cliffs: either a peak, or a stump with something growing on it.</summary>
    public void Spire(Vector3 foot, float radius, float height)
    {
        using var _ = carver.At(foot, _dice.Turn(), tilt: _dice.Between(2, 8));
        var isPeak = _dice.Odds(0.55f);
        // The height given is not the final one. For 10, a peak narrows to a neck at 9.5 and ends
        // at 13, while a stump keeps a wide neck at 8.5 and ends at 9.2.
        var (waist, neck, top) = isPeak ? (0.72f, 0.42f, height * 1.3f) : (0.84f, 0.7f, height * 0.92f);
        // The base goes 0.5 below the foot because the spire leans: at 8 degrees, one side of a
        // base of radius 2.1 rises by about 0.29.
        carver.Turned(
            Vector3.Zero,
            6,
            0.18f,
            new(radius * 1.05f, -0.5f, palette.Rock.Lit(0.66f)),
            new(radius * 0.92f, height * 0.34f, palette.Rock),
            new(radius * waist, height * 0.58f, palette.Stratum),
            new(radius * neck, height * (isPeak ? 0.95f : 0.85f), palette.Rock.Lit(1.08f)),
            new(0, top, palette.Snow ?? palette.Rock.Lit(1.2f))
        );
        // Still inside the spire's placement, so the tuft sits on the leaning top and leans with
        // it.
        if (!isPeak)
            Tuft(new(0, top - 0.1f, 0), 0.8f);
    }

    public void Driftwood(Vector3 middle)
    {
        using var _ = carver.At(middle, _dice.Turn());
        var bleached = palette.Wood.Mixed(palette.Sand, 0.3f);
        carver.Pole(new(-0.8f, -0.05f, 0), new(0.9f, 0.15f, 0), 0.28f, bleached, 0.4f);
        carver.Pole(new(0, 0.05f, 0), new(0.5f, 0.4f, 0.4f), 0.16f, bleached, 0);
    }

    /// <summary>
    /// Starts 0.2 below the foot so that a tilted tree shows no gap at the ground, and narrows to
    /// 0.6 of its thickness.
    /// </summary>
    private void Trunk(float height, float thickness, Color bark) =>
        carver.Pole(new(0, -0.2f, 0), new(0, height, 0), thickness, bark, 0.6f);

    private void Pine()
    {
        Trunk(1.2f, 0.42f, palette.Wood);
        var needles = _dice.Vary(palette.Needles, 0.1f);
        for (var tier = 0; tier < 3; tier++)
        {
            var radius = 1.5f - tier * 0.36f;
            var skirt = new Vector3(0, 0.8f + tier * 1.15f, 0);
            // Skirts start at 0.8, 1.95 and 3.1 and are 2.1 high, so each reaches 0.95 into the
            // next and the tree ends at 5.2.
            carver.Turned(
                skirt,
                6,
                0.1f,
                new(radius, 0, needles.Lit(0.9f + tier * 0.1f)),
                new(0, 2.1f, needles.Lit(0.75f + tier * 0.25f))
            );
            // The snow has to lie outside the needles to be seen. On the lowest tier it is 1.2
            // wide at height 0.62, where the needles have narrowed to about 1.06, and its tip
            // stands 0.1 above theirs.
            if (palette.Snow is { } snow)
                carver.Turned(skirt, 6, 0.14f, new(radius * 0.8f, 0.62f, snow), new(0, 2.2f, snow));
        }
    }

    /// <summary>A burnt tree with embers still glowing on its twigs.</summary>
    private void Snag()
    {
        var bark = palette.Timber;
        carver.Pole(new(0, -0.2f, 0), new(0.2f, 4.2f, 0), 0.62f, bark, 0.1f);
        for (var branch = 0; branch < 4; branch++)
        {
            // Steps of 137 degrees put the four branches at 0, 137, 274 and 51, so none grows
            // straight above another.
            using var _ = carver.At(new(0.08f, 1.2f + branch * 0.55f, 0), branch * 137);
            Vector3 elbow = new(1 - branch * 0.12f, 0.55f, 0),
                tip = elbow + new Vector3(0.2f, 0.9f, 0.2f);
            carver.Pole(Vector3.Zero, elbow, 0.28f, bark, 0.65f);
            carver.Pole(elbow, tip, 0.18f, bark, 0);
            // Embers share their colours with Flowers, so a land with snags needs at least one
            // flower colour, and changing the list changes both.
            var ember = _dice.Pick(palette.Flowers);
            carver.Turned(tip, 3, 0.1f, new(0.22f, -0.2f, ember), new(0, 0.25f, ember));
        }
    }
}
