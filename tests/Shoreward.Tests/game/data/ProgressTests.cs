/*
 * Checks how the player's progress is saved, loaded, repaired and changed. Most tests start a
 * DataRun from a save text, or from none for a new game, act on its data and compare fields,
 * logged lines or the text that reaches the disk. A save with odd values is repaired in place,
 * while one that cannot be understood is set aside and a new game begins. The later tests cover
 * team energy, rewards, refused changes and the first choice of settings, moving the host's clock
 * by hand where time matters.
 */
namespace Shoreward.Tests;

public class ProgressTests
{
    /// <summary>
    /// The exact text of a fresh save, including the order of its fields. The line breaks are only
    /// for reading and are taken out before a comparison. The long _energyRecoverTick is the tick
    /// count of DateTime.MaxValue, which means that no rest is under way. Tests also build broken
    /// saves from this text, so a change to the save's form must be made here too.
    /// </summary>
    private const string NewGame = """
        {"_formation":{"_teams":[
        {"_id":0,"_commanderID":500,"_classID":2000,"_itemID":-1,"_classLevel":0,"_itemLevel":0,"_skillLevel":0,"_energy":3,"_energyRecoverTick":3155378975999999999},
        {"_id":1,"_commanderID":510,"_classID":2000,"_itemID":-1,"_classLevel":0,"_itemLevel":0,"_skillLevel":0,"_energy":3,"_energyRecoverTick":3155378975999999999}
        ],"_recentPlayTeams":[1,0]},
        "_inventory":{"_currency":{"m_keys":[1000,2000],"m_values":[0,0]},"_chests":{"m_keys":[1000,2000,3000],"m_values":[0,0,0]},
        "_chestsOpened":{"m_keys":[1000,2000,3000],"m_values":[0,0,0]},"_chestKeys":{"m_keys":[1000,2000,3000],"m_values":[0,0,0]},"_items":[],"_itemsLevel":[]},
        "_map":{"_campaigns":[{"_islands":[]},{"_islands":[]},{"_islands":[]},{"_islands":[]}],"_endless":{"_islands":[]},"_lastOpenCodexEncounterAttackers":[],"_lastTutorialShow":-1},
        "_shop":{"_dailyLastRefreshTick":-9223372036854775808,"_dailyLastRewardIndex":0,"_dailyLastRewardClaimed":false,"_dailyLastRewardAdIndex":0,"_dailyRewardAdClaimed":0},
        "_setting":{"_graphicLevel":2,"_musicOn":true,"_soundOn":true,"_weatherOn":true,"_language":0}}
        """;

    [Fact]
    public async Task ANewGameIsSavedInTheAgreedFormAlsoOnceItsShapeIsPreparedOnAnotherThread()
    {
        // Options of its own, since the shared ones have long learnt every record in a run of many tests.
        var options = SaveJson.NewOptions();
        // Preparing on a pool thread must leave the options fit for use here, and the last check
        // writes with them to prove it gives the same text as the usual way.
        await Task.Run(() => SaveJson.Prepare<ProgressData>(options));
        using var run = new DataRun();
        Assert.Equal(NewGame.ReplaceLineEndings(""), run.Saved());
        Assert.Equal(run.Saved(), SaveJson.Write(Progress.data, options));
    }

    [Fact]
    public void APlayedGameComesBackExactly()
    {
        string saved;
        // The first run is disposed before the second starts, because both set up the same static
        // progress; only the saved text crosses over.
        using (var run = new DataRun())
        {
            run.Data.formation.teams[0].SetClass(DefenderID.Pike);
            run.Data.formation.OnBattleEnd([(0, false)]);
            run.Data.inventory.OnUnEquipItem(ItemID.Bomb, 2);
            run.Data.map.OnStoryBattleEnd(1, "amber-01", isWin: true);
            run.Data.map.EndlessOnDayEnd("meadow-endless", 4);
            run.Data.shop.GetDailyReward();
            saved = run.Saved();
        }

        Assert.Contains("""{"_id":"amber-01","_winCount":1,"_loseCount":0}""", saved);
        Assert.Contains("""{"_id":"meadow-endless","_furthestDayCount":4}""", saved);
        using var again = new DataRun(saved);
        // Compares the whole text again, so any field lost or changed in loading shows up, not
        // just the two looked for above.
        Assert.Equal(saved, SaveJson.Write(again.Data));
    }

