namespace Shoreward.Game;

/// <summary>Which battle is played: a story island of a campaign, or a day on an endless island.</summary>
public sealed class BattleInfo
{
    private readonly ModeID _mode;
    private readonly string _islandID;
    private readonly AssetReference _islandAR;
    private readonly int _iCampaign = -1;
    internal int _iBlock = -1;
    internal int _iDay = -1;
    internal int _day = -1;

    /// <summary>A story battle.</summary>
    public BattleInfo(int iCampaign, IslandMetadata metadata)
    {
        (_mode, _islandID, _islandAR) = (ModeID.Story, metadata.IslandId, metadata.IslandSceneAR);
        _iCampaign = iCampaign;
    }

    /// <summary>The first day of an endless run.</summary>
    public BattleInfo(IslandMetadata metadata)
    {
        (_mode, _islandID, _islandAR) = (ModeID.Endless, metadata.IslandId, metadata.IslandSceneAR);
        (_iBlock, _iDay, _day) = (0, 0, 1);
    }

    public string IslandID => _islandID;
    public AssetReference IslandAR => _islandAR;
    public int iCampaign => _iCampaign;

    /// <summary>Blocks of days cleared so far; it keeps growing while the island's blocks loop.</summary>
    public int iBlock => _iBlock;

    /// <summary>The day within the block, from 0.</summary>
    public int iDay => _iDay;

    /// <summary>The day of the run, from 1.</summary>
    public int Day => _day;

    public bool IsStory => _mode == ModeID.Story;
    public bool IsEndless => _mode == ModeID.Endless;
    public bool IsEndlessFirstDay => IsEndless && _iBlock == 0 && _iDay == 0;

    public void EndlessJumpToNextDay()
    {
        (_iBlock, _iDay) = GameManager.Ins.Battlefield.Island.EndlessWaves.GetNextDayIndex(_iBlock, _iDay);
        _day++;
    }

    /// <summary>A restarted endless run begins again at its first day.</summary>
    public void EndlessRewind()
    {
        if (IsEndless)
            (_iBlock, _iDay, _day) = (0, 0, 1);
    }
}
