/*
 * Lobs a bomb that blasts the opposing side around the point where it meets an enemy or land; the
 * inherited flight reports those contacts, while touching the sea only splashes.
 */
namespace Shoreward.Game;

/// <summary>A commander's bomb, which goes off on the first enemy or on the ground.</summary>
public sealed class Bomb : SpinningProjectile
{
    internal float _explosiveRange = 5;

    public void SetupAndFire(Troop attacker, AttackConfig attackConfig, Vector3 target, float shootHeight)
    {
        (_attacker, _attack) = (attacker, attackConfig);
        var start = attacker.BonePosition(Bone.RightHand);
        SetupAndFire(start, target, LobAngle(start, target, shootHeight), attackConfig.projectileSpeed);
    }

    protected override void OnHitTroop(Troop troop)
    {
        // Troops of the thrower's own side are passed through.
        if (IsEnemy(troop))
            Explode();
    }

    protected override void OnHitMap(Collider collider)
    {
        Log.Info($"Bomb OnHitMap {collider.Name} {collider.SceneObject.Id}");
        Explode();
    }

    private void Explode()
    {
        var position = Transform.Position;
        Blast.Hit(_attacker.Side.OpponentSide, position, _explosiveRange, position, _attack);
        EffectHelper.PlayVFX(EffectHelper.Config.BombExplosive, position);
        // Pooling ends the flying state, so further contacts from the same step are ignored and
        // cannot cause a second blast.
        PoolThis();
    }
}
