namespace Shoreward.Engine;

public sealed partial class RigidBody
{
    private const float LongestStep = 1 / 60f;
    private const float TopSpeed = 60;
    private const float Friction = 1;

    /// <summary>A surface whose normal rises less than this is a wall: it gives no grip. Ramps are just flatter.</summary>
    private const float FloorSteepness = 0.8f;

    private Vector3 _velocity;
    private Collider? _floor;
    private Vector3 _floorWasAt;
    private Vector3 _wasAt;

    private void Simulate(float seconds)
    {
        var position = Transform.Position;
        var balls = new BallStack(Shape, position);

        // A parent that moves has carried the body already.
        if (_floor.Exists() && position == _wasAt)
            position += _floor.Transform.Position - _floorWasAt;

        // The steps divide the frame evenly instead of being fixed, so slow motion stays smooth.
        var longest = MathF.Min(LongestStep, balls.LongestStride / (_velocity.Length() + 1));
        var steps = Math.Max((int)MathF.Ceiling(seconds / longest - 1e-3f), 1);
        for (var i = 0; i < steps && !IsAsleep; i++)
        {
            if (_refuge is { } refuge)
                Slither(ref position, refuge, seconds / steps);
            else
                Advance(ref position, balls, seconds / steps);
        }

        Transform.Position = position;
        _wasAt = Transform.Position;
        if (_floor.Exists())
            _floorWasAt = _floor.Transform.Position;
    }

    private void Advance(ref Vector3 position, in BallStack balls, float seconds)
    {
        _velocity += Physics.Gravity * seconds;
        if (_velocity.LengthSquared() > TopSpeed * TopSpeed)
            _velocity = Vector3.Normalize(_velocity) * TopSpeed;
        position += _velocity * seconds;

        _floor = null;
        var touches = Collide(ref position, balls);
        WatchForRest(position, touches, seconds);
    }

    private bool Collide(ref Vector3 position, in BallStack balls)
    {
        var touched = false;
        foreach (var other in Physics.Near(balls.ExtentAt(position), Physics.SolidLayers))
        {
            if (other.IsTrigger || other.Body == this)
                continue;
            for (var ball = 0; ball < balls.Count; ball++)
            {
                // In a corner it takes a push from the floor and one from each wall.
                for (var push = 0; push < 3 && PushOut(ref position, other, balls, ball); push++)
                    touched = true;
            }
        }
        return touched;
    }

    private bool PushOut(ref Vector3 position, Collider other, in BallStack balls, int ball)
    {
        if (!other.Expel(position + balls.Offset(ball), balls.Radius, out var normal, out var depth) || depth < 1e-6f)
            return false;

        // Only the feet bear weight, or a body would hang from a ledge by its middle.
        if (ball > 0)
        {
            if (MathF.Abs(normal.Y) > 0.99f)
                return false;
            normal = Vector3.Normalize(normal with { Y = 0 });
        }

        var impact = MathF.Max(-Vector3.Dot(_velocity, normal), 0);
        _velocity += normal * impact;
        if (normal.Y < FloorSteepness)
        {
            position += normal * (depth + 1e-5f);
            return true;
        }

        // Straight up, so that a body at rest does not creep down a ramp.
        position.Y += depth / normal.Y + 1e-5f;
        _floor = other;
        var speed = _velocity.Length();
        _velocity *= speed > Friction * impact ? 1 - Friction * impact / speed : 0;
        return true;
    }
}