    [Fact]
    public void AnOldOrDamagedSaveIsRepaired()
    {
        // Nearly every part is off: levels above the top, a currency key listed twice, a chest key
        // without a value, two items but one level, a null list, and a field that the game does
        // not know.
        using var run = new DataRun(
            """
            {"_formation":{"_teams":[{"_id":4,"_commanderID":1000,"_classID":4000,"_classLevel":5,"_itemID":3,"_itemLevel":9,"_energy":7}]},
             "_inventory":{"_currency":{"m_keys":[2000,2000],"m_values":[1,8]},"_chests":{"m_keys":[1000],"m_values":[]},"_items":[3,5],"_itemsLevel":[9]},
             "_map":{"_campaigns":[{"_islands":null}]},"_shop":{"_dailyLastRewardIndex":-1,"_dailyLastRewardAdIndex":70},"_fromTheFuture":[1]}
            """
        );
        var (team, inventory) = (run.Data.formation.teams.Single(), run.Data.inventory);

        // Levels 5 and 9 come down to 3, while energy 7 is kept although a new team starts with 3.
        Assert.Equal((3, 3, 7), (team.classLevel, team.itemLevel, team.energy));
        // Of two entries for one key the later wins, so Gem is 8 and not 1. A missing key or value
        // counts as 0.
        Assert.Equal((0, 8, 0), (inventory[CurrencyID.Coin], inventory[CurrencyID.Gem], inventory[ChestID.Coin]));
        // The level 9 is cut to 3, and the second item, which has no level, gets 1.
        Assert.Equal([3, 1], inventory.items.levels);
        Assert.False(run.Data.map.IsIslandPlayed(0, "meadow-01"));
        Assert.Equal(Constant.enumNone, (int)run.Data.map.LastTutorialShow);
        // The next ID follows the highest in the save, 4, and not the number of teams, which would
        // give 1.
        Assert.Equal(5, run.Data.formation.CreateNewTeam(CommanderID.Commander1).ID);
        // Both reward indexes go back to 0, whether they were below the range, as -1, or beyond
        // it, as 70.
        Assert.Contains("\"_dailyLastRewardIndex\":0", run.Saved());
        Assert.Contains("\"_dailyLastRewardAdIndex\":0", run.Saved());
    }

    [Fact]
    public void AnEditedSaveCannotHoldCountsOrLevelsBelowNothing()
    {
        using var run = new DataRun(
            """
            {"_formation":{"_teams":[
            {"_id":0,"_commanderID":500,"_classID":4000,"_classLevel":2,"_skillLevel":-3,"_itemID":3,"_itemLevel":-3,"_energy":-1},
            {"_id":1,"_commanderID":510,"_classID":2000,"_classLevel":-1,"_itemID":-1,"_itemLevel":2}]},
             "_inventory":{"_currency":{"m_keys":[1000,2000],"m_values":[-500,-2147483648]},"_chestKeys":{"m_keys":[1000],"m_values":[-1]},"_items":[3],"_itemsLevel":[-5]},
             "_shop":{"_dailyLastRefreshTick":640421316000000000,"_dailyLastRewardClaimed":true,"_dailyRewardAdClaimed":-100}}
            """
        );
        var (teams, inventory) = (run.Data.formation.teams, run.Data.inventory);
        // This is the same day as the saved refresh tick, so no new gift day wipes the count of
        // claimed ads; the 0 below must come from the repair of -100.
        run.Host.Now = new DateTime(2030, 6, 1, 10, 0, 0);

        Assert.Equal((0, 0, 0), (teams[0].skillLevel, teams[0].itemLevel, teams[0].energy));
        Assert.Equal((0, 0), (teams[1].classLevel, teams[1].itemLevel));
        Assert.Equal(
            (0, 0, 0),
            (inventory[CurrencyID.Coin], inventory[CurrencyID.Gem], inventory.ChestKey(ChestID.Coin))
        );
        // An owned item's level has a floor of 1, unlike a team's item level, which may fall to 0.
        Assert.Equal([1], inventory.items.levels);
        Assert.Equal(0, run.Data.shop.GetDailyReward().adClaimed);
    }

    [Fact]
    public void ACountAtItsLargestStaysThereInsteadOfTurningToDebt()
    {
        // Adding 100 would pass int.MaxValue, 2147483647, by 53 and wrap round to a negative
        // number, so the sum has to stop at the limit.
        using var run = new DataRun("""{"_inventory":{"_currency":{"m_keys":[1000],"m_values":[2147483600]}}}""");

        run.Data.inventory.OnEarn(CurrencyID.Coin, 100);

        Assert.Equal(int.MaxValue, run.Data.inventory[CurrencyID.Coin]);
    }

