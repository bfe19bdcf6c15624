namespace Shoreward.Game;

/// <summary>An endless island's days: blocks played in order, the last of which repeat for ever.</summary>
public sealed class EndlessWavesConfig : SceneComponent
{
    internal List<EndlessGateConfig> _gates = [];
    internal int _loopBlockIndex = 2;
    internal List<EndlessBlockConfig> _blocks = [];

    public List<EndlessBlockConfig> Blocks => _blocks;

    /// <summary>The block that a run's ever-growing block counter stands for, and how often the list has looped.</summary>
    public (int index, int nLoop) GetConfigBlockIndex(int iBlock)
    {
        if (iBlock < _blocks.Count)
            return (iBlock, 0);

        var period = _blocks.Count - _loopBlockIndex;
        var nLoop = (iBlock - _blocks.Count + period) / period;
        return (iBlock - nLoop * period, nLoop);
    }

    public (int iBlock, int iDay) GetNextDayIndex(int iBlock, int iDay) =>
        iDay < BlockAt(iBlock).Days.Count - 1 ? (iBlock, iDay + 1) : (iBlock + 1, 0);

    public EndlessDayConfig GetDayConfig() => BlockAt(Shortcut.BattleInfo.iBlock).Days[Shortcut.BattleInfo.iDay];

    public int GetNLoop() => GetConfigBlockIndex(Shortcut.BattleInfo.iBlock).nLoop;

    /// <summary>One of the running block's rewards on its last day; none on the others.</summary>
    public IslandRewardConfig? GetThisDayReward()
    {
        var battle = Shortcut.BattleInfo;
        var index = GetConfigBlockIndex(battle.iBlock).index;
        var block = _blocks[index];
        if (block.Days.Count != battle.iDay + 1)
            return null;
        if (block.RandomRewards.Count > 0)
            return block.RandomRewards.QvRandomElement();

        Log.Error($"Block {index} doesn't have any reward!");
        return null;
    }

    /// <summary>The paths of every gate whose letter is in the text.</summary>
    public List<EndlessBoatPathConfig> GetAllBoatPathsInManyGates(string gates) =>
        [.. _gates.Where(gate => gates.Contains(gate.Name)).SelectMany(gate => gate.BoatPaths)];

    private EndlessBlockConfig BlockAt(int iBlock) => _blocks[GetConfigBlockIndex(iBlock).index];
}
