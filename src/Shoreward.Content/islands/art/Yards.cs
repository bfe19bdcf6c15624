/*
 * Works through the land tile by tile and sets down models according to each tile's cover, then
 * dresses the ground round each house. Furnish opens a placement on the carver for a tile and
 * calls the method for its cover, which works in coordinates measured from that tile's centre.
 * Ponds and fields also ask Continues about their neighbours, so that adjoining tiles of one kind
 * run together without a seam. Random choices draw on the carver's own dice, so adding, removing
 * or reordering a draw can change what is built after it.
 */
namespace Shoreward.Content;

/// <summary>Furnishes the tiles that nobody walks on: woods, crags, fields, ponds and the ground round the houses.</summary>
internal sealed class Yards(Carver carver, Flora flora, IslandPlan plan)
{
    /// <summary>
    /// How far a fence stands inside the edge of its tile. Fence also uses it to stretch or shorten
    /// a run so that it meets the next one at a corner.
    /// </summary>
    private const float FenceInset = 0.4f;

    private static readonly Color Straw = Color.Hex("#EBC558");
    private static readonly Color Fleece = Color.Hex("#FBF7EC");
    private static readonly Color Muzzle = Color.Hex("#5E4F49");
    private static readonly Color Pumpkin = Color.Hex("#EE7B22");

    private readonly Dice _dice = carver.Dice;
    private readonly IslandGrid _grid = plan.Grid;
    private readonly LandPalette _palette = plan.Palette;

    public void Furnish()
    {
        var landmarks = new Landmarks(carver, flora, _palette);
        foreach (var cell in _grid.Land)
        {
            // The placement lasts for one turn of the loop, so it is given up before the next tile
            // opens its own.
            using var _ = carver.At(_grid.CenterOf(cell));
            // Fields and ponds take the cell because their shape depends on the neighbours. Covers
            // not named here give null, and the tile stays bare.
            Action? furnish = _grid[cell].Cover switch
            {
                Cover.Wood => Wood,
                Cover.Crag => Crag,
                Cover.Field => () => Field(cell),
                Cover.Pond => () => Pond(cell),
                Cover.Windmill => landmarks.Windmill,
                Cover.Stones => landmarks.StandingStones,
                Cover.Lighthouse => landmarks.Lighthouse,
                _ => null,
            };
            furnish?.Invoke();
        }
        // Gardens start from the house's own centre, so they wait until no tile's placement is
        // open.
        foreach (var house in plan.Houses)
            Garden(house);
    }

    private static Vector3 Around(float degrees, float distance) =>
        Rotations.AboutUp(degrees).Apply(Vec.Forward * distance);

    private void Wood()
    {
        // Trees stand at 0, 120 and 240 degrees from a random turn, with sizes of 1.08, 0.91 and
        // 0.74 before the spread. Bushes fill the gaps at 180 and 300 and leave the one at 60
        // open.
        var turn = _dice.Turn();
        for (var tree = 0; tree < 3; tree++)
        {
            flora.Tree(
                Around(turn + tree * 120, 1.35f) + _dice.Scatter(0.2f),
                1.08f - tree * 0.17f + _dice.Spread(0.06f)
            );
            if (tree > 0)
                flora.Bush(Around(turn + tree * 120 + 60, 1.7f), _dice.Between(0.55f, 0.75f));
        }
    }

    private void Crag()
    {
        // Four boulders 80 degrees apart end at 240, which leaves a gap of 120 degrees; the bush
        // at -60 sits in the middle of it.
        var turn = _dice.Turn();
        flora.Spire(_dice.Scatter(0.4f), 1.7f, _dice.Between(2.8f, 4.2f));
        for (var rock = 0; rock < 4; rock++)
            flora.Boulder(Around(turn + rock * 80, 1.55f), _dice.Between(0.65f, 1), _dice.Between(0.8f, 2.2f));
        flora.Bush(Around(turn - 60, 1.7f), 0.6f);
    }

