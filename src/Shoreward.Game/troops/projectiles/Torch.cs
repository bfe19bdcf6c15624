namespace Shoreward.Game;

/// <summary>A raider's torch. It passes through everything but the house that it was thrown at.</summary>
public sealed class Torch : SpinningProjectile
{
    private const float LobHeight = 7.5f;

    internal float _projectileSpeed = 7.5f;

    private House _house = null!;
    private Vector3 _burnPoint;

    public Torch() => _rotationSpeed = 1080;

    public void SetupAndFire(Attacker attacker, House house)
    {
        (_attacker, _house, _burnPoint) = (attacker, house, house.GetRandomBurnablePoint());
        var start = attacker.BonePosition(Bone.RightHand);
        SetupAndFire(
            start,
            _burnPoint,
            LobAngle(start, _burnPoint, _burnPoint.Y - start.Y + LobHeight),
            _projectileSpeed
        );
    }

    protected override void OnHitTroop(Troop troop) { }

    protected override void OnHitMap(Collider collider)
    {
        if (ColliderHelper.GetHouse(collider) != _house)
            return;

        // One still in the air when the battle is decided would burn a house whose coins the result has counted.
        if (GameManager.Ins.IsBattling)
            _house.OnAttacked((Attacker)_attacker, _burnPoint);
        PoolThis();
    }
}
