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
        var chases = _extraAIDefender.runToTargetWhenInLine;
        var isReady = chases || Clock.Time >= _defenderBrain.completeGatherTime + _delayToAttack;
        var enemy = _defenderBrain.ScanTarget(_realtimeStat.rangeSight, _defenderBrain.Post, meleeScanOnBoat: true);
        if (enemy is null)
        {
            // The post's centre lies on the ground, so a bank can hide from it a raider whom the front rank sees, one
            // who may well be shooting at them.
            if (isReady && _defenderBrain.ScanTarget(_realtimeStat.rangeAttack) is { } unseenFromThePost)
                _defenderBrain.Go(DefenderAttack.ESubState.Enemy, unseenFromThePost);
            else
                _defenderBrain.Go(ESubState.Idle);
            return;
        }

        var isReachable = _extraAI.scanType != ScanType.Melee || !enemy.onBoat;
        var isInReach = isReachable && _troop.IsWithin(_realtimeStat.rangeAttack, enemy.Position);

        // The one picked from the post may stand beyond reach while another stands within it: a bow picks the least
        // hunted, and a blade the nearest to the post rather than to the soldier. Facing the first, the line would
        // leave the second unharmed, and let him strike unanswered, for as long as the first kept his distance.
        if (isReady && (isInReach ? enemy : _defenderBrain.ScanTarget(_realtimeStat.rangeAttack)) is { } inReach)
        {
            _defenderBrain.Go(DefenderAttack.ESubState.Enemy, inReach);
        }
        // Nor may a raider still aboard, whom no blade can reach, keep the line from one who has come ashore.
        else if (chases && (isReachable ? enemy : LandedNearPost()) is { } prey && _defenderBrain.IsWorthChasing(prey))
        {
            _defenderBrain.Go(DefenderRun.ESubState.Enemy, prey);
        }
        else
        {
            Face(enemy.Position);
            _defenderBrain.Go(ESubState.ReadyFight);
        }
    }

    private Attacker? LandedNearPost() => _defenderBrain.ScanTarget(_realtimeStat.rangeSight, _defenderBrain.Post);
}
