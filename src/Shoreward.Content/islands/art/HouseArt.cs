/*
 * Chooses and assembles the design for a plot. Standing and Ruined each make a fresh instance, let
 * it carve into its own carver and hand back the mesh, so an instance serves one house. Cottage,
 * TwoStoreys and Hall take their measures from the plot's HouseShape and combine the shared parts,
 * working from the middle of the plot.
 */
namespace Shoreward.Content;

/// <summary>Carves a timber-framed house, or what a fire leaves of it, with the door towards +z.</summary>
internal sealed partial class HouseArt
{
    private readonly Carver _carver;
    private readonly Dice _dice;
    private readonly LandPalette _palette;
    private readonly HouseShape _shape;

    private HouseArt(HousePlot plot, LandPalette palette)
    {
        // Seeding from the door's cell gives a plot the same house on each build. This must
        // precede the next line, which passes the dice to the carver.
        _dice = new Dice(plot.DoorCell.ToString());
        (_carver, _palette, _shape) = (new Carver(_dice), palette, HouseShape.Of(plot.Kind));
    }

    public static Mesh Standing(HousePlot plot, LandPalette palette)
    {
        var art = new HouseArt(plot, palette);
        if (plot.Kind == Cover.Cottage)
            art.Cottage();
        else if (plot.Kind == Cover.House)
            art.TwoStoreys();
        else
            art.Hall(plot.DoorOffset);
        return art._carver.ToMesh();
    }

    private void Cottage()
    {
        var (width, depth, eaves, ridge) = _shape;
        Footing(width, depth, 0.45f);
        Storey(width, depth, 0.45f, eaves, doorAt: 0);
        Roof(width, depth, eaves, ridge, _palette.Roofs[0]);
        Door(new(0, 0, depth / 2));
        // The foot is buried in the roof: it starts at 2.9, where the slope is at about 3.44, and
        // the shaft rises to 4.8, above the 4.2 ridge.
        Chimney(new(-width * 0.28f, eaves + 0.6f, -depth * 0.2f), 1.9f);
    }

    private void TwoStoreys()
    {
        var (width, depth, eaves, ridge) = _shape;
        const float upstairs = 2.15f,
            jetty = 0.4f;
        // The stone footing serves as the ground floor, and the storey above juts 0.2 past it on
        // each side.
        Footing(width - jetty, depth - jetty, upstairs);
        for (var side = 1; side < 4; side++)
        {
            // Using depth for all three sides relies on this house being square.
            using (_carver.At(Vector3.Zero, side * 90))
                Window(new(0, 0.85f, (depth - jetty) / 2 + 0.02f), shutters: true);
        }
        Storey(width, depth, upstairs, eaves, doorAt: null);
        using (_carver.At(Vector3.Zero, 90))
            Roof(depth, width, eaves, ridge, _palette.Roofs[1]);
        Door(new(0, 0, (depth - jetty) / 2));
        Chimney(new(width * 0.27f, eaves + 0.5f, -depth * 0.22f), 1.9f);
    }

    private void Hall(float doorAt)
    {
        var (width, depth, eaves, ridge) = _shape;
        Footing(width, depth, 0.8f);
        Storey(width, depth, 0.8f, eaves, doorAt);
        Roof(width, depth, eaves, ridge, _palette.Roofs[2]);
        // A lower roof over the door, turned to put its gable in front. It stands 0.1 ahead of the
        // wall and runs back into the main slope. Door and gable share the 0.92 factor to stay in
        // line.
        using (_carver.At(new(doorAt * 0.92f, 0, depth / 4 + 0.1f), 90))
            Roof(depth / 2, 2.5f, eaves, ridge - 0.7f, _palette.Roofs[2]);
        Door(new(doorAt * 0.92f, 0, depth / 2));
        Chimney(new(-doorAt * 1.25f, eaves + 0.8f, -0.7f), 2.2f);
        Belfry(new(-doorAt * 0.3f, ridge - 0.5f, 0));
    }

    private void Belfry(Vector3 foot)
    {
        using var _ = _carver.At(foot);
        _carver.Block(Vector3.Zero, new(1.1f, 1.6f, 1.1f), _palette.Plaster);
        for (var side = 0; side < 4; side++)
        {
            using (_carver.At(Vector3.Zero, side * 90))
                _carver.Panel(new(0, 0.8f, 0.57f), 0.5f, 0.6f, _palette.Timber);
        }
        var roof = _palette.Roofs[2];
        _carver.Turned(
            new(0, 1.55f, 0),
            4,
            0,
            new(1.1f, 0, roof.Lit(0.85f)),
            new(0.4f, 0.6f, _palette.Snow ?? roof),
            new(0, 1.5f, _palette.Snow ?? roof)
        );
        _carver.Pole(new(0, 2.8f, 0), new(0, 3.9f, 0), 0.08f, _palette.Timber);
        _carver.Sheet(new(0, 3.3f, 0), new(0, 3.9f, 0), new(1.1f, 3.55f, 0.3f), Pennant);
    }
}
