/*
 * Gathers campaign and endless results, the raiders met, those already shown in the codex and the
 * last tutorial step. RuntimeSetup must run first: it fills in missing lists and derives the met
 * raiders from the results and the island configuration. Battle and day results go to the matching
 * progress object, after which the met raiders are worked out again. The codex compares that
 * derived list with the stored one to find what is new.
 */
namespace Shoreward.Game;

/// <summary>How the player has fared on the map, which raiders they have met, and where the tutorial stands.</summary>
public sealed class MapProgress
{
    private List<CampaignProgress> _campaigns = null!;
    private EndlessProgress _endless = null!;
    private List<AttackerID> _lastOpenCodexEncounterAttackers = null!;
    private TutorialID _lastTutorialShow;

    /// <summary>
    /// Left out of the save because it can be derived again from the recorded results at setup.
    /// </summary>
    [NonSerialized]
    private readonly List<AttackerID> _encounterAttackers = [];

    public TutorialID LastTutorialShow => _lastTutorialShow;

    /// <summary>
    /// A missing list passes, since setup creates it, but a null entry inside a list does not,
    /// since setup has nothing to put in its place.
    /// </summary>
    internal bool IsRepairable =>
        (_campaigns?.TrueForAll(campaign => campaign is not null && HasNoGap(campaign.Islands)) ?? true)
        && HasNoGap(_endless?.Islands);

    public void RuntimeSetup()
    {
        _campaigns ??= [];
        // Pads the list so that each index Campaign accepts has an entry; a longer list keeps its
        // extra entries.
        while (_campaigns.Count < Constant.maxCampaign)
            _campaigns.Add(new CampaignProgress());
        foreach (var campaign in _campaigns)
            campaign.RuntimeSetup();

        _endless ??= new EndlessProgress();
        _endless.RuntimeSetup();
        _lastOpenCodexEncounterAttackers ??= [];
        // 0 is what an unset field holds and no tutorial step has that value, so it is replaced by
        // the game's marker for none.
        if (_lastTutorialShow == 0)
            _lastTutorialShow = (TutorialID)Constant.enumNone;

        // Has to come last, as it walks the campaigns and endless records prepared above.
        CalculateEncounterAttackers();
    }

    public void OnStoryBattleEnd(int iCampaign, string islandID, bool isWin)
    {
        if (Campaign(iCampaign, "OnWinOnIsland fail!") is not { } campaign)
            return;

        campaign.OnBattleEnd(islandID, isWin);
        // A loss cannot add raiders, because story islands contribute only once they have been
        // won.
        if (isWin)
            CalculateEncounterAttackers();
    }

    public void EndlessOnDayEnd(string islandID, int day)
    {
        _endless.OnDayEnd(islandID, day);
        CalculateEncounterAttackers();
    }

    public int EndlessGetFurthestDay(string islandID) => _endless.GetFurthestDay(islandID);

    /// <summary>Whether the island has been won at least once.</summary>
    public bool IsIslandPassed(int iCampaign, string islandID) =>
        Campaign(iCampaign, "IsIslandPassed fail!")?.IsIslandPassed(islandID) ?? false;

    /// <summary>Whether the island has been won or lost at least once.</summary>
    public bool IsIslandPlayed(int iCampaign, string islandID) =>
        Campaign(iCampaign, "IsIslandPlayed fail!")?.IsIslandPlayed(islandID) ?? false;

    public bool IsEncounteredThisAttacker(AttackerID attackerID) => _encounterAttackers.Contains(attackerID);

    /// <summary>The first raider that has been met but not yet shown in the codex, if there is one.</summary>
    public (bool available, AttackerID attackerID) IsCodexEnemyAvailable()
    {
        foreach (var attacker in _encounterAttackers)
        {
            if (!_lastOpenCodexEncounterAttackers.Contains(attacker))
                return (true, attacker);
        }
        return (false, 0);
    }

    public void OnOpenCodex()
    {
        // Ends because each pass stores the raider it was just given, so the next search skips it.
        // With nothing new, no change is reported.
        while (IsCodexEnemyAvailable() is (true, var attacker))
        {
            _lastOpenCodexEncounterAttackers.Add(attacker);
            Progress.OnDataChanged();
        }
    }

    public void OnTutorialShowDone(TutorialID tutorialID)
    {
        _lastTutorialShow = tutorialID;
        Progress.OnDataChanged();
    }

    private static bool HasNoGap<T>(List<T>? records) => records?.TrueForAll(record => record is not null) ?? true;

    private CampaignProgress? Campaign(int iCampaign, string refusal)
    {
        // Checked before indexing, so a bad campaign number is logged and becomes null, which the
        // queries turn into false and OnStoryBattleEnd ignores.
        if (iCampaign is >= 0 and < Constant.maxCampaign)
            return _campaigns[iCampaign];

        Log.Info(refusal);
        return null;
    }

    /// <summary>
    /// Adds to the existing list without clearing it, so raiders keep their positions and the codex
    /// offers them in a stable order. Recorded islands that the configuration does not know
    /// contribute nothing.
    /// </summary>
    private void CalculateEncounterAttackers()
    {
        var islands = Shortcut.Config.IslandsOutside;
        var inStory = _campaigns
            .SelectMany(campaign => campaign.Islands)
            .Where(record => record.WinCount > 0)
            .SelectMany(record => islands.GetIsland(ModeID.Story, record.Id)?.Attackers ?? []);
        // Days are flattened across blocks before the cut, so the count spans them: with two
        // blocks of 5 days and a furthest day of 7, the raiders come from the whole first block
        // and two days of the second.
        var inEndless = _endless
            .Islands.SelectMany(record =>
                (islands.GetIsland(ModeID.Endless, record.ID)?.EndlessBlocks ?? [])
                    .SelectMany(block => block.Days)
                    .Take(record.FurthestDayCount)
            )
            .SelectMany(day => day.Enemies, (_, enemy) => enemy.AttackerID);

        foreach (var attacker in inStory.Concat(inEndless))
        {
            // The same raider can appear on many islands and days; the check keeps one entry for
            // it, at its first position.
            if (!_encounterAttackers.Contains(attacker))
                _encounterAttackers.Add(attacker);
        }
    }
}
