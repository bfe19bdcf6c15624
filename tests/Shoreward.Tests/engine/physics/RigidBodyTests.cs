/*
 * Checks how thrown bodies slide, fly, come to rest and fall. Throw frees a kinematic body and
 * gives it an impulse, then the run is stepped until the body sleeps or drops below a given
 * height. Navigation serves as an independent judge of where land ends.
 */
namespace Shoreward.Tests;

public class RigidBodyTests
{
    [Theory]
    [InlineData(5, 0, 1.3f)]
    [InlineData(10, 0, 5.1f)]
    [InlineData(7.07f, 7.07f, 10.2f)]
    public void An_impulse_carries_equally_far_at_any_frame_rate(float along, float up, float distance)
    {
        using var run = new HeadlessRun();
        _ = new TileGround("0000");
        var body = TileGround.Figure(default);

        // One body serves all three rates. It is held kinematic while it is put back, then thrown
        // again. The distances show the rule: twice the impulse, 10 for 5, carries it about four
        // times as far.
        foreach (var (framesPerSecond, timeScale) in ((int, float)[])[(20, 2), (60, 1), (144, 0.1f)])
        {
            (run.FrameLength, Clock.Scale) = (1f / framesPerSecond, timeScale);
            body.IsKinematic = true;
            body.Transform.Position = new(1, 0, 2);
            Throw(body, new(along, up, 0));
            // The body fell asleep in the round before. If the impulse did not wake it, the wait
            // below would end at once.
            Assert.False(body.IsAsleep);

            // The limit is divided by the scale so that each round gets 2 seconds of game time,
            // which is 20 real seconds at a scale of 0.1.
            run.RunUntil(() => body.IsAsleep, seconds: 2 / timeScale);
            Assert.Equal(0, Vector3.Distance(new(1 + distance, 0, 2), body.Transform.Position), 0.2f);
        }
    }

    [Theory]
    [InlineData(0.3f, 60)]
    [InlineData(0.45f, 10)]
    [InlineData(0.45f, 144)]
    [InlineData(0.9f, 30)]
    public void Every_thrown_body_ends_asleep_by_the_mesh_or_sunk_in_the_sea(float radius, int framesPerSecond)
    {
        using var run = new HeadlessRun { FrameLength = 1f / framesPerSecond };
        var ground = TileGround.Rugged();
        var random = new Random(4);
        var flying = Enumerable
            .Range(0, 1500)
            .Select(_ => TileGround.Figure(ground.RandomSpot(random), radius))
            .ToList();
        foreach (var body in flying)
        {
            var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            Throw(body, Vector3.Normalize(new(sin, random.Next(3), cos)) * random.Next(3, 21));
        }

        // RemoveAll runs for its effect, and its comparison is always true. Only the empty list
        // ends the wait.
        run.RunUntil(() => flying.RemoveAll(HasEnded) >= 0 && flying.Count == 0, seconds: 8);

        static bool HasEnded(RigidBody body)
        {
            var position = body.Transform.Position;
            if (body.IsAsleep)
                Assert.True(Navigation.TryFindNearest(position, 0.5f, out _), $"Stranded at {position}");
            else if (position.Y < -1)
                Assert.False(
                    Navigation.TryFindNearest(position with { Y = 0 }, 0.4f, out _),
                    $"Fell through at {position}"
                );
            else
                return false;
            body.SceneObject.Destroy();
            return true;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_moving_deck_carries_a_body_and_its_edge_lets_it_fall(bool isParented)
    {
        using var run = new HeadlessRun();
        var boat = new SceneObject("Boat") { Layer = Layers.Named("Map") };
        boat.AddChild("Deck").Add(new BoxCollider { Center = new(0, -0.25f, 0), Size = new(3, 0.5f, 7) });
        var body = TileGround.Figure(default);
        body.Transform.SetParent(isParented ? boat.Transform : null);

        Throw(body, new(4, 0, 0));
        // The boat travels 12 units in all while the deck reaches only 3.5 either way, so a body
        // that was not carried along would be left behind.
        for (var frame = 0; frame < 120; frame++)
        {
            run.Step();
            boat.Transform.Position += new Vector3(0, 0, 0.1f);
        }
        Assert.True(body.IsAsleep);
        Assert.Equal(0, Vector3.Distance(new(0.8f, 0, 0), boat.Transform.ToLocal(body.Transform.Position)), 0.15f);

        // The body rests at 0.8 and this impulse slides it about 1.3 further, past the deck's edge
        // at 1.5.
        body.AddImpulse(new(5, 0, 0));
        run.RunUntil(() => body.Transform.Position.Y < -4, seconds: 2);
    }

    private static void Throw(RigidBody body, Vector3 impulse)
    {
        body.IsKinematic = false;
        body.AddImpulse(impulse);
    }
}
