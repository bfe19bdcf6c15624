/*
 * StartFly records the start position, initial velocity and time, and later frames place the
 * object from those three and the elapsed time, not from where it stood last frame. Pressing F1
 * again relaunches it from wherever it is by then.
 */
namespace Shoreward.Game;

/// <summary>Lobs its object at a target when F1 is pressed.</summary>
public sealed class OrvekProjecttile : SceneComponent
{
    internal Transform _target = null!;
    internal float initialAngle;
    private Vector3 v0;
    /// <summary>
    /// The maximum value keeps OnFrame from moving the object before a first launch.
    /// </summary>
    private float startFlyTime = float.MaxValue;
    private Vector3 startPosition;

    public void StartFly()
    {
        startPosition = Transform.Position;
        v0 = ProjectileUtil.CalculateInitVelocity(startPosition, _target.Position, initialAngle).velocity;
        startFlyTime = Clock.Time;
        Log.Info(FormattableString.Invariant($"v0 {v0}"));
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(KeyboardKey.F1))
            StartFly();
        if (Clock.Time > startFlyTime)
            Transform.Position = ProjectileUtil.CalculateProjectilePosition(
                startPosition,
                v0,
                Clock.Time - startFlyTime
            );
    }

    protected override void OnContact(Collider other) => Log.Info("The projectile entered a trigger.");
}
