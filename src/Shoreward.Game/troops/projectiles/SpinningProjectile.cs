namespace Shoreward.Game;

/// <summary>A thrown thing that tumbles end over end.</summary>
public abstract class SpinningProjectile : Projectile
{
    /// <summary>Degrees a second.</summary>
    internal float _rotationSpeed = 1440;

    private Vector3 _euler;

    protected override void OnLaunched() => _euler = Transform.Rotation.ToEuler();

    protected override void OnUpdated()
    {
        if (!IsFlying)
            return;
        _euler.X += Clock.Delta * _rotationSpeed;
        Transform.Rotation = Rotations.Euler(_euler);
    }
}
