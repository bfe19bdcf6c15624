/*
 * Checks ray and sphere casts against colliders placed directly in a scene. The first test changes
 * one figure step by step and casts straight down after each change, without running a frame, so
 * every change has to show in the very next query. The second compares many random casts with a
 * slow reference that needs nothing but ClosestPoint.
 */
namespace Shoreward.Tests;

public class CastTests
{
    [Fact]
    public void A_cast_finds_the_nearest_live_collider_of_its_layers_where_it_is_now()
    {
        using var run = new HeadlessRun();
        var ground = new TileGround("00");
        var figure = TileGround.Figure(new(2, 0, 2)).SceneObject;
        var capsule = figure.GetBelow<Collider>()!;
        // This trigger hangs in the ray's way at height 5, above the figure, so the casts at x 2
        // also prove that triggers are passed over.
        TileGround.Solid(new BallCollider { IsTrigger = true }, new(2, 5, 2)).SceneObject.Add<RigidBody>();

        Assert.Same(capsule, Below(2));
        Assert.Same(ground.Land, Below(2, TileGround.Map));
        Assert.Same(ground.Sea, Below(12));
        // The ray starts at height 10, so a reach of 10 ends at height 0, short of the sea.
        Assert.Null(Below(12, reach: 10));

        figure.Transform.Position = new(8, 0, 2);
        Assert.Same(ground.Land, Below(2));
        Assert.Same(capsule, Below(8));
        capsule.Enabled = false;
        Assert.Same(ground.Land, Below(8));
        capsule.Enabled = true;
        Assert.Same(capsule, Below(8));
        figure.SetActive(false);
        Assert.Same(ground.Land, Below(8));

        // A collider is found by its layer as it is now, not as it was when it was filed.
        figure.SetActive(true);
        Assert.Same(ground.Land, Below(8, TileGround.Map));
        capsule.SceneObject.Layer = Layers.Named("Map");
        Assert.Same(capsule, Below(8, TileGround.Map));

        static Collider? Below(float x, int mask = Layers.Everything, float reach = 100) =>
            Physics.CastRay(new Ray(new(x, 10, 2), -Vector3.UnitY), reach, mask, out var hit) ? hit.Collider : null;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void A_cast_stops_where_it_first_touches_any_shape(float radius)
    {
        using var run = new HeadlessRun();
        var mesh = new MeshBuilder().Box(default, new(3, 2, 3), Color.White, taper: 0.4f).Build();
        Collider[] shapes =
        [
            TileGround.Solid(new BoxCollider { Size = new(1, 2, 3), Center = new(0, 0, 1) }, new(-4, 0, 0)),
            TileGround.Solid(new PillCollider { Height = 4 }, new(0, 0, 3)),
            TileGround.Solid(new BallCollider { Radius = 0.7f }, new(3, 0, -1)),
            TileGround.Solid(new MeshCollider { Mesh = mesh }, new(0, 0, -3)),
        ];
        foreach (var shape in shapes)
            (shape.Transform.Forward, shape.Transform.LocalScale) = (new(1, 0.5f, 2), new(1.3f));
        var random = new Random(3);
        var hits = 0;

        for (var i = 0; i < 1500; i++)
        {
            var origin = Vector3.Normalize(RandomPoint()) * 15;
            // The aim lies at most 6 from the centre and the origin 15 from it, so a reach of 30
            // carries each cast beyond its aim.
            var ray = new Ray(origin, RandomPoint() * new Vector3(4, 2, 4) - origin);
            var isHit = Physics.CastSphere(ray, radius, 30, TileGround.Map, out var hit);

            // Advancing by the room that is left can never jump over a touch.
            var touch = 0f;
            while (touch < 30 && Room(ray.At(touch)) is > 1e-4f and var room)
                touch += room;

            Assert.Equal(touch < 30, isHit);
            if (!isHit)
                continue;
            hits++;
            Assert.Equal(touch, hit.Distance, 0.03f);
            // Stepping 0.01 out along the normal and asking for the closest point has to lead back
            // to the hit. On a flat face the tolerance allows the normal a tilt of about 11
            // degrees, as 0.01 times the sine of that is 0.002.
            Assert.Equal(
                0,
                Vector3.Distance(hit.Point, hit.Collider.ClosestPoint(hit.Point + hit.Normal * 0.01f)),
                2e-3f
            );
        }
        // Guards the test itself: a seed or layout that gave few hits, or fewer than ten misses,
        // would leave one branch barely tried.
        Assert.InRange(hits, 300, 1490);

        Vector3 RandomPoint() =>
            new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One;

        float Room(Vector3 point) => shapes.Min(shape => Vector3.Distance(shape.ClosestPoint(point), point)) - radius;
    }
}
