namespace Shoreward.Game;

/// <summary>Every troop kind, by identifier.</summary>
public sealed class TroopsConfig : ConfigAsset
{
    internal Dictionary<DefenderID, TroopConfig> defenders = [];
    internal Dictionary<AttackerID, TroopConfig> attackers = [];
    internal Dictionary<CommanderID, TroopConfig> commanders = [];

    public TroopConfig GetTroop(DefenderID defenderID) => defenders[defenderID];

    public TroopConfig GetTroop(AttackerID attackerID) => attackers[attackerID];

    public TroopConfig GetTroop(CommanderID commanderID) => commanders[commanderID];
}

/// <summary>One troop kind: how it moves on screen and how it fights.</summary>
public sealed class TroopConfig : ConfigAsset
{
    internal TroopAnimConfig animation = null!;
    internal TroopStatConfig stat = null!;

    public TroopAnimConfig Animation => animation;
    public TroopStatConfig Stat => stat;
}
