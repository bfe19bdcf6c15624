namespace Shoreward.Game;

/// <summary>A few endless days, and the rewards of which one is drawn after the last.</summary>
public sealed class EndlessBlockConfig
{
    internal List<IslandRewardConfig> _randomRewards = [];
    internal List<EndlessDayConfig> _days = [];

    public List<IslandRewardConfig> RandomRewards => _randomRewards;
    public List<EndlessDayConfig> Days => _days;
}

/// <summary>What may come on one endless day.</summary>
public sealed class EndlessDayConfig
{
    internal string _gates = "ABC";
    internal Int2 _boatQuantityRange = new(5, 10);
    internal Vector2 _boatDelayRange = new(5, 15);
    internal List<EndlessEnemyConfig> _enemies = [];

    /// <summary>The letters of the gates in use.</summary>
    public string Gates => _gates;
    public Int2 BoatQuantityRange => _boatQuantityRange;
    public Vector2 BoatDelayRange => _boatDelayRange;
    public List<EndlessEnemyConfig> Enemies => _enemies;
}

/// <summary>One raider kind of an endless day.</summary>
public sealed class EndlessEnemyConfig
{
    internal AttackerID _attackerID = AttackerID.S1_Militia;
    internal int _appearRate = 10;
    internal Int2 _enemyPerBoardRange = new(1, 12);
    internal Vector2 _boatSpeedRange = new(4, 8);

    public AttackerID AttackerID => _attackerID;

    /// <summary>This kind's weight when a boat's crew is drawn.</summary>
    public int AppearRate => _appearRate;
    public Int2 EnemyPerBoardRange => _enemyPerBoardRange;
    public Vector2 BoatSpeedRange => _boatSpeedRange;
}
