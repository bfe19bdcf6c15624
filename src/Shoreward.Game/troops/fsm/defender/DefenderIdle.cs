namespace Battle.TroopFSM;

/// <summary>Standing in the line: watching, facing whoever comes, and striking or chasing when they are near.</summary>
public sealed class DefenderIdle : State
{
    private static readonly AnimGroup[] _anims = [AnimGroup.Idle, AnimGroup.ReadyFight];
    private static readonly MoveMethod[] _moves = [MoveMethod.Manual, MoveMethod.Manual];

    private float _delayToAttack;

    public enum ESubState
    {
        Idle,
        ReadyFight,
    }

    protected override void OnSetup() => Define(EState.Idle, _anims, _moves);

    protected override void OnEnter()
    {
        if (!_extraAIDefender.runToTargetWhenInLine && _delayToAttack == 0)
            _delayToAttack = Chance.Range(_extraAIDefender.idleAttackDelay);
    }

    protected override void OnUpdate(bool allowHeavyTask)
    {
        if (!allowHeavyTask)
            return;
        var seen = _defenderBrain.ScanTarget(_realtimeStat.rangeSight, _defenderBrain.Post, meleeScanOnBoat: true);
        if (IsReady && InReach(seen) is { } inReach)
        {
            _defenderBrain.Go(DefenderAttack.ESubState.Enemy, inReach);
        }
        else if (seen is null)
        {
            _defenderBrain.Go(ESubState.Idle);
        }
        else if (_extraAIDefender.runToTargetWhenInLine && IsReachable(seen) && _defenderBrain.IsWorthChasing(seen))
        {
            _defenderBrain.Go(DefenderRun.ESubState.Enemy, seen);
        }
        else
        {
            Face(seen.Position);
            _defenderBrain.Go(ESubState.ReadyFight);
        }
    }

    private bool IsReady =>
        _extraAIDefender.runToTargetWhenInLine || Clock.Time >= _defenderBrain.completeGatherTime + _delayToAttack;

    /// <summary>The one seen from the post if he is within reach, or else whoever is within the soldier's own.</summary>
    /// <remarks>
    /// The one seen may stand beyond reach while another stands within it: a bow picks the least hunted, and a blade the
    /// nearest to the post rather than to the soldier. Facing the first, the line would leave the second unharmed, and
    /// let him strike unanswered. And the post's centre lies on the ground, so a bank can hide from it a raider whom
    /// the front rank sees, one who may well be shooting at them.
    /// </remarks>
    private Attacker? InReach(Attacker? seen) =>
        seen is not null && IsReachable(seen) && _troop.IsWithin(_realtimeStat.rangeAttack, seen.Position)
            ? seen
            : _defenderBrain.ScanTarget(_realtimeStat.rangeAttack);

    private bool IsReachable(Attacker enemy) => _extraAI.scanType != ScanType.Melee || !enemy.onBoat;
}
