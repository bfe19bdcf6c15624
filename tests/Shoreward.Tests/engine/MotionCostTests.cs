/*
 * Runs the same seeded fight of 100 figures twice, compares the end positions exactly and asks
 * that the measured frames of the second run allocated no bytes.
 */
namespace Shoreward.Tests;

public class MotionCostTests
{
    [Fact]
    public void A_brawl_replays_exactly_and_allocates_nothing_once_warm()
    {
        var (first, _) = Brawl();
        var (second, bytes) = Brawl();

        Assert.Equal(first, second);
        Assert.Equal(0, bytes);
    }

    private static (Vector3[] Places, long Bytes) Brawl()
    {
        using var run = new HeadlessRun();
        var ground = TileGround.Rugged();
        var random = new Random(5);
        var bodies = Enumerable.Range(0, 100).Select(_ => TileGround.Figure(ground.RandomSpot(random))).ToArray();
        var agents = bodies.Select(body => body.SceneObject.Add<NavAgent>()).ToArray();

        // These frames give each figure nine turns before the count starts.
        Fight(frames: 900);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fight(frames: 100);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // The array of places is made after the count is taken, so it does not add to it.
        return ([.. bodies.Select(body => body.Transform.Position)], bytes);

        void Fight(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                var i = frame % agents.Length;
                var target = agents[random.Next(agents.Length)].Transform.Position;
                // Four times in five the figure is steered by its agent with a kinematic body;
                // otherwise both are off and the body is left to the physics.
                bodies[i].IsKinematic = agents[i].Enabled = random.Next(5) > 0;
                bodies[i].AddImpulse(new(1, 4, 1));
                agents[i].SetDestination(target);
                Physics.CastRay(new Ray(target + Vec.Up * 3, new(1, -1, 0)), 10, Layers.Everything, out _);
                Physics.MoveBodies(1 / 60f);
                Physics.ReportContacts();
                Navigation.Step(1 / 60f);
            }
        }
    }
}
