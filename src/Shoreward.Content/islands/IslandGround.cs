namespace Shoreward.Content;

/// <summary>The plain shape of an island, as soldiers walk it and as bodies and missiles hit it.</summary>
internal static class IslandGround
{
    private const float AgentRadius = 0.4f;
    private const float SeaBed = -3;

    public static NavGrid Walkways(IslandGrid grid)
    {
        var tiles = new NavTile[grid.Columns, grid.Rows];
        foreach (var cell in grid.Where(tile => tile.IsWalkable))
        {
            float Corner(int x, int z) => grid[cell].HeightAt(new Vector3(x, 0, z) * Cell.Half);
            tiles[cell.X, cell.Z] = new NavTile(true, Corner(-1, -1), Corner(1, -1), Corner(-1, 1), Corner(1, 1));
        }
        return new NavGrid(Vector3.Zero, Cell.Size, tiles, [], AgentRadius);
    }

    public static Mesh Solid(IslandGrid grid)
    {
        Vector3 Top(Cell cell, Vector3 point) =>
            point with
            {
                Y = grid[cell].IsLand ? grid[cell].HeightAt(point - cell.Center) + Obstacle(grid[cell]) : SeaBed,
            };

        var mesh = new MeshBuilder();
        foreach (var cell in grid.Land)
        {
            Vector3 Corner(Heading side) => cell.EdgeMiddle(side) + side.Right().Vector() * Cell.Half;
            var top = Enum.GetValues<Heading>().Select(side => Top(cell, Corner(side))).ToArray();
            mesh.Quad(top[0], top[1], top[2], top[3], Color.White);
            foreach (var side in Headings.All)
            {
                Vector3 left = top[(int)side.Left()],
                    right = top[(int)side];
                Vector3 Foot(Vector3 brow) => Vector3.Min(brow, Top(cell.Step(side), brow));
                mesh.Quad(left, Foot(left), Foot(right), right, Color.White);
            }
        }
        return mesh.Build();
    }

    /// <summary>
    /// How far blocked ground stands above its tile. A soldier who comes to rest where nobody can walk is lost,
    /// so a shove must not slide him in. Houses bring their own colliders.
    /// </summary>
    public static float Obstacle(Tile tile) =>
        tile.Cover switch
        {
            Cover.None or Cover.Cottage or Cover.House or Cover.Hall => 0,
            Cover.Field or Cover.Pond => 0.8f,
            _ => 1.8f,
        };
}
