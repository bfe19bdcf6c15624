namespace Shoreward.Engine;

public sealed partial class RigidBody
{
    private const float CalmOnFloor = 0.1f;

    /// <summary>Longer than the calm at the top of a throw.</summary>
    private const float CalmWhenWedged = 0.3f;

    /// <summary>A body that has rattled against something for this long rests wherever it is.</summary>
    private const float LongestRattle = 8;

    /// <summary>A body this near to walkable ground can get up on it.</summary>
    private const float CloseEnough = 0.35f;

    private const float FarthestRefuge = 7;
    private const float SlitherSpeed = 3.5f;

    private float _calmFor;
    private float _touchingFor;

    /// <summary>The walkable point that a stranded body is sliding to.</summary>
    private Vector3? _refuge;

    private void Wake() => (IsAsleep, _calmFor, _touchingFor, _refuge, _floor) = (false, 0, 0, null, null);

    private void Sleep() => (IsAsleep, _velocity, _refuge) = (true, default, null);

    private void WatchForRest(Vector3 position, bool touches, float seconds)
    {
        _calmFor = _velocity.LengthSquared() / 2 <= SleepThreshold ? _calmFor + seconds : 0;
        if (!touches)
            return;

        _touchingFor += seconds;
        if (_calmFor < (_floor is null ? CalmWhenWedged : CalmOnFloor) && _touchingFor < LongestRattle)
            return;

        _refuge = FindRefuge(position);
        if (_refuge is null)
            Sleep();
    }

    /// <summary>
    /// Roofs, rocks, crevices and the lips of cliffs are no place to get up from, so a body that stops there goes on
    /// to the walkable ground beside or below it. One in the shallows or on a boat stays where it is.
    /// </summary>
    private Vector3? FindRefuge(Vector3 position)
    {
        var isAboard = Transform.Parent is { } carrier && _floor is not null && _floor.Transform.IsWithin(carrier);
        if (isAboard || Navigation.Grid is not { } grid)
            return null;
        var found = grid.TryLocate(
            position,
            FarthestRefuge,
            NavSpot.AnyRegion,
            out var ground,
            position.Y + CloseEnough
        );
        return found && Vector3.Distance(ground.Position, position) > CloseEnough ? ground.Position : null;
    }

    /// <summary>Level until over the refuge, then down. Nothing stops it, or it could be wedged a second time.</summary>
    private void Slither(ref Vector3 position, Vector3 refuge, float seconds)
    {
        var way = (refuge - position) with { Y = 0 };
        var isOver = way.Length() <= SlitherSpeed * seconds;
        _velocity = isOver ? _velocity with { X = 0, Z = 0 } + Physics.Gravity * seconds : way.Unit() * SlitherSpeed;
        position = (isOver ? refuge with { Y = position.Y } : position) + _velocity * seconds;
        if (isOver && position.Y <= refuge.Y)
        {
            position = refuge;
            Sleep();
        }
    }
}
