/*
 * Checks what the map progress remembers of battles: islands played and passed, endless records,
 * raiders met and the pictures they unlock, along with the order and pay of endless days. Most
 * tests start a DataRun, report battle ends to its map and read the answers back. SmallWorld swaps
 * the shipped islands for one story island and one endless island, so the expected raiders can be
 * read off its lists.
 */
namespace Shoreward.Tests;

public class MapProgressTests
{
    [Fact]
    public void RaidersAreMetByWinningAndShownInTheCodexOnce()
    {
        using var run = new DataRun(configure: SmallWorld);
        var map = run.Data.map;

        // A loss marks the island as played but neither passes it nor puts its raiders in the
        // codex.
        map.OnStoryBattleEnd(0, "isle", isWin: false);
        Assert.Equal(
            (true, false, false),
            (map.IsIslandPlayed(0, "isle"), map.IsIslandPassed(0, "isle"), map.IsCodexEnemyAvailable().available)
        );

        map.OnStoryBattleEnd(0, "isle", isWin: true);
        // This island is not in SmallWorld, so the win has no raiders to look up and must still go
        // through without harm to the answer below.
        map.OnStoryBattleEnd(0, "removed since", isWin: true);
        Assert.Equal((true, AttackerID.S1_Brute), map.IsCodexEnemyAvailable());
        // Passing is kept per campaign: the same island name in campaign 1 is untouched.
        Assert.False(map.IsIslandPassed(1, "isle"));

        map.OnOpenCodex();
        Assert.False(map.IsCodexEnemyAvailable().available);
    }

    [Fact]
    public void AnEndlessRecordOnlyRisesAndMeetsTheRaidersOfItsDays()
    {
        using var run = new DataRun(configure: SmallWorld);
        var map = run.Data.map;

        map.EndlessOnDayEnd("forever", 3);
        // A shorter run after a longer one must leave the record at 3.
        map.EndlessOnDayEnd("forever", 2);

        Assert.Equal(3, map.EndlessGetFurthestDay("forever"));
        // Day 3 is the first day of the second block, so the raiders of days 1 to 3 are met and
        // S2_Archer, due on day 4, is not.
        Assert.Equal(
            [AttackerID.S1_Militia, AttackerID.S1_Archer, AttackerID.S2_Brute],
            Enum.GetValues<AttackerID>().Where(map.IsEncounteredThisAttacker)
        );
    }

    /// <summary>
    /// A save holds four campaigns, 0 to 3, so these are the nearest numbers outside on either
    /// side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    public void ACampaignThatDoesNotExistIsRefused(int campaign)
    {
        using var run = new DataRun();
        var before = run.Saved();

        run.Data.map.OnStoryBattleEnd(campaign, "isle", isWin: true);

        Assert.False(run.Data.map.IsIslandPassed(campaign, "isle") || run.Data.map.IsIslandPlayed(campaign, "isle"));
        Assert.Contains("OnWinOnIsland fail!", run.Host.Lines);
        Assert.Equal(before, run.Saved());
    }

    [Fact]
    public void EndlessBlocksLoopFromTheLoopIndexAndPayOnTheirLastDay()
    {
        using var run = new DataRun();
        var waves = new EndlessWavesConfig
        {
            _loopBlockIndex = 1,
            _blocks =
            [
                Block(AttackerID.S1_Militia),
                Block(AttackerID.S1_Archer, AttackerID.S1_Brute),
                Block(AttackerID.S2_Brute),
            ],
        };
        // The wave questions below take no day as an argument; they depend on the current battle,
        // so it has to be in place before the loop and its indexes moved on after each day.
        var battle = GameManager.Ins._battleInfo = new BattleInfo(new IslandMetadata());

        var days = new List<string>();
        for (var day = 0; day < 8; day++)
        {
            days.Add(
                $"{waves.GetDayConfig().Enemies[0].AttackerID} {waves.GetNLoop()}{(waves.GetThisDayReward() is null ? "" : " paid")}"
            );
            (battle._iBlock, battle._iDay) = waves.GetNextDayIndex(battle.iBlock, battle.iDay);
        }

        // The first pass takes 1 + 2 + 1 days. From then on play returns to block 1, so each loop
        // takes three days and the first block is not seen again: the fifth entry opens loop 1 and
        // the eighth opens loop 2. A two-day block pays on its second day only.
        Assert.Equal(
            [
                "S1_Militia 0 paid",
                "S1_Archer 0",
                "S1_Brute 0 paid",
                "S2_Brute 0 paid",
                "S1_Archer 1",
                "S1_Brute 1 paid",
                "S2_Brute 1 paid",
                "S1_Archer 2",
            ],
            days
        );
    }

    [Fact]
    public void ARunsRewardsAreSummedInOneLine()
    {
        using var run = new HeadlessRun();
        var gems = new IslandRewardConfig { _type = IslandRewardID.Gem };
        var keys = new IslandRewardConfig
        {
            _type = IslandRewardID.ChestKey,
            _chestKey = ChestID.Item,
            _chestKeyQuantity = 2,
        };

        // The gem reward is listed twice and the line shows 6, so each brings 3. The Item reward
        // adds to no count and is reported as an error instead.
        var line = IslandRewardConfig.RewardsToString([gems, keys, gems, new() { _type = IslandRewardID.Item }]);

        Assert.Equal("6 <sprite=1>    0 <sprite=0>    0 <sprite=2>    2 <sprite=3>    0 <sprite=4>", line);
        run.ExpectError("Endless island should not have reward of type Item!");
    }

    [Fact]
    public void ARaidersPictureStaysHiddenUntilItIsMet()
    {
        using var run = new DataRun(configure: SmallWorld);
        SpriteHelper.RuntimeSetup();
        // forceKnow skips the check for having met the raider, which gives the real picture to
        // compare with after the win.
        var known = SpriteHelper.GetAttacker(AttackerID.S1_Brute, forceKnow: true);
        Assert.Same(run.Config.Sprites.Classes.Find("Attacker-Unknown"), SpriteHelper.GetAttacker(AttackerID.S1_Brute));

        run.Data.map.OnStoryBattleEnd(0, "isle", isWin: true);
        Assert.Same(known, SpriteHelper.GetAttacker(AttackerID.S1_Brute));

        // A level without a picture gives null and a logged error rather than a thrown exception.
        Assert.Null(SpriteHelper.GetDefenderIcon(DefenderID.Archer, 4));
        run.ExpectError("Exception ");
    }

    /// <summary>
    /// Replaces the whole islands catalogue before the progress is set up, as DataRun calls this
    /// ahead of Progress.Setup.
    /// </summary>
    private static void SmallWorld(GameConfig config) =>
        config.islandsOutsideConfig = new IslandsOutsideConfig
        {
            _islands = [new() { _id = "isle", _attackers = [AttackerID.S1_Brute, AttackerID.S1_Militia] }],
            _islandsEndless =
            [
                new()
                {
                    _id = "forever",
                    _endlessBlocks =
                    [
                        Block(AttackerID.S1_Militia, AttackerID.S1_Archer),
                        Block(AttackerID.S2_Brute, AttackerID.S2_Archer),
                    ],
                },
            ],
        };

    /// <summary>
    /// Makes a block with one day per raider kind and a single possible reward, so a paid day can
    /// be told from an unpaid one by null alone.
    /// </summary>
    private static EndlessBlockConfig Block(params AttackerID[] days) =>
        new()
        {
            _randomRewards = [new()],
            _days = [.. days.Select(kind => new EndlessDayConfig { _enemies = [new() { _attackerID = kind }] })],
        };
}
