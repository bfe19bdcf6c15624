namespace Battle.TroopFSM;

public sealed partial class AttackerBrain
{
    private const float MeleeHeightRange = 2;
    private const float WholeIsland = 100;

    private float _castSkillLastTime = float.MinValue;
    private int _castSkillCount;

    /// <summary>Casts the skill if it is ready and has a target; otherwise looks for someone to fight.</summary>
    public (bool skillStarted, Defender? target) ScanSkillOrNormal(float normalRange)
    {
        if (TryCastSkill() is { } skillTarget)
            return (true, skillTarget);
        if (_island.AllHouseDestroyed)
            return (false, MeleeCombativeScanTarget(WholeIsland));

        var target = _extraAI.scanType switch
        {
            ScanType.Melee => MeleeScanTarget(normalRange),
            ScanType.MeleeCombative => MeleeCombativeScanTarget(normalRange),
            ScanType.Range => RangeScanTarget(normalRange),
            _ => throw new NotImplementedException(),
        };
        return (false, target);
    }

    public Defender? SkillScanTarget(float range, Vector2 yDistanceRange) =>
        (Defender?)FindLeastHunted(
            _troop.BonePosition(Bone.LeftHand),
            range,
            yDistanceRange,
            _attacker.SkillThrowsStraight
        );

    /// <summary>Loosed from the hand, within his own reach, as the next shot at the same mark measures it.</summary>
    public Defender? RangeScanTarget(float range) =>
        (Defender?)FindLeastHunted(
            _troop.BonePosition(Bone.LeftHand),
            range,
            AnyHeight,
            _troop.ThrowsStraight,
            rangeFrom: _troop.Position
        );

    public Defender? MeleeScanTarget(float range) =>
        (Defender?)FindNearestInSight(_troop.Position, range, MeleeHeightRange, enemyMapMask, includeOnBoat: true);

    /// <summary>Neither height nor walls put a combative raider off.</summary>
    public Defender? MeleeCombativeScanTarget(float range) =>
        (Defender?)FindNearestInSight(_troop.Position, range, float.MaxValue, enemyMask, includeOnBoat: true);

    /// <summary>Scans, and casts at, attacks or runs at whoever is found. False when nobody is.</summary>
    /// <param name="isStrict">Whether a target at the very edge of reach must be run at rather than struck.</param>
    internal bool Engage(float scanRange, bool isStrict = false)
    {
        var (skillStarted, target) = ScanSkillOrNormal(scanRange);
        if (skillStarted || target is null)
            return skillStarted;
        var range = _troop.RealtimeStat.rangeAttack;
        if (
            _onBoat
            || (isStrict ? _troop.IsStrictlyWithin(range, target.Position) : _troop.IsWithin(range, target.Position))
        )
            Go(AttackerAttack.ESubState.Enemy, target);
        else
            Go(AttackerRun.ESubState.Enemy, target);
        return true;
    }

    /// <summary>Engages whoever is in reach, or else decides.</summary>
    internal void FightOnOrDecide()
    {
        if (!Engage(_troop.RealtimeStat.rangeAttack, isStrict: true))
            OnDecisionFree();
    }

    private Defender? TryCastSkill()
    {
        if (_stat.skillExtra is not { } skill || _castSkillCount >= skill.MaxCastTime)
            return null;
        if (Clock.Time <= _castSkillLastTime + skill.Cooldown || (_onBoat && !skill.RangeScanEvenOnBoat))
            return null;
        if (SkillScanTarget(skill.ScanXZDistance.Y, skill.ScanYDistance) is not { } target)
            return null;

        _castSkillCount++;
        _castSkillLastTime = Clock.Time;
        _attacker.StartCastSkill([target]);
        return target;
    }
}
