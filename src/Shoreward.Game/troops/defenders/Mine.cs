/*
 * Moves through three states: Setup starts it as carried, Throw sends it through the air, and the
 * end of that tween leaves it lying. OnFrame follows the carrier in the first state and scans for
 * enemies in the last, where a hit calls Explosive, which deals the blast and returns the mine to
 * the pool. Setup must come before Throw, as it supplies the enemies and the attack.
 */
namespace Shoreward.Game;

/// <summary>A keg that a commander carries overhead and sets down. It goes off when a raider comes near.</summary>
public sealed class Mine : SceneComponent
{
    private const float _detonateRange = 1.5f;
    private const float _detonateScanFrequency = 0.1f;
    /// <summary>
    /// Wider than the trigger range: an enemy 4 away does not set the mine off, but is within the
    /// blast when another does.
    /// </summary>
    private const float _explosiveRange = 5;
    private const float CarryHeight = 2;
    private const float ThrowHeight = 3;
    private const float ThrowSeconds = 0.45f;

    private DefenderCommander _carrier = null!;
    private Side _enemies = null!;
    private AttackConfig _attack = null!;
    private Transform _carrierLeftHand = null!;
    private Transform _carrierRightHand = null!;
    /// <summary>
    /// Matches no branch in OnFrame, so the mine stays idle until Setup.
    /// </summary>
    private State _state = (State)Constant.enumNone;
    private Tween? _throwTween;
    private float _denoteNextScan;

    public enum State
    {
        Carrying,
        Throwing,
        Lying,
    }

    public void Setup(DefenderCommander carrier, AttackConfig attack)
    {
        (_carrier, _enemies, _attack) = (carrier, carrier.Side.OpponentSide, attack);
        (_carrierLeftHand, _carrierRightHand) = (carrier.BoneOrFeet(Bone.LeftHand), carrier.BoneOrFeet(Bone.RightHand));
        _state = State.Carrying;
        // Parented to the units' holder and not to the hands, so a thrown mine does not move with
        // its carrier.
        Transform.SetParent(carrier.Side.Battlefield.UnitsHolder.Transform);
        FollowCarrier();
    }

    public void Throw(Vector3 target)
    {
        _state = State.Throwing;
        _throwTween?.Kill();
        // The scan time is reset to the lowest value, so the first frame on the ground scans at
        // once.
        _throwTween = Transform
            .TweenJump(target, ThrowHeight, ThrowSeconds)
            .Linear()
            .OnDone(() => (_state, _denoteNextScan) = (State.Lying, float.MinValue));
    }

    public void Explosive()
    {
        var position = Transform.Position;
        Blast.Hit(_enemies, position, _explosiveRange, position, _attack);
        EffectHelper.PlayVFX(EffectHelper.Config.MineExplosive, position);
        PoolHelper.TryPool(SceneObject);
    }

    protected override void OnFrame()
    {
        if (_state == State.Carrying)
        {
            FollowCarrier();
        }
        else if (_state == State.Lying && Clock.Time > _denoteNextScan)
        {
            // After a scan at 12.0 seconds, the next comes on the first frame past 12.1.
            _denoteNextScan = Clock.Time + _detonateScanFrequency;
            if (IsEnemyNear())
                Explosive();
        }
    }

    protected override void OnDisabled()
    {
        // Left running, the tween would set the state to Lying on a mine that is already out of
        // use.
        _throwTween?.Kill();
        _state = (State)Constant.enumNone;
    }

    private void FollowCarrier()
    {
        // A carrier who dies or goes inactive takes the mine with him. Once thrown, it no longer
        // depends on him.
        if (!_carrier.IsTargetable)
        {
            PoolHelper.TryPool(SceneObject);
            return;
        }
        // Hands at heights 1.0 and 1.4 give a middle of 1.2 and put the mine at 3.2.
        var hands = (_carrierLeftHand.Position + _carrierRightHand.Position) / 2;
        Transform.Position = hands + Vec.Up * CarryHeight;
    }

    private bool IsEnemyNear()
    {
        foreach (var enemy in _enemies.troops)
        {
            if (enemy.IsWithin(_detonateRange, Transform.Position))
                return true;
        }
        return false;
    }
}
