namespace Battle.TroopFSM;

/// <summary>What the attack states of both sides share: the swing's events, and the pause or back-off after it.</summary>
public abstract class AttackState : State
{
    private const float ShortestBackOff = 0.5f;

    private float _backToAttackTime;

    protected bool IsPauseOver => Clock.Time >= _backToAttackTime;

    public override void Setup(Brain brain, Key troopKey)
    {
        base.Setup(brain, troopKey);
        _troop.Animator.attackMid += OnAttackMid;
        _troop.Animator.attackEnd += OnAttackEnd;
    }

    public abstract void OnAttackMid();

    public abstract void OnAttackEnd();

    protected void StartSwing(Troop enemy)
    {
        Face(enemy.Position);
        enemy.SetAsTargetNotify(_troop);
    }

    protected void StartPause() => _backToAttackTime = Clock.Time + _stat.AttackDelay(_troop);

    // A blow is struck again without a new look round, so a shooter must also ask whether a bank or a wall has come
    // between them since he took aim: pushed down a slope behind it, he would otherwise loose every arrow into it for
    // the rest of the battle, and a battle that waits for him would never end. Nor does anybody strike again at a
    // commander whom his team has come to shield since he was picked, as the scans pass such a one over.
    protected bool CanStrikeAgain(Troop enemy) =>
        enemy.IsTargetable
        && !enemy.IsShieldedByTeam
        && _troop.IsStrictlyWithin(_realtimeStat.rangeAttack, enemy.Position)
        && (_extraAI.scanType != ScanType.Range || _brain.CanShootAt(enemy));

    /// <summary>Where a kind that backs off between blows can get to, away from the enemies round it.</summary>
    protected Vector3? FindBackOffPoint()
    {
        if (!_extraAI.backwardDuringAttackDelay)
            return null;

        var position = _troop.Position;
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var enemy in _opponentSide.troops)
        {
            if (enemy.IsWithin(_extraAI.backwardHunterRange, position) && enemy.IsTargetable)
                (sum, count) = (sum + enemy.Position, count + 1);
        }
        if (count == 0)
            return null;

        var away = (position - sum / count).Unit();
        var point = Ground.Nearest(position + away * (_troop.agentHandler.speed * _stat.AttackDelay(_troop)));
        return _troop.IsWithin(ShortestBackOff, point) ? null : point;
    }
}