    private void Pond(Cell cell)
    {
        var depths = _palette.Pond.Mixed(_palette.PondMiddle, 0.55f);
        // The three discs lie 0.02 apart in height so that each shows above the one below.
        void Pool(Vector3 center, float radius)
        {
            carver.Patch(center + Vec.Up * 0.02f, radius + 0.25f, _palette.WetSand, 10);
            // Read after the sand and before the water, so that the mark handed to Glow leaves the
            // sandy rim out.
            var surface = carver.Carved;
            carver.Patch(center + Vec.Up * 0.04f, radius, _palette.Pond, 10);
            carver.Patch(center + Vec.Up * 0.06f, radius * 0.62f, depths, 8);
            // Lava in the shade of a house would otherwise turn the colour of mud.
            if (_palette.Land == Land.Cinder)
                carver.Glow(surface);
        }

        Pool(Vector3.Zero, 1.95f);
        foreach (var side in Headings.All)
        {
            if (Continues(cell, side))
            {
                // A tile reaches 2.5 from its centre and this pool 3.4, so it crosses the border
                // and merges with the one that the neighbour lays from its side.
                Pool(side.Vector() * 1.7f, 1.7f);
                // Side pools leave dry ground where four pond tiles meet. The test relies on this
                // side having passed Continues already, and taking the right-hand end of each side
                // covers all four corners once.
                if (IsInnerCorner(cell, side))
                    Pool((side.Vector() + side.Right().Vector()) * 1.9f, 1.7f);
                continue;
            }
            flora.Boulder(
                Around(side.Degrees() + _dice.Spread(25), 2),
                _dice.Between(0.35f, 0.55f),
                _dice.Between(0.4f, 0.7f)
            );
            flora.Tuft(Around(side.Degrees() + 45, 2.2f), 1.1f);
        }
    }

    private void Field(Cell cell)
    {
        // Only the outer sides are fenced, so fields that touch on the same level share one
        // enclosure.
        foreach (var side in Headings.All.Where(side => !Continues(cell, side)))
            Fence(cell, side);
        // Frost settles the choice before the dice are asked, so Crops is never reached there.
        if (_palette.Land == Land.Frost || _dice.Odds(0.35f))
            Pasture();
        else
            Crops();
    }

    private void Pasture()
    {
        var turn = _dice.Turn();
        var straw = Straw.Mixed(_palette.Ground, 0.15f);
        carver.Turned(
            Around(turn, 1),
            6,
            0.08f,
            new(0.85f, 0, straw.Lit(0.7f)),
            new(0.8f, 0.9f, straw),
            new(0, 1.8f, _palette.Snow ?? straw)
        );
        // Counting from 1 leaves the first third of the circle to the haystack, with the sheep 120
        // and 240 degrees on from it.
        for (var sheep = 1; sheep <= 2; sheep++)
        {
            // This placement nests in the tile's, so the body parts below are measured from the
            // sheep, which looks along its own +z.
            using var _ = carver.At(Around(turn + sheep * 120, 1.05f), _dice.Turn());
            carver.Block(Vector3.Zero, new(0.4f, 0.3f, 0.6f), _palette.Timber.Lit(0.6f));
            carver.Blob(new(0, 0.22f, 0), 0.55f, 0.72f, Fleece);
            carver.Block(new(0, 0.6f, 0.6f), new(0.26f, 0.28f, 0.42f), Muzzle);
        }
    }

    private void Crops()
    {
        var soil = _palette.Wood.Lit(0.85f);
        // Cinder never grows grain and makes no draw here; its crop falls through to Pumpkin
        // below.
        var isGrain = _palette.Land != Land.Cinder && _dice.Odds(0.5f);
        carver.Block(Vector3.Zero, new(3.8f, 0.08f, 3.8f), soil);
        for (var row = -1; row <= 1; row++)
        {
            carver.Pole(new(-1.75f, 0, row * 1.2f), new(1.75f, 0, row * 1.2f), 0.5f, soil.Lit(1.2f));
            // Gives four plants, at -1.35, -0.45, 0.45 and 1.35. The limit sits a little above the
            // last one so that rounding in the repeated addition cannot drop it.
            for (var x = -1.35f; x < 1.4f; x += 0.9f)
            {
                var spot = new Vector3(x, 0.2f, row * 1.2f) + _dice.Scatter(0.08f);
                var crop = _dice.Vary(
                    isGrain ? Straw
                        : _palette.Land == Land.Meadow ? _palette.Leaves[1]
                        : Pumpkin,
                    0.08f
                );
                if (isGrain)
                    carver.Turned(
                        spot,
                        4,
                        0.15f,
                        new(0.26f, 0, crop.Lit(0.7f)),
                        new(0.5f, 0.8f, crop),
                        new(0, 1.05f, crop)
                    );
                else
                    carver.Turned(
                        spot,
                        5,
                        0.1f,
                        new(0.28f, 0, crop.Lit(0.7f)),
                        new(0.38f, 0.3f, crop),
                        new(0, 0.48f, crop.Lit(1.15f))
                    );
            }
        }
    }

