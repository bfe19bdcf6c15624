namespace Shoreward.Game;

/// <summary>A troop kind's temperament, read by its brain.</summary>
public sealed class TroopExtraAI
{
    internal Classify _classify = new();
    internal ScanType _scanType = ScanType.Melee;
    internal bool _backwardDuringAttackDelay;
    internal float _backwardSpeed = 5;
    internal float _backwardHunterRange = 7;
    internal Defender _defender = new();
    internal Attacker _attacker = new();

    public Classify classify => _classify;
    public ScanType scanType => _scanType;

    /// <summary>Whether the troop backs away from a near enemy between its attacks.</summary>
    public bool backwardDuringAttackDelay => _backwardDuringAttackDelay;
    public float backwardSpeed => _backwardSpeed;
    public float backwardHunterRange => _backwardHunterRange;
    public Defender defender => _defender;
    public Attacker attacker => _attacker;

    /// <summary>How readily a defender leaves its slot or its march to fight.</summary>
    public sealed class Defender
    {
        internal bool _runToTargetWhenInLine;
        internal Vector2 _idleAttackDelay = new(0.5f, 1);
        internal float _stopWhenGatheringRate = 0.5f;
        internal float _stopWhenGatheringMinTime = 2;

        public bool runToTargetWhenInLine => _runToTargetWhenInLine;
        public Vector2 idleAttackDelay => _idleAttackDelay;
        public float stopWhenGatheringRate => _stopWhenGatheringRate;
        public float stopWhenGatheringMinTime => _stopWhenGatheringMinTime;
    }

    /// <summary>How a raider takes a line of pikes across its way.</summary>
    public sealed class Attacker
    {
        internal float _stopWhenEnemyBlockRate = 0.5f;
        internal Vector2 _stopWhenEnemyBlockDistance = new(5, 8);
        internal float _stopWhenEnemyBlockRedecide = 2;

        public float stopWhenEnemyBlockRate => _stopWhenEnemyBlockRate;
        public Vector2 stopWhenEnemyBlockDistance => _stopWhenEnemyBlockDistance;
        public float stopWhenEnemyBlockRedecide => _stopWhenEnemyBlockRedecide;
    }
}