    /// <summary>
    /// The last row names recent teams that do not exist; the list must be rebuilt for the two new
    /// teams, without the stale 7.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"_formation":{"_teams":[]},"_inventory":{"_currency":{"m_keys":[1000],"m_values":[40]}}}""")]
    [InlineData("""{"_formation":{"_teams":[],"_recentPlayTeams":[1,0,7]}}""")]
    public void ASaveWithNoTeamsGetsTheTwoThatANewGameStartsWith(string save)
    {
        using var run = new DataRun(save);

        Assert.Equal(
            [CommanderID.CommanderBasic0, CommanderID.CommanderBasic1],
            run.Data.formation.teams.Select(team => team.commanderID)
        );
        Assert.Equal([1, 0], run.Data.formation.recentPlayTeams);
    }

    /// <summary>
    /// Each row swaps a sound piece of NewGame for one that no repair covers: an unknown ID, a tick
    /// one past DateTime.MaxValue, or a null where a record belongs. The first text must match
    /// NewGame to the letter, or the save stays sound and the test fails.
    /// </summary>
    [Theory]
    [InlineData("\"_commanderID\":510", "\"_commanderID\":511")]
    [InlineData("\"_classID\":2000", "\"_classID\":1000")]
    [InlineData("\"_classID\":2000", "\"_classID\":4000")] // Archers of level 0 have no figure.
    [InlineData("\"_itemID\":-1", "\"_itemID\":9")]
    [InlineData("\"_items\":[]", "\"_items\":[9]")]
    [InlineData("3155378975999999999", "3155378976000000000")]
    [InlineData("\"_teams\":[", "\"_teams\":[null,")]
    [InlineData("\"_campaigns\":[", "\"_campaigns\":[null,")]
    [InlineData("\"_islands\":[]", "\"_islands\":[null]")]
    public void ASaveBeyondRepairIsKeptAsideAndANewGameStarts(string sound, string broken)
    {
        // Replace changes every match, so a piece that occurs several times, such as the empty
        // islands list, is broken throughout.
        var save = NewGame.Replace(sound, broken);
        using var run = new DataRun(save);

        run.ExpectError("cannot be read");
        // The rejected text is kept as it was, line breaks included, and a fresh save takes its
        // place under the usual name.
        Assert.Equal(save, run.Disk["data.sav.rejected"]);
        Assert.Equal(NewGame.ReplaceLineEndings(""), run.Saved());
    }

    [Fact]
    public void DeployedTeamsBecomeTheMostRecentWithTheFirstSlotLast()
    {
        using var run = new DataRun();
        var formation = run.Data.formation;
        formation.CreateNewTeam(CommanderID.Commander0);
        // The list runs from least to most recent, so a team that has never been deployed goes to
        // the front.
        Assert.Equal([2, 1, 0], formation.recentPlayTeams);

        formation.OnTeamDeployed([2, 1]);

        // Teams 2 and 1 leave their places, which leaves 0, and are added at the end in reverse:
        // 1, then 2 from the first slot.
        Assert.Equal([0, 1, 2], formation.recentPlayTeams);
    }

    [Fact]
    public void AnExhaustedTeamRefillsAfterItsRest()
    {
        using var run = new DataRun();
        var (survivor, lost) = (run.Data.formation.teams[0], run.Data.formation.teams[1]);
        var rest = TimeSpan.FromMinutes(run.Config.Common.CommanderRecoverEnergyTime);

        // Each pair holds a team's ID and whether it survived. Surviving costs one energy, 3 to 2,
        // and losing takes it all.
        run.Data.formation.OnBattleEnd([(0, true), (1, false)]);
        run.Host.Now += rest - TimeSpan.FromSeconds(1);
        Assert.Equal((2, 0), (survivor.energy, lost.energy));

        // No frame runs between moving the clock and reading the energy, so the refill has to show
        // on reading. Only the emptied team recovers; the survivor stays at 2 after the same wait.
        run.Host.Now += TimeSpan.FromSeconds(1);
        Assert.Equal((2, 3), (survivor.energy, lost.energy));
        Assert.Equal(DateTime.MaxValue, lost.energyRecoverTime);
    }

    [Fact]
    public void ARestBegunWhileTheClockRanAheadLastsNoLongerThanARest()
    {
        using var run = new DataRun();
        var lost = run.Data.formation.teams[1];
        var rest = TimeSpan.FromMinutes(run.Config.Common.CommanderRecoverEnergyTime);
        var trueNow = run.Host.Now;

        // The rest begins a day ahead, so its end would lie a day too far off once the clock is
        // put right. It must be cut to one full rest from the present time.
        run.Host.Now += TimeSpan.FromDays(1);
        run.Data.formation.OnBattleEnd([(1, false)]);
        run.Host.Now = trueNow;
        Assert.Equal(0, lost.energy);
        Assert.Equal(trueNow + rest, lost.energyRecoverTime);

        run.Host.Now += rest;
        Assert.Equal(3, lost.energy);
    }

