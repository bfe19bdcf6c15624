namespace Shoreward.Game;

// The skeleton, and the missiles that stick in it.
public abstract partial class Troop
{
    private const float ShieldCoverDegrees = 60;

    internal Transform? _sheild;
    internal float _sheildRadius;

    private readonly Transform?[] _bones = new Transform?[(int)Bone.End + 1];
    private readonly List<Projectile> _stuckMissiles = [];

    /// <summary>Where a bone is now, or the troop's feet when the model lacks it.</summary>
    public Vector3 BonePosition(Bone bone) => BoneOrFeet(bone).Position;

    /// <summary>A bone, or the troop's own transform when the model lacks it.</summary>
    public Transform BoneOrFeet(Bone bone) => _animator.GetBone(bone) ?? Transform;

    /// <summary>What a missile that hits sticks to, and how far from that transform's position.</summary>
    public (Transform? parent, Vector3 offset) GetProjectileStickInfo(Projectile projectile)
    {
        var missile = projectile.Transform.Position;
        if (
            _sheild.Exists()
            && Vec.Angle(Transform.Forward.QvGround(), (missile - Position).QvGround()) <= ShieldCoverDegrees
        )
        {
            var near = _sheild.Position + Chance.InUnitSphere() * _sheildRadius;
            if (GeoUtil.PointShadowOnPlane(near, _sheild.Position, _sheild.Forward, out var onShield))
                return (_sheild, onShield - _sheild.Position);
        }

        Transform? nearest = null;
        var least = float.MaxValue;
        foreach (var bone in _bones)
        {
            var distance = bone is null ? float.MaxValue : Vector3.DistanceSquared(bone.Position, missile);
            if (distance < least)
                (nearest, least) = (bone, distance);
        }
        return (nearest, Vector3.Zero);
    }

    internal void OnMissileStuck(Projectile missile) => _stuckMissiles.Add(missile);

    internal void OnMissileGone(Projectile missile) => _stuckMissiles.Remove(missile);

    private void FindBones()
    {
        for (var i = 0; i < _bones.Length; i++)
            _bones[i] = _animator.GetBone((Bone)i);
    }

    // Or the next soldier out of the pool would step ashore full of arrows.
    private void ShedMissiles()
    {
        for (var i = _stuckMissiles.Count - 1; i >= 0; i--)
            _stuckMissiles[i].PoolThis();
    }
}
