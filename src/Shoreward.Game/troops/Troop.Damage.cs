namespace Shoreward.Game;

public abstract partial class Troop
{
    private const float _minTakenDamage = 1;
    private const float _minTakenDamageCommander = 0;
    private const float DrowningDepth = 2;
    private const float FarthestLandingFromMesh = 0.5f;
    private const float CorpseSeconds = 1;

    private Routine? _disappearance;

    public void TakeDamageFrom(Troop attacker, AttackConfig attackConfig) =>
        TakeDamageFrom(attacker.Position, attackConfig);

    public void TakeDamageFrom(Vector3 attackPosition, AttackConfig attackConfig)
    {
        var (attackEffect, deadEffect) = attackConfig.effect?.GetEffect(this) ?? default;
        OnAttacked(attackPosition, attackEffect, deadEffect, attackConfig.damage);
    }

    public void TakeDamageFrom(
        Vector3 attackPosition,
        AttackEffectUnit? attackEffect,
        AttackEffectUnit? deadEffect,
        float damage
    ) => OnAttacked(attackPosition, attackEffect, deadEffect, damage);

    /// <summary>A knock-back has ended: the troop drowns, dies where it cannot walk, or carries on.</summary>
    public void OnRigidbodyStop()
    {
        if (_side.Battlefield.Island.SeaLevel >= Position.Y + DrowningDepth || _health.IsRunout)
        {
            OnStartDie();
            return;
        }
        var ground = Ground.Nearest(Position);
        var isOnGround = IsWithin(FarthestLandingFromMesh, ground);

        if (this is Attacker { onBoat: true } raider)
        {
            // Come down on his deck, which the ground does not cover: he stays aboard.
            if (!isOnGround)
            {
                _brain.OnRigidbodyStop();
                return;
            }

            // His way off the boat starts on a deck that is no longer under him, so he goes on from where he lies.
            raider.OnThrownAshore();
        }
        if (!isOnGround)
        {
            OnStartDie();
            return;
        }
        CommandWarpToPosition(ground);
        _brain.OnRigidbodyStop();
    }

    public void OnStartDie()
    {
        if (_brain.InState(EState.Die))
            return;
        CancelAction();
        if (IsCommander)
            ((DefenseTeam)_team).OnCommanderDie();
        foreach (var hunter in _hunters)
            hunter.OnTargetDie();
        _frequencyAgent.StopListen();
        _team.OnTroopDie(this);
        _collider.Enabled = false;
        _brain.OnStartDie();
        Shortcut.Audio.PlaySound(Sounds.Dead);
    }

    public void OnDieAnimEnd(Key key)
    {
        if (key == _selfKey)
            _disappearance ??= StartRoutine(Disappear());
    }

    protected virtual void OnAttacked(
        Vector3 attackPosition,
        AttackEffectUnit? attackEffect,
        AttackEffectUnit? deadEffect,
        float damage
    )
    {
        if (!IsDamageable)
            return;
        LoseHealth(MathF.Max(damage - _stat.Defense, IsCommander ? _minTakenDamageCommander : _minTakenDamage));

        // A thrown body dies only when it has come to rest.
        if ((_health.IsRunout ? deadEffect : attackEffect) is { } effect)
            KnockBack(attackPosition, effect);
        else if (_health.IsRunout)
            OnStartDie();
    }

    /// <summary>Kills the troop on the spot, whatever it is doing. No armour or state protects it.</summary>
    protected void Perish()
    {
        if (_brain.InState(EState.Die))
            return;
        LoseHealth(float.MaxValue);
        OnStartDie();
    }

    protected virtual void CancelAction() => _action?.Kill();

    private void LoseHealth(float amount)
    {
        _health.ReduceHealth(_selfKey, amount);
        if (!_health.IsRunout)
            return;
        EffectHelper.PlayVFX(EffectHelper.Config.LastHitBleeding, BonePosition(Bone.Chest), Transform.Forward);
        Shortcut.Audio.PlaySound(Shortcut.Config.Audio.Sound.Battle.LastHit);
    }

    private void KnockBack(Vector3 source, AttackEffectUnit effect)
    {
        // The brain first: entering its passive state frees the body that the impulse then moves.
        _brain.OnTakeAttackEffect(effect);
        var force = effect.force * (1 - _stat.AttackEffectResistant);
        var angle = effect.type == AttackEffectType.FlyBack ? effect.flyAlpha : 0;
        _rigidbodyHandler.TakeForce(_selfKey, source, force, angle);
    }

    private IEnumerable<Resume> Disappear()
    {
        yield return Resume.After(CorpseSeconds);
        ShedMissiles();
        PoolHelper.TryPool(SceneObject);
    }
}
