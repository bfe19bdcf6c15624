/*
 * StartFly splits the path to the target into ground distance and height drop, solves for the one
 * speed that hits at the given angle, then turns the result towards the target. It only stores and
 * logs the velocity; the object itself is not moved.
 */
namespace Shoreward.Game;

/// <summary>Works out a launch at a target when F1 is pressed, independently of <see cref="ProjectileUtil"/>, and logs it.</summary>
public sealed class TestProjectile : SceneComponent
{
    internal Transform target = null!;
    internal float initialAngle;
    internal float flyTime;
    internal Vector3 initVelocity;
    internal Vector3 startPosition;

    public void StartFly()
    {
        startPosition = Transform.Position;
        var toTarget = (target.Position - startPosition).QvGround();
        var distance = toTarget.Length();
        var drop = startPosition.Y - target.Position.Y;
        var angle = float.DegreesToRadians(initialAngle);
        // Needs distance * tan(angle) + drop above zero. With gravity 10, distance 10, no drop and
        // 45 degrees, it gives sqrt(50) / 0.707, about 10.
        var speed =
            MathF.Sqrt(0.5f * Physics.Gravity.Length() * distance * distance / (distance * MathF.Tan(angle) + drop))
            / MathF.Cos(angle);

        var straightAhead = new Vector3(0, speed * MathF.Sin(angle), speed * MathF.Cos(angle));
        var turn = Vec.Angle(Vec.Forward, toTarget) * (toTarget.X > 0 ? 1 : -1);
        initVelocity = Rotations.AboutUp(turn).Apply(straightAhead);
        Log.Info(FormattableString.Invariant($"Velocity {initVelocity}, flight time {distance / straightAhead.Z} s"));
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(KeyboardKey.F1))
            StartFly();
    }

    protected override void OnContact(Collider other) => Log.Info($"Collided with {other.SceneObject}");
}
