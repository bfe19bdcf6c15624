/*
 * Checks nearest-point queries and path finding on small grounds built from strings of tiles. Each
 * test opens a HeadlessRun, builds the ground and then asks Navigation, which is never handed that
 * ground. The expected points show the layout: tiles are 5 units wide along x, the last string
 * lies at z 0 to 5, and walkable space ends 0.45 short of a drop or a wall.
 */
namespace Shoreward.Tests;

public class NavGridTests
{
    [Theory]
    [InlineData(2, 0.3f, 2, 2, 0, 2)] // straight down
    [InlineData(7.5f, 1.5f, 2, 7.5f, 1.5f, 2)] // on the ramp
    [InlineData(-3, 0, 2, 0.45f, 0, 2)] // from the sea
    [InlineData(9.9f, 0, 8, 9.55f, 0, 8)] // the cliff's foot
    [InlineData(9.9f, 3, 8, 10.45f, 3, 8)] // and its top
    [InlineData(3.8f, 0, 7.5f, 4.45f, 0, 7.5f)] // out of the house
    public void The_nearest_walkable_point_keeps_clear_of_edges(
        float x,
        float y,
        float z,
        float toX,
        float toY,
        float toZ
    )
    {
        using var run = new HeadlessRun();
        _ = new TileGround("H01", "0>1");
        var (point, expected) = (new Vector3(x, y, z), new Vector3(toX, toY, toZ));
        var distance = Vector3.Distance(point, expected);

        Assert.True(Navigation.TryFindNearest(point, distance + 0.01f, out var nearest));
        Assert.Equal(0, Vector3.Distance(expected, nearest), 1e-3f);
        // A slightly shorter reach must find nothing, which proves that no nearer walkable point
        // was passed over. The ramp case starts on the mesh, so its distance is 0 and there is no
        // shorter reach to try.
        Assert.True(distance == 0 || !Navigation.TryFindNearest(point, distance - 0.01f, out _));
    }

    [Fact]
    public void A_path_is_taut_and_has_corners_where_the_slope_changes()
    {
        using var run = new HeadlessRun();
        _ = new TileGround("001", "0>1");
        var path = new NavPath();

        Navigation.FindPath(new(1, 0, 2), new(14, 3, 2), path);
        Assert.Equal([new(1, 0, 2), new(5, 0, 2), new(10, 3, 2), new(14, 3, 2)], path.Corners, Near);

        // The cliff at x 10 parts start from goal, so the way leads back round the ramp's foot and
        // up along z 4.55, which is 0.45 inside the ramp's side at z 5.
        Navigation.FindPath(new(9, 0, 9), new(11, 3, 9), path);
        Assert.True(path.IsComplete);
        Assert.Equal(
            [
                new(9, 0, 9),
                new(4.55f, 0, 5.45f),
                new(4.55f, 0, 4.55f),
                new(5, 0, 4.55f),
                new(10, 3, 4.55f),
                new(10.45f, 3, 4.55f),
                new(11, 3, 9),
            ],
            path.Corners,
            Near
        );
    }

    [Fact]
    public void A_goal_out_of_reach_gives_a_partial_path_and_a_start_off_the_mesh_none()
    {
        using var run = new HeadlessRun();
        _ = new TileGround("001");
        var path = new NavPath();

        // A search that gets only part of the way still returns true, so IsComplete is what tells
        // the two apart. The path ends at 9.55, 0.45 short of the cliff.
        Assert.True(Navigation.FindPath(new(1, 0, 2), new(12, 3, 2), path));
        Assert.False(path.IsComplete);
        Assert.True(Near(new(9.55f, 0, 2), path.Corners[^1]));

        // The path still holds the corners of the search above, so a failed search has to empty
        // it.
        Assert.False(Navigation.FindPath(new(-20, 0, 2), new(1, 0, 2), path));
        Assert.Empty(path.Corners);
    }

    [Fact]
    public void Every_path_lies_on_the_mesh_and_no_detour_is_shorter()
    {
        using var run = new HeadlessRun();
        var ground = TileGround.Rugged();
        var random = new Random(1);
        var path = new NavPath();

        for (var i = 0; i < 1000; i++)
        {
            var (from, via, to) = (ground.RandomSpot(random), ground.RandomSpot(random), ground.RandomSpot(random));
            Assert.True(Length(from, to) <= Length(from, via) + Length(via, to) + 0.1f, $"{from} to {to}");
        }

        float Length(Vector3 from, Vector3 to)
        {
            Navigation.FindPath(from, to, path);
            Assert.True(path.IsComplete, $"{from} to {to}");
            var length = 0f;
            foreach (var (a, b) in path.Corners.Zip(path.Corners.Skip(1)))
            {
                // Only the horizontal distance counts, so slopes add nothing to either side of the
                // comparison.
                length += ((b - a) with { Y = 0 }).Length();
                for (var share = 0f; share <= 1; share += 0.05f)
                    Assert.True(Navigation.TryFindNearest(Vector3.Lerp(a, b, share), 0.01f, out _), $"{from} to {to}");
            }
            return length;
        }
    }

    private static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.03f;
}
