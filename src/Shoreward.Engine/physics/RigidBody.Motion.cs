namespace Shoreward.Engine;

public sealed partial class RigidBody
{
    private const float LongestStep = 1 / 60f;
    private const float TopSpeed = 60;
    private const float Friction = 1;

    /// <summary>A surface whose normal rises less than this is a wall: it gives no grip. Ramps are just flatter.</summary>
    private const float FloorSteepness = 0.8f;

    private const float CalmBeforeSleep = 0.1f;

    /// <summary>A body that has rattled against something for this long is put to sleep wherever it is.</summary>
    private const float LongestRattle = 8;

    private const int MostSlips = 12;

    private Vector3 _velocity;
    private float _calmFor;
    private float _touchingFor;
    private int _slips;
    private Collider? _floor;
    private Vector3 _floorNormal;
    private Vector3 _floorWasAt;
    private Vector3 _wasAt;

    private void Wake() => (IsAsleep, _calmFor, _touchingFor, _slips, _floor) = (false, 0, 0, 0, null);

    private void Simulate(float seconds)
    {
        var position = Transform.Position;
        var balls = new BallStack(Shape, position);

        // A parent that moves has carried the body already.
        if (_floor.Exists() && position == _wasAt)
            position += _floor.Transform.Position - _floorWasAt;

        // The steps divide the frame evenly instead of being fixed, so slow motion stays smooth.
        var longest = MathF.Min(LongestStep, balls.LongestStride / (_velocity.Length() + 1));
        var steps = (int)MathF.Ceiling(seconds / longest - 1e-3f);
        for (var i = 0; i < Math.Max(steps, 1) && !IsAsleep; i++)
            Advance(ref position, balls, seconds / Math.Max(steps, 1));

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
        if (!Collide(ref position, balls))
            return;

        _touchingFor += seconds;
        _calmFor = _velocity.LengthSquared() / 2 <= SleepThreshold ? _calmFor + seconds : 0;
        if (_calmFor > 0 && TrySlipToWalkableGround(position))
            _calmFor = 0;
        else if (_calmFor >= CalmBeforeSleep || _touchingFor >= LongestRattle)
            (IsAsleep, _velocity) = (true, default);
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
        (_floor, _floorNormal) = (other, normal);
        var speed = _velocity.Length();
        _velocity *= speed > Friction * impact ? 1 - Friction * impact / speed : 0;
        return true;
    }

    /// <summary>
    /// Roofs, rocks and the lips of cliffs are no place to get up from, so a body that stops on one slides on to the
    /// walkable ground beside or below it. One in the shallows or aboard its own boat stays where it is.
    /// </summary>
    private bool TrySlipToWalkableGround(Vector3 position)
    {
        if (
            _floor is null
            || _slips == MostSlips
            || (Transform.Parent is { } carrier && _floor.Transform.IsWithin(carrier))
        )
            return false;
        if (!Navigation.TryFindNearest(position, maxDistance: 10, out var ground))
            return false;

        var way = ground - position;
        if (way.Length() < 0.35f || way.Y > 0.35f)
            return false;

        way.Y = 0;
        var distance = way.Length();
        var direction = distance > 0.1f ? way : _floorNormal with { Y = 0 };
        if (direction.LengthSquared() < 1e-6f)
            return false;

        _slips++;
        var slide = Math.Clamp(distance, 0.2f, 1);
        _velocity = Vector3.Normalize(direction) * MathF.Sqrt(2 * Friction * -Physics.Gravity.Y * slide);
        return true;
    }
}
