/*
 * Holds the parts that houses are assembled from, each drawn into the shared carver in its current
 * frame. Calls to At shift or turn that frame until disposed, so a part can be written as if it
 * faced +z and then be repeated on other sides. EachWall does this for Footing and Storey, and
 * Roof does it for Slope and Gable. The parts also draw on one set of dice, so adding or
 * reordering rolls changes the look of what is carved afterwards.
 */
namespace Shoreward.Content;

internal sealed partial class HouseArt
{
    private const float BeamWidth = 0.2f;
    private const float Overhang = 0.38f;

    private static readonly Color Lamplight = Color.Hex("#FFDB7A");
    /// <summary>
    /// Colours the small plate on the door as well as the belfry's flag.
    /// </summary>
    private static readonly Color Pennant = Color.Hex("#F2B134");

    private void Footing(float width, float depth, float height)
    {
        _carver.Block(Vector3.Zero, new(width + 0.08f, height, depth + 0.08f), _palette.Stone.Lit(0.92f));
        EachWall(
            width + 0.1f,
            depth + 0.1f,
            (length, _) =>
            {
                // The count grows with the wall's area: 3.5 by 0.45 is 1.575, which gives two
                // stones. Each lies 0.002 further out than the last, so overlapping stones don't
                // share a plane and flicker.
                for (var stone = 0; stone < length * height; stone++)
                {
                    var foot = new Vector3(
                        _dice.Spread(length / 2 - 0.3f),
                        _dice.Between(0.03f, height - 0.3f),
                        0.002f * stone
                    );
                    _carver.Panel(foot, _dice.Between(0.35f, 0.6f), 0.26f, _dice.Vary(_palette.Stone.Lit(0.8f), 0.14f));
                }
            }
        );
    }

    /// <summary>Plaster between posts, with a window or a brace in each bay.</summary>
    private void Storey(float width, float depth, float floor, float top, float? doorAt)
    {
        var height = top - floor;
        _carver.Block(new(0, floor, 0), new(width, height, depth), _palette.Plaster);
        EachWall(
            width + 0.04f,
            depth + 0.04f,
            (length, isFront) =>
            {
                _carver.Panel(new(0, floor, 0.01f), length, BeamWidth, _palette.Timber);
                _carver.Panel(new(0, top - BeamWidth, 0.01f), length, BeamWidth, _palette.Timber);
                var bays = length > 6 ? 7 : 3;
                var bay = (length - BeamWidth) / bays;
                for (var post = 0; post <= bays; post++)
                {
                    var x = post * bay - (length - BeamWidth) / 2;
                    _carver.Panel(new(x, floor, 0), BeamWidth, height, _palette.Timber);
                    // The last post has no bay after it. The subtraction binds before the ??, so a
                    // null door gives 9 and clears no bay. In the hall, bays are about 1.15 wide,
                    // so a door midway between two centres is 0.57 from both and clears both.
                    if (post == bays || (isFront && MathF.Abs(x + bay / 2 - doorAt ?? 9) < 0.9f))
                        continue;
                    // Odd bays get windows and even ones braces, except that a centred door has
                    // windows on both sides. In a three-bay front the door takes bay 1, leaving
                    // windows in bays 0 and 2.
                    if (post % 2 == 1 || (isFront && doorAt == 0))
                        Window(new(x + bay / 2, floor + height / 2 - 0.38f, 0), shutters: false);
                    else if (post < bays / 2f)
                        Brace(new(x, floor, 0), new(x + bay, top, 0));
                    else
                        Brace(new(x + bay, floor, 0), new(x, top, 0));
                }
            }
        );
    }

    /// <summary>Runs for each wall with the origin at the middle of its foot; gives its length and whether it is the front.</summary>
    private void EachWall(float width, float depth, Action<float, bool> dress)
    {
        for (var side = 0; side < 4; side++)
        {
            // The turn must come before the move: the wall is then pushed out along its own +z.
            // Sides 0 and 2 are as long as the width and stand half the depth out; the other two
            // swap these.
            using var turned = _carver.At(Vector3.Zero, side * 90);
            using var wall = _carver.At(new(0, 0, (side % 2 == 0 ? depth : width) / 2));
            dress(side % 2 == 0 ? width : depth, side == 0);
        }
    }

    /// <summary>
    /// Low must be the lower end, because swapping the ends reverses the order of the corners.
    /// Widening along x alone keeps both ends level with the beams.
    /// </summary>
    private void Brace(Vector3 low, Vector3 high)
    {
        var half = new Vector3(BeamWidth / 2, 0, 0);
        _carver.Quad(low + half, high + half, high - half, low - half, _palette.Timber);
    }

    private void Window(Vector3 sill, bool shutters)
    {
        // Each layer sits a further 0.03 out to stay clear of the one behind. Shutters are one
        // panel 1.45 wide, of which 0.365 shows on either side of the frame.
        var ahead = new Vector3(0, 0, 0.03f);
        if (shutters)
            _carver.Panel(sill + ahead * 2 + Vec.Up * 0.04f, 1.45f, 0.72f, _palette.Trim);
        _carver.Panel(sill + ahead * 3, 0.72f, 0.8f, _palette.Timber);
        _carver.Panel(sill + ahead * 4 + Vec.Up * 0.1f, 0.52f, 0.6f, Lamplight, footLight: 0.85f);
        _carver.Panel(sill + ahead * 5, 0.07f, 0.8f, _palette.Timber);
    }

