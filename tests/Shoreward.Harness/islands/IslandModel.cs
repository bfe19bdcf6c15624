/*
 * Builds an island's land, sea, houses and windmill sails as scene objects from its plan, and aims
 * a camera at them. The constructor does all of this and ends on the opening view; after it, Turn
 * moves the camera, BurnHouses swaps the house meshes and ShowPlan lays tiles and markers over the
 * scene. Nothing here steps the engine or removes an object, so the caller does the stepping, and
 * whatever ShowPlan adds stays.
 */
namespace Shoreward.Harness;

/// <summary>An island's scenery set up for the camera, with no battle behind it.</summary>
internal sealed class IslandModel
{
    private readonly IslandPlan _plan;
    private readonly Camera _camera;
    /// <summary>
    /// Kept in the order of the plan's houses, since the constructor and BurnHouses pair the two by
    /// position.
    /// </summary>
    private readonly List<MeshRenderer> _houses;

    public IslandModel(IslandPlan plan)
    {
        _plan = plan;
        var terrain = new Terrain(plan);
        Place(terrain.Land, Vector3.Zero);
        Flat(terrain.CarveSea(), Vec.Up * Tile.SeaLevel, new Material("Sea", Shading.Sea));
        _houses = [.. plan.Houses.Select(plot => Place(HouseArt.Standing(plot, plan.Palette), plot.Center))];
        foreach (var (house, plot) in _houses.Zip(plan.Houses))
            house.Transform.Rotation = plot.Rotation;
        foreach (var cell in plan.Grid.Where(tile => tile.Cover == Cover.Windmill))
        {
            var sails = Place(Landmarks.Sails(plan.Palette), plan.Grid.CenterOf(cell) + Landmarks.Hub.Position);
            sails.Transform.Rotation = Landmarks.Hub.Rotation;
        }
        Triangles = terrain.Land.TriangleCount + _houses.Sum(house => house.Mesh.TriangleCount);
        _camera = Studio.Look(plan.Center, 1);
        // Turn counts from the opening view and not from the last one, so 0 gives the opening view
        // itself.
        Turn(0);
    }

    /// <summary>Of the land and the houses.</summary>
    public int Triangles { get; }

    /// <summary>Looks from a number of degrees round from the opening view.</summary>
    public void Turn(float degrees, float zoomOut = 1) =>
        Studio.Aim(_camera, _plan.Center, _plan.Radius * Framing.OpeningSize * zoomOut, Framing.OpeningTurn + degrees);

    /// <summary>
    /// Only the meshes change: the places and rotations stay, and Triangles still counts the
    /// standing houses.
    /// </summary>
    public void BurnHouses()
    {
        foreach (var (house, plot) in _houses.Zip(_plan.Houses))
            house.Mesh = HouseArt.Ruined(plot, _plan.Palette);
    }

    /// <summary>Lights the gather areas, the start areas in blue, and lays a red marker on every mooring.</summary>
    public void ShowPlan()
    {
        var free = new Material("Free", Shading.Translucent) { Color = Color.White.WithAlpha(0.25f) };
        var start = new Material("Start", Shading.Translucent) { Color = Color.Hex("#3F7FE0E6") };
        // The corner's Y is replaced by the cell's own height, so that a tile on a terrace lies up
        // there and not below it.
        foreach (var cell in _plan.Grid.Where(tile => tile.IsArea))
            Flat(
                GatherTile.Mesh,
                cell.Corner with
                {
                    Y = _plan.Grid[cell].Height,
                },
                _plan.Grid[cell].IsStart ? start : free
            );

        foreach (var berth in _plan.Berths)
        {
            var (half, length) = (berth.Hull.Beam / 2, berth.Hull.Length);
            // An arrow with its tip at the origin, which lands on the dock, and its body trailing
            // back along -Z for the hull's length. A beam of 4 and a length of 10 give a head from
            // 0 to -2 and a shaft from -2 to -10, both 4 wide at z = -2.
            var marker = new MeshBuilder()
                .Triangle(new(-half, 0, -2), Vector3.Zero, new(half, 0, -2), Color.White)
                .Quad(new(-half, 0, -length), new(-half, 0, -2), new(half, 0, -2), new(half, 0, -length), Color.White);
            var red = new Material("Mooring", Shading.Translucent) { Color = Color.Hex("#D1495BB0") };
            Flat(marker.Build(), berth.Dock, red).Transform.Forward = berth.Heading.Vector();
        }
    }

    private static MeshRenderer Place(Mesh mesh, Vector3 position) =>
        new SceneObject("Scenery") { Transform = { Position = position } }.Add(new MeshRenderer { Mesh = mesh });

    private static MeshRenderer Flat(Mesh mesh, Vector3 position, Material material)
    {
        var renderer = Place(mesh, position);
        (renderer.Material, renderer.CastsShadow) = (material, false);
        return renderer;
    }
}
