/*
 * Exercises the developer probe components, which print child positions as code, send an agent and
 * projectiles to a target, and push a rigid body. Each test puts them on bare scene objects within
 * a HeadlessRun and triggers them by a direct call or a key press. The outcome is read from the
 * host's log, from positions or from a velocity.
 */
namespace Shoreward.Tests;

public class ProbeComponentTests
{
    [Fact]
    public void SlotsArePrintedARowToALine()
    {
        using var run = new HeadlessRun();
        var formation = new SceneObject("Formation");
        foreach (var slot in new Vector3[] { new(0, 0, 0), new(1.5f, 0, 0), new(0, 0, 1) })
            formation.AddChild("Slot", slot);

        formation.Add<AnchorWritter>().WriteAnchor();

        // The whole printout is one log entry. The line breaks where z goes from 0 to 1, and the
        // trailing comma and space belong to the expected text.
        Assert.Equal(
            ["new Vector3(0f, 0f, 0f), new Vector3(1.5f, 0f, 0f), \nnew Vector3(0f, 0f, 1f), "],
            run.Host.Lines
        );
    }

    [Fact]
    public void F1SendsTheAgentAndTheLobToTheTarget()
    {
        using var run = new HeadlessRun();
        _ = new TileGround("00", "00");
        var target = At(2, 7).Transform;
        var walker = At(8, 1);
        walker.Add(
            new NavmeshAgentTest
            {
                target = target,
                targetOffset = Vec.Right,
                agent = walker.Add<NavAgent>(),
            }
        );
        var lob = At(8, 1).Add(new OrvekProjecttile { _target = target, initialAngle = 45 });
        var sum = At(8, 1).Add(new TestProjectile { target = target, initialAngle = 45 });
        // Worked out before the key press, while the object surely still stands at its start.
        var expected = ProjectileUtil.CalculateInitVelocity(sum.Transform.Position, target.Position, 45).velocity;

        Input.Push(new KeyEvent(KeyboardKey.F1));

        run.RunUntil(() => Vector3.Distance(lob.Transform.Position, target.Position) < 0.2f);
        // The walker heads for the target plus its offset, so its goal differs from the lob's.
        run.RunUntil(() => Vector3.Distance(walker.Transform.Position, target.Position + Vec.Right) < 0.3f);
        Assert.InRange(Vector3.Distance(expected, sum.initVelocity), 0, 0.001f);
    }

    [Fact]
    public void ABlastFadesWithDistanceAndAPushFollowsItsPointer()
    {
        using var run = new HeadlessRun();
        var body = At(3, 0).Add<RigidBody>();
        var origin = At(0, 0);
        var probe = origin.Add(
            new TestPhysic
            {
                _rigidbody = body,
                _velocityForward = origin.Transform,
                _force = 5,
                _explosionRoot = origin.Transform,
                _explosionRadius = 4,
                _explosionForce = 8,
            }
        );

        probe.AddExplosion();
        probe.AddForce();

        // The blast gives 8 * (1 - 3 / 4) = 2 along x, and the push adds 5 along the pointer's
        // forward axis, z. No step runs in between, so both must act at once.
        Assert.Equal(new Vector3(2, 0, 5), body.Velocity);
    }

    private static SceneObject At(float x, float z) => new("Probe") { Transform = { Position = new Vector3(x, 0, z) } };
}
