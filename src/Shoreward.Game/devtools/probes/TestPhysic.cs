namespace Shoreward.Game;

/// <summary>Pushes a rigid body about, to see how far a force carries it.</summary>
public sealed class TestPhysic : SceneComponent
{
    internal RigidBody _rigidbody = null!;
    internal Transform _velocityForward = null!;
    internal float _force;
    internal Transform _explosionRoot = null!;
    internal float _explosionRadius;
    internal float _explosionForce;

    public void AddExplosion() => _rigidbody.AddExplosion(_explosionForce, _explosionRoot.Position, _explosionRadius);

    public void AddForce() => _rigidbody.AddImpulse(_velocityForward.Forward * _force);
}
