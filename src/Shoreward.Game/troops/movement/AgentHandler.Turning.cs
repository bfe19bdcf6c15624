/*
 * Turns the troop to a commanded facing over several frames: SetForward stores the goal and raises
 * _rotatingOnCommand, then OnUpdate calls Turn until the goal is met and the flag drops.
 */
namespace Shoreward.Game;

public sealed partial class AgentHandler
{
    /// <summary>
    /// Compared with the cosine of half the angle between two rotations, so turning ends within
    /// about 0.16 degrees.
    /// </summary>
    private const float FacingTolerance = 0.999999f;

    private bool _rotatingOnCommand;
    private Quaternion _targetRotation = Quaternion.Identity;

    /// <summary>Orders a smooth turn, which waits while the agent turns itself along a path.</summary>
    public void SetForward(Vector3 newDirection, Key key)
    {
        var level = newDirection.QvGround();
        if (key != _troopKey || level.IsZero())
            return;
        _targetRotation = Rotations.Look(level);
        _rotatingOnCommand = true;
    }

    public void WarpToRotation(Key key, Vector3 forward)
    {
        if (key != _troopKey)
            return;
        // Replaces any pending goal, which would otherwise turn the troop back after the snap.
        SetForward(forward, key);
        _troop.Transform.Forward = forward;
    }

    private void Turn()
    {
        var transform = _troop.Transform;
        if (MathF.Abs(Quaternion.Dot(transform.Rotation, _targetRotation)) > FacingTolerance)
            _rotatingOnCommand = false;
        else
            transform.Rotation = Rotations.Toward(transform.Rotation, _targetRotation, _agent.TurnSpeed * Clock.Delta);
    }
}