    [Fact]
    public void RewardsAreGrantedInOrderAndKeysTurnIntoChestsQuietly()
    {
        using var run = new DataRun();
        var inventory = run.Data.inventory;
        var chest = new Reward { _rewardID = RewardID.Chest, _chestID = ChestID.Item };

        // The totals below fit one chest from the reward itself and seven keys to a chest: 4 + 3
        // keys make a second chest, and the 9 make a third with 2 left over.
        run.Data.OnEarn(
            new Rewards([
                new(CommanderID.Commander2),
                new(CurrencyID.Coin, 50),
                chest,
                new(ItemID.Mines),
                new(ChestID.Item, 4),
            ])
        );
        inventory.OnEarnChestKey(ChestID.Item, 3);
        inventory.OnEarnChestKey(ChestID.Item, 9);

        // The events follow the order of the rewards, with none for the keys or for the chests
        // made from them.
        Assert.Equal(
            [EventID.TeamStatChange, EventID.CurrencyChange, EventID.ChestChange, EventID.ItemChange],
            run.Events
        );
        Assert.Equal(
            (50, 3, 2),
            (inventory[CurrencyID.Coin], inventory[ChestID.Item], inventory.ChestKey(ChestID.Item))
        );
        // The team that came with the new commander has ID 2, and its stats must exist as soon as
        // it is granted.
        Assert.NotNull(TeamsStat.GetRuntimeStat(2));
    }

    [Fact]
    public void ARefusedChangeIsLoggedAndChangesNothing()
    {
        using var run = new DataRun();
        var (inventory, team) = (run.Data.inventory, run.Data.formation.teams[0]);
        // With 9 coins, spending 10 below is one too many, and the item is put at level 3 so that
        // it cannot rise further.
        inventory.OnEarn(CurrencyID.Coin, 9);
        team.SetEquipItem(ItemID.Bomb, 3);
        // Saved lets the pending write and its events finish first, so clearing the events
        // afterwards leaves only what the refusals might raise.
        var before = run.Saved();
        run.Events.Clear();

        (Action, string)[] refusals =
        [
            (() => inventory.OnSpent(CurrencyID.Coin, 10), "Wallet on spent Coin fail!"),
            (() => inventory.OnSpent(CurrencyID.Coin, -1), "Wallet on spent Coin fail!"),
            (() => inventory.OnEarn(CurrencyID.Gem, 0), "Wallet on earn Gem fail!"),
            (() => inventory.OnEarnChestKey(ChestID.Coin, -5), "Wallet on earn chest key Coin fail!"),
            (() => inventory.OnEquipItem(0), "Wallet on equip 0 fail!"),
            (team.IncreaseItemLevel, "IncreaseItemLevel fail! _itemLevel: 3"),
        ];
        foreach (var (change, line) in refusals)
        {
            change();
            run.ExpectError(line);
        }

        // Writes the data directly instead of reading the disk, so a change that had not yet been
        // saved would show too.
        Assert.Equal(before, SaveJson.Write(run.Data));
        Assert.Empty(run.Events);
    }

    /// <summary>
    /// The device's language name comes first, then its culture if there is no name. A name without
    /// a matching language, Finnish here, gives English and does not fall back to the culture's
    /// Hindi. For memory, 2560 is still Low, 2600 is Medium and 3584 is High.
    /// </summary>
    [Theory]
    [InlineData(2560, "ChineseTraditional", "zh", GraphicLevel.Low, LanguageID.Chinese)]
    [InlineData(2600, null, "hi", GraphicLevel.Medium, LanguageID.Hindi)]
    [InlineData(3584, "Finnish", "hi", GraphicLevel.High, LanguageID.English)]
    public void TheFirstStartSuitsTheDeviceAndLaterOnesKeepTheChoice(
        int memory,
        string? system,
        string culture,
        GraphicLevel level,
        LanguageID language
    )
    {
        using var run = new HeadlessRun();
        foreach (var name in new[] { "English", "Chinese", "Hindi" })
            Localisation.AddLanguage(name, new Dictionary<string, string>());
        var setting = new SettingProgress();

        run.Host.Facts = new DeviceFacts
        {
            MemoryMb = memory,
            SystemLanguage = system,
            Culture = new(culture),
        };
        setting.RuntimeSetup();
        // The second device differs from the first in memory and language, so choosing afresh
        // would lose at least one value expected below.
        run.Host.Facts = new DeviceFacts { MemoryMb = 3000, SystemLanguage = "English" };
        setting.RuntimeSetup();

        Assert.Equal((level, language), (setting.GraphicLevel, setting.Language));
    }
}