    private void Garden(HousePlot house)
    {
        // Turned to the house's facing, +z is the front: flowers stand on both sides of the door,
        // barrel and box along one wall, and two of the bushes behind.
        using var _ = carver.At(house.Center, house.Facing.Degrees());
        var shape = HouseShape.Of(house.Kind);
        var aside = shape.Width / 2 + 0.35f;
        Barrel(new(aside, 0, 1.1f));
        carver.Block(new(aside, 0, 0.3f), new(0.6f, 0.55f, 0.65f), _palette.Wood.Lit(1.15f), _palette.Snow);
        flora.Bush(new(-aside, 0, 1.4f), 0.5f);
        flora.Bush(new(-aside + 0.2f, 0, -1.9f), 0.55f);
        flora.Bush(new(aside - 0.2f, 0, -1.9f), 0.45f);
        foreach (var x in (float[])[-1.4f, 1.4f])
            flora.Flowers(new(house.DoorOffset + x, 0, 2.1f));
    }

    /// <summary>
    /// Each profile entry is a radius, a height and a colour. The last two share the height 0.84,
    /// and the radius of 0 closes the top with a flat lid.
    /// </summary>
    private void Barrel(Vector3 foot) =>
        carver.Turned(
            foot,
            6,
            0,
            new(0.3f, 0, _palette.Wood.Lit(0.7f)),
            new(0.38f, 0.42f, _palette.Wood),
            new(0.3f, 0.84f, _palette.Wood.Lit(0.8f)),
            new(0, 0.84f, _palette.Snow ?? _palette.Wood.Lit(1.25f))
        );

    private void Fence(Cell cell, Heading side)
    {
        // Turned so that the fenced side is +z, with its left end at -x and its right end at +x.
        using var _ = carver.At(Vector3.Zero, side.Degrees());
        // Gives the length from the middle to one end. An outer corner stops at 2.1, where the
        // fence of the adjoining side begins. A straight run goes to the border at 2.5. At an
        // inner corner it goes on to 2.9, because the fence of the diagonal tile stands 0.4 beyond
        // the border.
        float Reach(Heading way) =>
            Cell.Half
            + (
                !Continues(cell, way) ? -FenceInset
                : Continues(cell.Step(way), side) ? FenceInset
                : 0
            );
        Vector3 start = new(-Reach(side.Left()), 0, Cell.Half - FenceInset),
            end = start with { X = Reach(side.Right()) };
        var wood = _palette.Wood.Lit(1.2f);
        // Posts stand at 0, 1/3 and 2/3 of the run. The far end gets none, since the next run
        // starts there with its own.
        for (var post = 0; post < 3; post++)
            carver.Block(
                Vector3.Lerp(start, end, post / 3f),
                new(0.2f, _dice.Between(0.85f, 1), 0.2f),
                wood,
                _palette.Snow
            );
        foreach (var height in (float[])[0.35f, 0.7f])
            carver.Pole(start + Vec.Up * height, end + Vec.Up * (height + _dice.Spread(0.05f)), 0.11f, wood);
    }

    /// <summary>Whether four tiles of a kind meet at the right-hand end of this side.</summary>
    private bool IsInnerCorner(Cell cell, Heading side) =>
        Continues(cell, side.Right()) && Continues(cell.Step(side), side.Right());

    /// <summary>
    /// A different cover or a different level ends the join. Tiles at the rim ask about cells
    /// beyond the land, so the grid must answer for those too.
    /// </summary>
    private bool Continues(Cell cell, Heading side) =>
        _grid[cell.Step(side)] is var next && next.Cover == _grid[cell].Cover && next.Level == _grid[cell].Level;
}
