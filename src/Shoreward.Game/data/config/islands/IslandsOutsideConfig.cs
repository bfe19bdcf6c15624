/*
 * Keeps what the screens need to know of each island in two lists, one for story and one for
 * endless mode. Lookups go by mode and identifier, and the running battle supplies both for the
 * current island.
 */
namespace Shoreward.Game;

/// <summary>The islands as the screens know them, without loading their scenes.</summary>
public sealed class IslandsOutsideConfig : ConfigAsset
{
    internal List<IslandOutsideConfig> _islands = [];
    internal List<IslandOutsideConfig> _islandsEndless = [];

    public List<IslandOutsideConfig> Islands => _islands;
    public List<IslandOutsideConfig> IslandsEndless => _islandsEndless;

    /// <summary>
    /// Any mode other than Story searches the endless list. If two entries share an identifier the
    /// later one wins, and an unknown identifier gives null, which callers must handle.
    /// </summary>
    public IslandOutsideConfig? GetIsland(ModeID mode, string id) =>
        (mode == ModeID.Story ? _islands : _islandsEndless).FindLast(island => island.Id == id);

    /// <summary>The island of the running battle.</summary>
    public IslandOutsideConfig? GetCurrentIsland()
    {
        var battle = Shortcut.BattleInfo;
        return GetIsland(battle.IsStory ? ModeID.Story : ModeID.Endless, battle.IslandID);
    }
}

/// <summary>One island as the map shows it.</summary>
public sealed class IslandOutsideConfig
{
    /// <summary>
    /// Starts as an empty string, so an entry must be given its identifier before a lookup by that
    /// identifier can find it.
    /// </summary>
    internal string _id = "";
    internal string _name = "";
    internal List<AttackerID> _attackers = [];
    internal List<TipID> _tips = [];
    internal IslandRewardConfig _reward = new();
    internal List<EndlessBlockConfig> _endlessBlocks = [];

    public string Id => _id;
    public string Name => _name;
    public List<AttackerID> Attackers => _attackers;
    public List<TipID> Tips => _tips;
    public IslandRewardConfig Reward => _reward;
    public List<EndlessBlockConfig> EndlessBlocks => _endlessBlocks;
}
