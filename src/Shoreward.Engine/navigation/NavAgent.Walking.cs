namespace Shoreward.Engine;

public sealed partial class NavAgent
{
    /// <summary>Within this distance of the end an agent minds others less and less, so it arrives exactly.</summary>
    private const float HomeStretch = 1.2f;

    /// <summary>The share of its pace that a crowd can take from an agent. Less than all: nobody is held up for good.</summary>
    private const float MostHindrance = 0.7f;

    private const float BendWatchDistance = 1.5f;
    private const float SwerveResponse = 12;
    private const float FastestShuffle = 2.5f;

    /// <summary>
    /// How far the crowd may shove one who stands before his object follows. Less than a pixel or two at the closest
    /// view; and in a press, where nearly everyone is shoved a hair's breadth in every step, it spares moving and
    /// refiling almost every body in every step.
    /// </summary>
    private const float Jostle = 0.02f;

    private Vector2 _heading;
    private Vector2 _swerve;
    private float _pace;
    private float _remaining;

    /// <summary>Catches up with whatever happened since the last step, and tells the crowd what it means to do.</summary>
    internal bool Prepare(NavGrid? grid, float seconds, out Walker walker)
    {
        if (_grid != grid || _grid is null || Vector3.DistanceSquared(Transform.Position, _shownAt) > 1e-6f)
            Land(NavGrid.SnapDistance);

        _remaining = RemainingDistance;
        if (IsStopped || HasArrived())
            StandStill();
        else
            GatherPace(seconds);
        walker = new Walker(this, _spot.Position, _heading, _pace, Radius, _remaining - StoppingDistance + Radius);
        return IsOnMesh;
    }

    /// <param name="shove">The velocity with which overlapping neighbours push.</param>
    /// <param name="dodge">How hard to step to the right, from -1 to 1, to miss whoever is ahead.</param>
    internal void Advance(Vector2 shove, float dodge, float seconds)
    {
        var from = _spot.Position;
        var push = shove.Length();
        if (push > FastestShuffle)
            shove *= FastestShuffle / push;

        if (_pace > 0)
            Walk(_grid!, shove, dodge, seconds);
        else if (push > 0.05f)
            _spot = _grid!.Slide(_spot, shove * seconds);

        Velocity = (_spot.Position - from) / seconds;
        if (_spot.Position == _shownAt)
            return;

        // One who walks, or whom the crowd has stopped shoving, is shown exactly where he is.
        var isSettled = _spot.Position == from;
        if (_pace > 0 || isSettled || Vector3.DistanceSquared(_spot.Position, _shownAt) > Jostle * Jostle)
            Show();
    }

    // A destination beside the mesh lies beyond the path's end, and a follower must still close in on it.
    private bool HasArrived() =>
        _remaining <= 0
        || (
            _remaining <= StoppingDistance
            && Vector3.DistanceSquared(_spot.Position, _destination) < StoppingDistance * StoppingDistance
        );

    private void StandStill() => (_pace, _heading, _swerve) = (0, default, default);

    private void GatherPace(float seconds)
    {
        var ahead = _route[^1] - _spot.Plan;
        var heading = ahead.LengthSquared() > 1e-12f ? Vector2.Normalize(ahead) : _heading;

        // A right angle costs half the pace and an about-turn all of it; the path itself is followed without drifting.
        _pace *= (1 + Vector2.Dot(heading, _heading)) / 2;
        _heading = heading;
        var limit = MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * _remaining));
        _pace = MathF.Min(_pace + Acceleration * seconds, limit);
    }

    private void Walk(NavGrid grid, Vector2 shove, float dodge, float seconds)
    {
        var right = new Vector2(_heading.Y, -_heading.X);
        var care = Math.Clamp(_remaining / HomeStretch - 0.2f, 0, 1);
        var wanted = shove + right * (dodge * 0.6f * _pace);
        _swerve = Vector2.Lerp(_swerve, wanted, MathF.Min(SwerveResponse * seconds, 1));

        var along = Math.Clamp(Vector2.Dot(_swerve, _heading) * care, -MostHindrance * _pace, 0);

        // Pushed aside at full strength, it could circle the point that it is making for.
        var mostAside = 0.7f * _pace * MathF.Min(Vector2.Distance(_spot.Plan, _route[^1]), 1);
        var aside = Math.Clamp(Vector2.Dot(_swerve, right) * care, -mostAside, mostAside);
        var forward = MathF.Min(_pace + along, MathF.Sqrt(_pace * _pace - aside * aside));

        FollowRoute(grid, forward * seconds, right * (aside * seconds));
        if (TurnsAlongPath)
            TurnToward(_heading * _pace + right * (aside * 0.5f), seconds);
    }

    private void FollowRoute(NavGrid grid, float distance, Vector2 sidestep)
    {
        var bends = _route.Count;
        while (_route.Count > 0)
        {
            var ahead = _route[^1] - _spot.Plan;
            var length = ahead.Length();
            var reaches = length <= distance + (_route.Count == 1 ? ArrivalSnap : 0);
            var step = reaches ? ahead : ahead * (distance / length);

            // Never out of sight of the next point: at a corner it would have to turn back, again and again.
            if (!reaches && sidestep.LengthSquared() > 1e-10f && grid.IsClear(_spot.Plan + step + sidestep, _route[^1]))
                step += sidestep;
            var aim = _spot.Plan + step;
            _spot = grid.Slide(_spot, step);

            var metWall = Vector2.DistanceSquared(_spot.Plan, aim) > 1e-8f;
            if (metWall && !grid.IsClear(_spot.Plan, _route[^1]))
            {
                // Jostled round a corner while it stood: the old route no longer holds.
                IsPathPending = true;
                break;
            }
            if (!reaches)
            {
                // Cutting over as soon as the way is clear spares a crowd from filing through one point.
                if (_route.Count > 1 && length < BendWatchDistance && grid.IsClear(_spot.Plan, _route[^2]))
                    _route.RemoveAt(_route.Count - 1);
                break;
            }
            _route.RemoveAt(_route.Count - 1);
            distance = MathF.Max(distance - length, 0);
        }

        if (_route.Count == 0)
            _path.Points.Clear();
        if (_route.Count != bends)
            OnRouteChanged();
    }

    private void TurnToward(Vector2 direction, float seconds)
    {
        var forward = Transform.Forward;
        var yaw = MathF.Atan2(forward.X, forward.Z);
        var turn = MathF.IEEERemainder(MathF.Atan2(direction.X, direction.Y) - yaw, MathF.Tau);
        if (MathF.Abs(turn) < 1e-3f)
            return;
        var most = float.DegreesToRadians(TurnSpeed) * seconds;
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw + Math.Clamp(turn, -most, most));
    }
}
