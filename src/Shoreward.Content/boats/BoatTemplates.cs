/*
 * Makes a scene template for each BoatID. Register first adds the water materials, then stores a
 * builder per boat that combines a plan, its meshes and its configuration. When a template is
 * built, Build adds the hull, a deck collider, the marker objects for seats, border and prow, and
 * the Boat component that ties them together, while Spray makes the two bow emitters.
 */
namespace Shoreward.Content;

/// <summary>Registers the four boats as "boats/ID".</summary>
internal static class BoatTemplates
{
    /// <summary>
    /// The emitters of both sides and of the different boats refer to this one style, so a change
    /// to it reaches them all.
    /// </summary>
    private static readonly ParticleStyle _spray = new()
    {
        Life = new(0.5f, 0.7f),
        Size = new(0.4f, 0.75f),
        Growth = 1.4f,
        Pop = new(0.15f, 0.6f),
        Spin = 90,
        Speed = new(1.5f, 3),
        Tilt = new(0, 30),
        Acceleration = Vec.Down * 6,
        Colors = [Color.White, Color.Hex("#D2F4FF")],
    };

    public static void Register(AssetCatalog catalog, Func<BoatID, BoatConfig> configOf)
    {
        BoatWater.RegisterMaterials(catalog);
        foreach (var id in Enum.GetValues<BoatID>())
        {
            var plan = BoatPlan.For(id);
            // The meshes are made when the first boat of this size is built, and later ones share
            // them. Lazy's default mode runs the function once even if several threads ask
            // together.
            var meshes = new Lazy<(Mesh, Mesh, Mesh)>(() =>
                (BoatModel.Hull(plan), BoatWater.Foam(plan), BoatWater.Wake(plan))
            );
            // The configuration is looked up inside the builder, so it must be in place by the
            // time a boat is built, not when it is registered.
            catalog.AddTemplate($"boats/{id}", root => Build(root, plan, meshes.Value, configOf(id)));
        }
    }

    private static void Build(
        SceneObject root,
        BoatPlan plan,
        (Mesh Hull, Mesh Foam, Mesh Wake) meshes,
        BoatConfig config
    )
    {
        root.Add(new MeshRenderer { Mesh = meshes.Hull });

        // The deck has no walls: a raider knocked past its edge goes into the sea.
        var deck = root.AddChild("Deck");
        deck.Layer = Layers.Named(LayerHelper.mapName);
        // The box is 1 high and centred 0.5 below the deck, so it spans -0.7 to 0.3 and its top is
        // level with the planks.
        deck.Add(
            new BoxCollider
            {
                Center = new(0, BoatPlan.DeckHeight - 0.5f, -plan.Length / 2),
                Size = new(plan.Beam * 0.92f, 1, plan.Length * 0.9f),
            }
        );

        // The initialiser runs before the outer Add, so the markers and the BoatVFX are already on
        // the root when the Boat joins it. Seats keep the plan's order, front row first, and the
        // border runs clockwise from the bow.
        root.Add(
            new Boat
            {
                _sailorPositions = [.. plan.Seats.Select(seat => root.AddChild("Seat", seat).Transform)],
                _borderPath =
                [
                    .. plan.Outline(BoatPlan.DeckHeight).Select(corner => root.AddChild("Border", corner).Transform),
                ],
                _prow = root.AddChild("Prow", Vec.Up * BoatPlan.DeckHeight).Transform,
                _config = config,
                _boatVFX = root.Add(
                    new BoatVFX
                    {
                        _waveBody = root.AddChild("Foam")
                            .Add(new MeshRenderer { Mesh = meshes.Foam, CastsShadow = false }),
                        _waveTail = root.AddChild("Wake")
                            .Add(new MeshRenderer { Mesh = meshes.Wake, CastsShadow = false }),
                        _waveLeft = Spray(root, plan, side: -1),
                        _waveRight = Spray(root, plan, side: 1),
                    }
                ),
            }
        );
    }

    private static ParticleEmitter Spray(SceneObject root, BoatPlan plan, int side)
    {
        // The side is -1 for port and 1 for starboard; it flips both the offset and the turn, so
        // the two spouts mirror each other.
        var spout = root.AddChild("Spray", new Vector3(side * plan.Beam * 0.38f, BoatPlan.Waterline + 0.2f, -0.6f));
        spout.Transform.LocalRotation = Rotations.Euler(0, 0, -side * 40);
        return spout.Add(
            new ParticleEmitter
            {
                Style = _spray,
                Rate = 12,
                Radius = 0.2f,
            }
        );
    }
}
