/*
 * Turns a small text map into a land mesh, house colliders, a sea trigger and a navigation grid
 * that agree with each other. The constructor reads the map tile by tile, 5 units to a side, and
 * makes the land and the grid only once the mesh builder, tiles and houses are complete. Static
 * helpers put colliders and figures into the scene, and RandomSpot picks places on the finished
 * grid.
 */
namespace Shoreward.Tests;

/// <summary>
/// Ground to walk and fall on, drawn north row first: a digit is a terrace, H a house on the beach, R blocked rock
/// at beach level, and a ramp climbs from the beach to the east (&gt;) or the north (^). A dot is sea.
/// </summary>
internal sealed class TileGround
{
    public const float SeaLevel = -0.6f;
    public static readonly int Map = Layers.Mask("Map");

    private readonly MeshBuilder _mesh = new();

    public TileGround(params string[] rows)
    {
        // The first row sets the width, so no row may be shorter than it.
        var tiles = new NavTile[rows[0].Length, rows.Length];
        var houses = new List<Bounds>();
        for (var z = 0; z < rows.Length; z++)
        for (var x = 0; x < rows[0].Length; x++)
        {
            // The last row is the southernmost, so z = 0 reads rows[^1].
            var sign = rows[^(z + 1)][x];
            if (sign == '.')
                continue;
            // The four heights run south-west, south-east, north-west, north-east, so > lifts the
            // two eastern corners to 3. R keeps the default tile but still gets a column, unlike a
            // dot.
            tiles[x, z] = sign switch
            {
                '>' => new NavTile(true, 0, 3, 0, 3),
                '^' => new NavTile(true, 0, 0, 3, 3),
                'H' => NavTile.Flat(0),
                'R' => default,
                _ => NavTile.Flat((sign - '0') * 3),
            };
            AddColumn(new Vector3(x * 5, 0, z * 5), tiles[x, z]);
            if (sign == 'H')
                houses.Add(
                    Solid(new BoxCollider { Size = new(3, 3, 3.6f) }, new(x * 5 + 2.5f, 1.5f, z * 5 + 2.5f)).Bounds
                );
        }

        Size = new Vector3(rows[0].Length * 5, 0, rows.Length * 5);
        Land = Solid(new MeshCollider { Mesh = _mesh.Build() }, default);
        // The box is 2 high and centred 1 below SeaLevel, so its top face lies at SeaLevel.
        Sea = Solid(new BoxCollider { Size = new(400, 2, 400), IsTrigger = true }, new(0, SeaLevel - 1, 0));
        Grid = new NavGrid(default, 5, tiles, houses, agentRadius: 0.45f);
        new SceneObject("Surface").Add(new NavSurface { Grid = Grid });
    }

    public Vector3 Size { get; }
    public NavGrid Grid { get; }
    public Collider Land { get; }
    public Collider Sea { get; }

    public static TileGround Rugged() =>
        new("..1111..", ".0>1110.", "00R1110.", "0H0^H000", "00000R00", ".0H0.000", "..00.0H0");

    public static T Solid<T>(T collider, Vector3 position, string layer = "Map")
        where T : Collider =>
        new SceneObject(typeof(T).Name) { Layer = Layers.Named(layer), Transform = { Position = position } }.Add(
            collider
        );

    /// <summary>A figure with a body, and with its collider on a child.</summary>
    public static RigidBody Figure(Vector3 position, float radius = 0.45f)
    {
        var figure = new SceneObject("Figure")
        {
            Layer = Layers.Named("Defender"),
            Transform = { Position = position },
        };
        var body = figure.Add(new RigidBody { IsKinematic = true, SleepThreshold = 0.125f });
        // The pill keeps its proportions: radius 0.9 gives height 4.8. Its centre is half of that
        // up, so the figure's position is at its feet.
        var height = radius / 0.45f * 2.4f;
        figure
            .AddChild("Hit")
            .Add(
                new PillCollider
                {
                    Center = new(0, height / 2, 0),
                    Height = height,
                    Radius = radius,
                }
            );
        return body;
    }

    public Vector3 RandomSpot(Random random)
    {
        // Three numbers are drawn per call, x, z and then the height, so changing this shifts the
        // later draws of a seeded test.
        var point = Size * new Vector3(random.NextSingle(), 0, random.NextSingle());
        Grid.TryFindNearest(point with { Y = random.Next(2) * 3 }, 100, out var spot);
        return spot;
    }

    private void AddColumn(Vector3 corner, NavTile tile)
    {
        Vector3[] top =
        [
            corner + new Vector3(0, tile.SouthWest, 0),
            corner + new Vector3(0, tile.NorthWest, 5),
            corner + new Vector3(5, tile.NorthEast, 5),
            corner + new Vector3(5, tile.SouthEast, 0),
        ];
        _mesh.Quad(top[0], top[1], top[2], top[3], Color.White);
        // Each edge of the top gets a wall down to -3; the modulo joins the last corner to the
        // first.
        for (var i = 0; i < 4; i++)
        {
            var (a, b) = (top[i], top[(i + 1) % 4]);
            _mesh.Quad(a, a with { Y = -3 }, b with { Y = -3 }, b, Color.White);
        }
    }
}