    private void Door(Vector3 threshold)
    {
        using var _ = _carver.At(threshold);
        _carver.Block(new(0, 0, 0.06f), new(1.35f, 1.95f, 0.24f), _palette.Timber);
        // Planks 0.31 wide at steps of 0.34 leave thin gaps of dark timber, and the taller middle
        // one suggests an arch.
        for (var plank = -1; plank <= 1; plank++)
            _carver.Panel(
                new(plank * 0.34f, 0.1f, 0.2f),
                0.31f,
                plank == 0 ? 1.7f : 1.58f,
                _dice.Vary(_palette.Trim, 0.06f),
                footLight: 0.8f
            );
        _carver.Panel(new(0.3f, 0.85f, 0.22f), 0.12f, 0.12f, Pennant);
        _carver.Block(new(0, 0, 0.4f), new(1.5f, 0.13f, 0.6f), _palette.Stone);
    }

    /// <summary>A pitched roof with its ridge along x, and the gables under it.</summary>
    private void Roof(float length, float span, float eaves, float ridge, Color color)
    {
        for (var half = 0; half < 2; half++)
        {
            using (_carver.At(Vector3.Zero, half * 180))
                Slope(length / 2 + Overhang, span / 2, eaves, ridge, color);
            using (_carver.At(Vector3.Zero, half * 180 + 90))
                Gable(span / 2, length / 2, eaves, ridge);
        }
        var end = new Vector3(length / 2 + Overhang + 0.06f, 0, 0);
        _carver.Block(
            new(0, ridge - 0.04f, 0),
            end * 2 + new Vector3(0, 0.26f, 0.32f),
            _palette.Snow ?? color.Lit(0.78f)
        );
    }

    private void Slope(float halfLength, float halfSpan, float eaves, float ridge, Color color)
    {
        const int courses = 4;
        const float lap = 0.14f;
        var top = new Vector3(0, ridge + 0.08f, 0);
        // One course's step down the slope, stretched so that four courses reach past the wall by
        // the overhang. For the cottage, 1.5 × (1 + 0.38 / 1.5) is 1.88 outwards, or 0.47 a
        // course.
        var fall = new Vector3(0, eaves - ridge, halfSpan) * (1 + Overhang / halfSpan) / courses;
        var tiles = (int)MathF.Ceiling(halfLength * 1.7f);
        for (var course = 0; course < courses; course++)
        {
            // Lifting the lower edge by the lap leaves it 0.14 above the top of the next course.
            // The 0.2 high panel below closes that step.
            Vector3 high = top + fall * course,
                low = high + fall + Vec.Up * lap;
            for (var tile = 0; tile < tiles; tile++)
            {
                Vector3 left = Vec.Right * halfLength * (2f * tile / tiles - 1),
                    right = left + Vec.Right * halfLength * 2 / tiles;
                // Snow covers the top course fully and about 70% of the second, tile by tile, so
                // its edge is ragged.
                var snowed = _palette.Snow is not null && (course == 0 || (course == 1 && _dice.Odds(0.7f)));
                var paint = snowed ? _dice.Vary(_palette.Snow!.Value, 0.02f) : _dice.Vary(color, 0.06f);
                _carver.Quad(low + right, high + right, high + left, low + left, paint.Lit(1.04f), paint.Lit(0.9f));
            }
            _carver.Panel(
                low - Vec.Up * 0.2f,
                halfLength * 2,
                0.2f,
                (course == 0 ? _palette.Snow ?? color : color).Lit(0.74f)
            );
        }
        foreach (var end in (float[])[-halfLength, halfLength])
            _carver.Pole(top + Vec.Right * end, top + fall * courses + Vec.Right * end, 0.24f, _palette.Timber);
    }

    private void Gable(float halfSpan, float outward, float eaves, float ridge)
    {
        _carver.Triangle(
            new(halfSpan, eaves, outward),
            new(0, ridge, outward),
            new(-halfSpan, eaves, outward),
            _palette.Plaster.Lit(0.95f)
        );
        _carver.Panel(new(0, eaves, outward + 0.02f), BeamWidth, ridge - eaves - 0.1f, _palette.Timber);
        // The bar's top edge is halfway up the gable, where the triangle is exactly halfSpan wide,
        // so its upper corners just meet the slopes.
        _carver.Panel(new(0, (eaves + ridge) / 2 - 0.2f, outward + 0.02f), halfSpan, BeamWidth, _palette.Timber);
    }

    private void Chimney(Vector3 foot, float height)
    {
        _carver.Block(foot, new(0.62f, height, 0.62f), _palette.Stone.Lit(0.88f));
        _carver.Block(foot + Vec.Up * height, new(0.8f, 0.2f, 0.8f), _palette.Snow ?? _palette.Stone);
        _carver.Block(foot + Vec.Up * (height + 0.2f), new(0.42f, 0.06f, 0.42f), Soot);
    }
}
