/*
 * Plays out a raider's attack, driven by the middle and the end of its animation. A blow lands in
 * OnAttackMid, and OnAttackEnd then sends him to back off or into EnemyIdle, whose end leads to
 * another blow, another enemy or a fresh decision. A torch leads back to waiting at the house
 * while it stands, or else to idling.
 */
namespace Battle.TroopFSM;

/// <summary>A raider's torch at a house, or his blow at a defender and the pause after it.</summary>
public sealed class AttackerAttack : AttackState
{
    private static readonly AnimGroup[] _anims = [AnimGroup.Throw, AnimGroup.Attack, AnimGroup.Idle];
    private static readonly MoveMethod[] _moves = [MoveMethod.Agent, MoveMethod.Agent, MoveMethod.Agent];

    /// <summary>
    /// Outlives the blow: EnemyIdle is entered without data, so the same defender is still known
    /// when the pause ends.
    /// </summary>
    private Defender? _targetEnemy;
    private House? _targetHouse;

    public enum ESubState
    {
        House,
        Enemy,
        EnemyIdle,
    }

    private ESubState SubState => (ESubState)_subState;

    public override void OnAttackMid()
    {
        if (!IsCurrent)
            return;
        if (SubState == ESubState.Enemy)
            _troop.RequestPerformAttack(_troopKey, _targetEnemy);
        else if (SubState == ESubState.House && _targetHouse is not null)
            ((Attacker)_troop).RequestAttack(_troopKey, _targetHouse);
    }

    public override void OnAttackEnd()
    {
        if (!IsCurrent)
            return;
        switch (SubState)
        {
            // On a boat no point is sought. There, or when none is found, the next case makes him
            // pause where he stands.
            case ESubState.Enemy when !_attackerBrain.onBoat && FindBackOffPoint() is { } point:
                _attackerBrain.Go(AttackerRun.ESubState.Backward, point);
                break;
            case ESubState.Enemy:
                _attackerBrain.Go(ESubState.EnemyIdle);
                break;
            case ESubState.House when _targetHouse is { isAlive: true }:
                _attackerBrain.Go(AttackerIdle.ESubState.WaitAttackHouse, _targetHouse);
                break;
            case ESubState.House:
                _attackerBrain.Go(AttackerIdle.ESubState.Idle);
                break;
        }
    }

    public void OnEnemyIdleEnd()
    {
        // The same defender comes first; only when he cannot be struck again is there a scan for
        // others in reach.
        if (_targetEnemy is not null && CanStrikeAgain(_targetEnemy))
            _attackerBrain.Go(ESubState.Enemy, _targetEnemy);
        else
            _attackerBrain.FightOnOrDecide();
    }

    protected override void OnSetup() => Define(EState.Attack, _anims, _moves);

    protected override void OnApplyInjectData(object injectData)
    {
        // Data of the wrong type leaves the target null, and OnEnter then starts no swing.
        if (SubState == ESubState.Enemy && (_targetEnemy = injectData as Defender) is null)
            Log.Error("AttackerAttack OnApplyInjectData _targetEnemy == null");
        else if (SubState == ESubState.House && (_targetHouse = injectData as House) is null)
            Log.Error("AttackerAttack OnApplyInjectData _targetHouse == null");
    }

    protected override void OnEnter()
    {
        if (SubState == ESubState.Enemy && _targetEnemy is not null)
            StartSwing(_targetEnemy);
        else if (SubState == ESubState.EnemyIdle)
            StartPause();
    }

    protected override void OnUpdate(bool allowHeavyTask)
    {
        if (SubState == ESubState.EnemyIdle && IsPauseOver)
            OnEnemyIdleEnd();
    }

    protected override void OnExit()
    {
        // The brain calls Exit before Enter, so the sub-state and target here are still those of
        // the blow being left, even when the next is EnemyIdle in this same object.
        if (SubState == ESubState.Enemy)
            _targetEnemy?.RemoveAsTargetNotify(_troop);
    }
}
