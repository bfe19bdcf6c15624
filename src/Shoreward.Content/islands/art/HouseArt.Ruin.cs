/*
 * Carves what is left of a house after a fire, to the same measures as the standing one. Ruined
 * lays a scorched floor, broken walls and a chimney stack through BrokenWalls, then strews beams,
 * ash and embers with Wreckage. Both draw on the same dice, so swapping them would change the
 * result for a plot.
 */
namespace Shoreward.Content;

internal sealed partial class HouseArt
{
    /// <summary>
    /// Also darkens the mouth of the chimney on standing houses.
    /// </summary>
    private static readonly Color Soot = Color.Hex("#2A2427");
    private static readonly Color Ash = Color.Hex("#5C5558");
    private static readonly Color Ember = Color.Hex("#F2672A");

    public static Mesh Ruined(HousePlot plot, LandPalette palette)
    {
        var art = new HouseArt(plot, palette);
        art.BrokenWalls();
        art.Wreckage();
        return art._carver.ToMesh();
    }

    private void BrokenWalls()
    {
        var (width, depth, eaves, ridge) = _shape;
        _carver.Block(Vector3.Zero, new(width, 0.12f, depth), Soot, Soot.Mixed(Ash, 0.4f));
        EachWall(
            width - 0.3f,
            depth - 0.3f,
            (length, _) =>
            {
                // Rounding down and then dividing the length evenly fills the wall without gaps: a
                // cottage's 3.1 front gives 4 pieces of 0.775.
                var pieces = (int)(length / 0.7f);
                for (var piece = 0; piece < pieces; piece++)
                {
                    var height = _dice.Odds(0.3f) ? _dice.Between(1, 1.7f) : _dice.Between(0.3f, 0.7f);
                    var stone = _palette.Stone.Mixed(Soot, _dice.Between(0.35f, 0.7f));
                    _carver.Block(
                        new((piece + 0.5f) * length / pieces - length / 2, 0, 0),
                        new(length / pieces, height, _dice.Between(0.3f, 0.4f)),
                        stone,
                        Soot
                    );
                }
                // Only the right end gets a post, since each corner is the right end of exactly
                // one wall.
                var corner = new Vector3(length / 2, 0, 0);
                _carver.Pole(
                    corner,
                    corner + _dice.Scatter(0.35f) + Vec.Up * eaves * _dice.Between(0.6f, 1.05f),
                    0.36f,
                    Soot,
                    0.25f
                );
            }
        );

        var hearth = new Vector3(-width * 0.25f, 0, -depth * 0.22f);
        _carver.Block(hearth, new(1.1f, 1.3f, 0.9f), _palette.Stone.Mixed(Soot, 0.6f));
        _carver.Block(
            hearth + Vec.Up * 1.3f,
            new(0.62f, ridge * 0.42f, 0.62f),
            _palette.Stone.Mixed(Soot, 0.45f),
            Soot
        );
    }

    private void Wreckage()
    {
        // Rolls anew at each call, so beam, ash and embers land in separate places, their feet at
        // least 0.7 inside the outline.
        Vector3 Indoors() => new(_dice.Spread(_shape.Width / 2 - 0.7f), 0.1f, _dice.Spread(_shape.Depth / 2 - 0.7f));
        for (var piece = 0; piece < _shape.Width; piece++)
        {
            var foot = Indoors();
            _carver.Pole(
                foot,
                foot + Rotations.AboutUp(_dice.Turn()).Apply(new(0, _dice.Between(0.6f, 2), 1.6f)),
                0.26f,
                Soot,
                0.4f
            );
            _carver.Turned(Indoors(), 5, 0.2f, new(0.75f, 0, Soot), new(0, _dice.Between(0.3f, 0.6f), Ash));
            _carver.Turned(Indoors(), 4, 0.2f, new(0.24f, 0.1f, Ember.Lit(0.7f)), new(0, 0.45f, Ember));
        }
    }
}
