/*
 * Checks which colliders a moving RigidBody reports through OnContact, how often and in what
 * order. Listener records each contact together with its own position at that moment, and Missile
 * adds a straight flight that moves the transform in OnFrame. The physics step then has to find
 * what lies between the old position and the new. Other tests move the other party instead, let a
 * body fall, or check that nothing keeps a destroyed collider in memory.
 */
using System.Runtime.CompilerServices;

namespace Shoreward.Tests;

public class ContactTests
{
    [Theory]
    [InlineData(20, 2)]
    [InlineData(144, 0.1f)]
    public void A_missile_meets_everything_on_its_path_once_and_in_order(int framesPerSecond, float timeScale)
    {
        // In the first case a frame lasts 0.05 s at double speed, so the missile covers 6 units
        // and passes all three targets at once. In the second it creeps about 0.04 units a frame
        // and overlaps each target for many frames.
        using var run = new HeadlessRun { FrameLength = 1f / framesPerSecond };
        Clock.Scale = timeScale;
        // The targets are made in the order far, wall, near, so a list in order of creation would
        // not pass.
        var far = TileGround.Figure(new(4, 0, 0)).SceneObject.GetBelow<Collider>()!;
        var wall = TileGround.Solid(new BoxCollider { Size = new(0.05f, 5, 5) }, new(5.5f, 0, 0));
        var near = TileGround.Figure(new(3, 0, 0)).SceneObject.GetBelow<Collider>()!;
        var missile = Missile.Fire(new(0, 1, 0), new(60, 0, 0));

        run.RunUntil(() => missile.Transform.Position.X > 12);

        Assert.Equal([near, far, wall], missile.Met.Select(contact => contact.Other));
        // The wall's face is at 5.5 - 0.025 = 5.475, and the missile's radius of 0.1 puts its
        // centre at 5.375. The transform must therefore stand at the point of touch while
        // OnContact runs, not at the end of the frame's move.
        Assert.Equal(5.375f, missile.Met[2].At.X, 1e-3f);
    }

    [Fact]
    public void A_missile_that_sticks_stays_at_the_surface_and_a_reused_one_starts_afresh()
    {
        using var run = new HeadlessRun { FrameLength = 0.1f };
        var ground = new TileGround("00");
        var missile = Missile.Fire(new(2, 2, 2), new(0, -50, 0));
        missile.Sticks = true;
        run.Step(3);
        Assert.Same(ground.Land, Assert.Single(missile.Met).Other);
        Assert.Equal(0.1f, missile.Transform.Position.Y, 1e-3f);

        // This figure stands between the old resting place and the new start, so a sweep that ran
        // on from the old position could meet it.
        TileGround.Figure(new(7, 0, 2));
        missile.SceneObject.SetActive(false);
        missile.SceneObject.SetActive(true);
        missile.Transform.Position = new(12, 2, 2);
        // Sticking switched this off, and OnFrame does not move the missile until it is on again.
        missile.Body.DetectsContacts = true;
        run.Step(3);
        Assert.Equal([ground.Land, ground.Sea], missile.Met.Select(contact => contact.Other));
    }

    [Fact]
    public void A_runner_cannot_slip_through_a_missile_between_frames()
    {
        using var run = new HeadlessRun();
        var runner = TileGround.Figure(new(0, 0, -0.8f));
        var missile = Missile.Fire(new(0, 1, 0), default);
        run.Step();

        // The runner jumps from one side of the resting missile to the other within a frame, so
        // the contact has to come from the stretch between. The second step must not report it
        // again.
        runner.Transform.Position = new(0, 0, 0.8f);
        run.Step(2);

        Assert.Single(missile.Met);
    }

    [Fact]
    public void A_falling_body_hears_of_the_sea_and_of_a_solid_turned_trigger_and_sinks_through_both()
    {
        using var run = new HeadlessRun();
        var ground = new TileGround("0");
        var veil = TileGround.Solid(new BoxCollider { Size = new(3, 0.1f, 3) }, new(9, -0.5f, 2));
        var body = TileGround.Figure(new(9, 1, 2));
        var listener = body.SceneObject.Add<Listener>();
        run.Step();

        // The veil changes only after a frame in which it was solid, so the body has to go by its
        // present state.
        veil.IsTrigger = true;
        body.IsKinematic = false;
        run.RunUntil(() => body.Transform.Position.Y < TileGround.SeaLevel - 4, seconds: 2);

        Assert.Equal([veil, ground.Sea], listener.Met.Select(contact => contact.Other));
    }

    [Fact]
    public void What_a_sweep_or_a_cast_met_is_let_go_with_its_scene_object()
    {
        using var run = new HeadlessRun();
        _ = new TileGround("00");
        var met = MeetAFigureAndDestroyIt(run);
        // The run is still open here, so lists held by the engine are alive and would keep the
        // collider reachable.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(met.IsAlive);
    }

    // Nothing moves on afterwards, so no later query or sweep would empty what the last one found.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference MeetAFigureAndDestroyIt(HeadlessRun run)
    {
        var figure = TileGround.Figure(new(3, 0, 2)).SceneObject;
        var missile = Missile.Fire(new(0, 1, 2), new(60, 0, 0));
        run.RunUntil(() => missile.Met.Count > 0);
        Assert.True(Physics.CastRay(new Ray(new(3, 10, 2), -Vector3.UnitY), 100, Layers.Everything, out var hit));
        Assert.Same(missile.Met[0].Other, hit.Collider);

        figure.Destroy();
        missile.SceneObject.Destroy();
        run.Step();
        return new WeakReference(hit.Collider);
    }

    private class Listener : SceneComponent
    {
        public List<(Collider Other, Vector3 At)> Met { get; } = [];

        protected override void OnContact(Collider other) => Met.Add((other, Transform.Position));
    }

    private sealed class Missile(RigidBody body, Vector3 velocity) : Listener
    {
        public RigidBody Body => body;
        public bool Sticks { get; set; }

        public static Missile Fire(Vector3 from, Vector3 velocity)
        {
            var root = TileGround
                .Solid(new BallCollider { Radius = 0.1f, IsTrigger = true }, from, "Default")
                .SceneObject;
            // The inner Add runs first, so the body is already on the object when the missile
            // joins it.
            return root.Add(new Missile(root.Add(new RigidBody { IsKinematic = true }), velocity));
        }

        protected override void OnFrame()
        {
            if (body.DetectsContacts)
                Transform.Position += velocity * Clock.Delta;
        }

        protected override void OnContact(Collider other)
        {
            base.OnContact(other);
            // Turning detection off also stops OnFrame, which holds a sticking missile where it
            // touched.
            body.DetectsContacts = !Sticks;
        }
    }
}
