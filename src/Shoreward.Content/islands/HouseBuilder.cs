/*
 * Assembles a house as a tree of objects under the island, placed in the house's own frame, where
 * x runs along the plot and +z leads out past the door. Add hangs colliders, art, door and signs
 * on that tree and passes references to them to the House component, which goes on last. The ruin,
 * both signs over the roof and the door's collider start switched off. Coins are built apart from
 * any house by BuildCoin, which IslandContent registers as a template.
 */
namespace Shoreward.Content;

/// <summary>Builds a house with its door, its burn points and the signs that float over it.</summary>
internal static class HouseBuilder
{
    // The door proper is on blocked ground, so soldiers make for a spot just outside the plot. The box round
    // that spot is roomy: a commander who stopped short of it would never start the recovery.
    private const float DoorStandoff = 0.5f;
    /// <summary>
    /// Measured from the door's spot, so the near side at z = -0.5 cancels the standoff and lies on
    /// the plot's edge, while the far side reaches 1.4 beyond it.
    /// </summary>
    private static readonly Bounds DoorBox = new(new Vector3(-1.4f, -0.5f, -0.5f), new Vector3(1.4f, 2.5f, 0.9f));

    private const float GardenHeight = 0.8f;

    public static House Add(SceneObject island, IslandPlan plan, HousePlot plot, AssetCatalog catalog)
    {
        var shape = HouseShape.Of(plot.Kind);
        // The plot must have at least one cell, since the first one goes into the name.
        var house = island.AddChild($"{plot.Kind} ({plan.Grid.Describe(plot.Cells[0])})", plot.Center);
        house.Transform.LocalRotation = plot.Rotation;

        AddSolid(house, "Walls", shape.Body.Center, shape.Body.Size);
        // The island's solid ground adds no obstacle on house tiles, so this box is what blocks
        // the whole plot and not just the walls. Centred at half its height, it reaches from 0 to
        // 0.8.
        AddSolid(
            house,
            "Garden",
            Vec.Up * GardenHeight / 2,
            new Vector3(Cell.Size * plot.Cells.Count, GardenHeight, Cell.Size)
        );
        // The smoulder hangs under the ruin, so it is switched on and off along with it.
        var ruin = house.AddChild("Ruin");
        ruin.SetActive(false);
        catalog.Get<Template>("effects/Smoulder").Create(ruin.Transform);
        return house.Add(
            new House
            {
                _bodyNormal = house
                    .AddChild("Body")
                    .Add(new MeshRenderer { Mesh = HouseArt.Standing(plot, plan.Palette) }),
                _bodyDestroyed = ruin.Add(new MeshRenderer { Mesh = HouseArt.Ruined(plot, plan.Palette) }),
                _doors = [AddDoor(house, plot)],
                _coinReward = plan.CoinsOf(plot),
                _burnPoints = [.. shape.BurnPoints.Select(point => house.AddChild("Burn point", point).Transform)],
                _healthHead = AddHealthBar(house, shape.Ridge + 1.2f, catalog),
                _recoverHead = AddRecoverRing(house, shape.Ridge + 3.2f, catalog),
            }
        );
    }

    public static void BuildCoin(SceneObject coin, AssetCatalog catalog) =>
        coin.Add(new CoinHead { _sprite = coin.Add(Sign(catalog, "props/house-coin", new Vector2(2.2f), order: 4)) });

    /// <summary>
    /// The solid shares its layer with the land and the sea, so whatever looks for the map by layer
    /// meets houses too.
    /// </summary>
    private static void AddSolid(SceneObject house, string name, Vector3 center, Vector3 size)
    {
        var solid = house.AddChild(name);
        solid.Layer = Layers.Named(LayerHelper.mapName);
        solid.Add(new BoxCollider { Center = center, Size = size });
    }

    private static HouseDoor AddDoor(SceneObject house, HousePlot plot)
    {
        var door = house.AddChild("Door", new Vector3(plot.DoorOffset, 0, Cell.Half + DoorStandoff));
        var box = new BoxCollider
        {
            Center = DoorBox.Center,
            Size = DoorBox.Size,
            IsTrigger = true,
            Enabled = false,
        };
        return door.Add(new HouseDoor { _collider = door.Add(box) });
    }

    private static HouseHealthHead AddHealthBar(SceneObject house, float height, AssetCatalog catalog)
    {
        var inside = new Vector2(3.6f, 0.5f);
        var bar = house.AddChild("Health bar", Vec.Up * height);
        bar.SetActive(false);
        bar.Add(Sign(catalog, "props/health-frame", inside + new Vector2(0.4f), order: 1));

        // The bar turns its front to the camera, which puts its +x on the player's left.
        var fill = bar.AddChild("Fill", Vec.Right * inside.X / 2);
        // With the pivot on its +x edge, the fill spans -1.8 to 1.8 and shrinks towards that edge
        // when scaled along x: at half scale it covers 0 to 1.8.
        fill.Add(Sign(catalog, "props/health-fill", inside, order: 2)).Pivot = new Vector2(1, 0.5f);
        return bar.Add(new HouseHealthHead { _fill = fill.Transform });
    }

    private static HouseRecoverHead AddRecoverRing(SceneObject house, float height, AssetCatalog catalog)
    {
        var ring = house.AddChild("Recover ring", Vec.Up * height);
        ring.SetActive(false);
        ring.Add(Sign(catalog, "props/recover-badge", new Vector2(2.8f), order: 2));
        // The arc has the badge's size and centre, and a higher order to lie over it.
        // HouseRecoverHead is given the arc alone.
        var arc = ring.AddChild("Arc").Add(Sign(catalog, "props/recover-ring", new Vector2(2.8f), order: 3));
        return ring.Add(new HouseRecoverHead { _sprite = arc });
    }

    private static SpriteRenderer Sign(AssetCatalog catalog, string sprite, Vector2 size, int order) =>
        new()
        {
            Sprite = catalog.Get<Sprite>(sprite),
            Size = size,
            Order = order,
        };
}
