namespace Shoreward.Game;

/// <summary>Tuning that belongs to no troop, item or island.</summary>
public sealed class CommonConfig : ConfigAsset
{
    internal float _houseThrowDelay = 3;
    internal float _commanderRecoverEnergyTime = 5;
    internal float _restartShowAdRate = 0.3f;
    internal float _winContinueShowAdRate = 1;
    internal float _endlessHealthAddPercentPerLoop = 0.1f;
    internal float _endlessAttackDelayAddPercentPerLoop = -0.1f;
    internal Int2 _winGemAdRange = new(3, 8);
    internal string _facebookAddress = "";
    internal string _discordAddress = "";

    /// <summary>The fewest seconds between two torch turns on one house, counted from when a raider is given one.</summary>
    public float HouseThrowDelay => _houseThrowDelay;

    /// <summary>Minutes until a team without energy refills by itself.</summary>
    public float CommanderRecoverEnergyTime => _commanderRecoverEnergyTime;
    public float RestartShowAdRate => _restartShowAdRate;
    public float WinContinueShowAdRate => _winContinueShowAdRate;
    public float EndlessHealthAddPercentPerLoop => _endlessHealthAddPercentPerLoop;
    public float EndlessAttackDelayAddPercentPerLoop => _endlessAttackDelayAddPercentPerLoop;

    /// <summary>The bonus gems offered after a win, both ends included.</summary>
    public Int2 WinGemAdRange => _winGemAdRange;

    /// <summary>The pages that the settings panel's two community buttons open.</summary>
    public string facebookAddress => _facebookAddress;

    /// <inheritdoc cref="facebookAddress"/>
    public string discordAddress => _discordAddress;
}
