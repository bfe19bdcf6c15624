/*
 * Runs a defender's fight as a loop of two sub-states, the swing (Enemy) and the pause after it
 * (EnemyIdle). The blow lands in OnAttackMid, and OnAttackEnd leads to a step backward or to the
 * pause. Once the pause is over, OnUpdate calls OnEnemyIdleEnd, which strikes again, chases
 * another raider or hands the choice to the brain.
 */
namespace Battle.TroopFSM;

/// <summary>A defender's blow at a raider, and the pause after it.</summary>
public sealed class DefenderAttack : AttackState
{
    private static readonly AnimGroup[] _anims = [AnimGroup.Attack, AnimGroup.Idle];
    private static readonly MoveMethod[] _moves = [MoveMethod.Agent, MoveMethod.Agent];

    /// <summary>
    /// Set on the way into a swing and kept through the pause, so that OnEnemyIdleEnd can judge the
    /// same raider again.
    /// </summary>
    private Attacker _targetEnemy = null!;

    public enum ESubState
    {
        Enemy,
        EnemyIdle,
    }

    private bool IsSwinging => (ESubState)_subState == ESubState.Enemy;

    public override void OnAttackMid()
    {
        if (IsCurrent && IsSwinging)
            _troop.RequestPerformAttack(_troopKey, _targetEnemy);
    }

    public override void OnAttackEnd()
    {
        if (!IsCurrent || !IsSwinging)
            return;
        if (FindBackOffPoint() is { } point)
            _defenderBrain.Go(DefenderRun.ESubState.Backward, point);
        else
            _defenderBrain.Go(ESubState.EnemyIdle);
    }

    public void OnEnemyIdleEnd()
    {
        if (CanStrikeAgain(_targetEnemy))
            _defenderBrain.Go(ESubState.Enemy, _targetEnemy);
        else if (!_defenderBrain.completeGather)
            _defenderBrain.FightOnOrDecide();
        else if (FindNextToChase() is { } enemy)
            _defenderBrain.Go(DefenderRun.ESubState.Enemy, enemy);
        else
            _brain.OnDecisionFree();
    }

    protected override void OnSetup() => Define(EState.Attack, _anims, _moves);

    protected override void OnApplyInjectData(object injectData)
    {
        if (IsSwinging)
            _targetEnemy = (Attacker)injectData;
    }

    protected override void OnEnter()
    {
        if (IsSwinging)
        {
            StartSwing(_targetEnemy);
            return;
        }
        StartPause();
        if (_troop is Defender { defenderID: DefenderID.Pike })
            _brain.RequestChangeInhouseAnim(this, AnimGroup.ReadyFight);
    }

    protected override void OnUpdate(bool allowHeavyTask)
    {
        if (!IsSwinging && IsPauseOver)
            OnEnemyIdleEnd();
    }

    protected override void OnExit()
    {
        if (IsSwinging)
            _targetEnemy.RemoveAsTargetNotify(_troop);
    }

    /// <summary>
    /// Tests only the one raider that the scan returns, and gives null if he fails. With a chase
    /// range of 10 the scan reaches 10 from the post, but IsWorthChasing wants him nearer than 9.5,
    /// so one at 9.8 is found and left alone.
    /// </summary>
    private Attacker? FindNextToChase() =>
        _extraAI.defender.runToTargetWhenInLine
        && _defenderBrain.ScanTarget(_realtimeStat.rangeChase, _defenderBrain.Post) is { } enemy
        && _defenderBrain.IsWorthChasing(enemy)
            ? enemy
            : null;
}
