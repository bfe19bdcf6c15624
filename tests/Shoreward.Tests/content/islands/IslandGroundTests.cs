/*
 * Checks that three versions of an island's ground agree: the walkways soldiers use, the solid
 * mesh that rays hit, and the land that is drawn. For each shipped island it takes spots near the
 * corners of the walkable tiles and looks for all three at the same height.
 */
namespace Shoreward.Tests;

public class IslandGroundTests
{
    [Fact]
    public void SoldiersWalkOnWhatIsDrawnAndWhatMissilesHit()
    {
        using var run = new HeadlessRun();
        foreach (var plan in new ShippedContent(ContentFolder.Shipped).Islands)
        {
            var walkways = IslandGround.Walkways(plan.Grid);
            var solid = new SceneObject("Solid") { Layer = Layers.Named(LayerHelper.mapName) };
            solid.Add(new MeshCollider { Mesh = IslandGround.Solid(plan.Grid) });
            var drawn = new Terrain(plan).Land;

            // The outermost formation slots, which rounded corners and swelling cliffs come nearest to.
            foreach (var cell in plan.Grid.Where(tile => tile.IsWalkable))
            foreach (var side in Headings.All)
            {
                // Two towards the side and 1.8 to its right; over the four headings this gives one
                // spot near each corner.
                var offset = side.Vector() * 2 + side.Right().Vector() * 1.8f;
                var spot = (cell.Center + offset) with { Y = plan.Grid[cell].HeightAt(offset) };
                var place = $"{plan.Id}, {plan.Grid.Describe(cell)}";

                Assert.True(walkways.TryFindNearest(spot, 0.01f, out _), place);
                Assert.True(Physics.CastRay(new Ray(spot + Vec.Up * 20, Vec.Down), 30, 1 << solid.Layer, out var hit), place);
                Assert.Equal(spot.Y, hit.Point.Y, 0.01f);
                Assert.True(HasFloor(drawn, spot), place);
            }
            // The next island is tested in the same place, so this one's collider must be gone by
            // then.
            solid.Destroy();
        }
    }

    /// <summary>
    /// Walks the vertices three at a time and looks for a triangle that holds the spot.
    /// </summary>
    private static bool HasFloor(Mesh mesh, Vector3 spot)
    {
        bool IsLeftOf(Vertex a, Vertex b) => Vector3.Cross(b.Position - a.Position, spot - a.Position).Y >= -1e-4f;
        for (var rest = mesh.Vertices; rest is [var a, var b, var c, ..]; rest = rest[3..])
        {
            // The spot may be up to 0.2 off the triangle's plane, and a normal below 0.8 upward, a
            // slope over about 37 degrees, is no floor.
            var isUnderfoot = MathF.Abs(Vector3.Dot(spot - a.Position, a.Normal)) < 0.2f && a.Normal.Y > 0.8f;
            if (isUnderfoot && IsLeftOf(a, b) && IsLeftOf(b, c) && IsLeftOf(c, a))
                return true;
        }
        return false;
    }
}
