/*
 * Sends raiders on a timer: PrepareBattle loads figures and boats, StartBattle starts either the
 * story's waves or an endless day, and both go through StartCommonWave, which waits, announces and
 * launches one AttackTeam. A done flag goes up when the last boat has been sent. Victory or the
 * end of a day needs both that flag and an empty _teams, so OnAllTeamDie is reached from Side when
 * the last living team dies and from EndIfNobodyCame after the last launch. OnEndGame cancels the
 * token that the waits share.
 */
namespace Shoreward.Game;

/// <summary>The raiders' side: sends the boats of a story island or of an endless day, and knows when all are beaten.</summary>
public sealed class AttackSide : Side
{
    private List<AssetReference> _assetReferences = [];
    private WavesConfig _storyWaves = null!;
    private bool _storyDoneSpawn;
    private EndlessWavesConfig _endlessWaves = null!;
    private bool _endlessDoneSpawn;
    private CancellationTokenSource _waveCancel = new();

    public async Task PrepareBattle(Battlefield battlefield, Island island)
    {
        PrepareBattle(battlefield, island, SideID.Attack);
        _storyWaves = island.WavesConfig;
        _endlessWaves = island.EndlessWaves;

        var kinds = Shortcut.BattleInfo.IsStory
            ? _storyWaves.Waves.Select(wave => wave.AttackerId)
            : _endlessWaves
                .Blocks.SelectMany(block => block.Days)
                .SelectMany(day => day.Enemies)
                .Select(enemy => enemy.AttackerID);
        var assets = Shortcut.Config.Assets;
        // AttackTeam.Setup takes its boat with GetInstantAsset and does not wait for it, so
        // whatever may sail is loaded beforehand. Distinct keeps a kind that comes in several
        // waves from being listed, and later released, more than once.
        _assetReferences = [.. kinds.Select(assets.Troops.GetAttackerAR).Distinct(), .. assets.BoatARs];

        // Without its boats or its raiders the island would be won by nobody coming, so it is not fought at all.
        foreach (var reference in _assetReferences)
        {
            if (await Assets.GetAsset(reference) is null)
                throw new InvalidOperationException($"{reference} could not be loaded.");
        }
    }

    public void StartBattle()
    {
        // Made anew because OnEndGame leaves the old source cancelled, and a cancelled source
        // cannot be used again.
        _waveCancel = new CancellationTokenSource();
        (Shortcut.BattleInfo.IsStory ? StoryStartWaves() : EndlessStartDay()).Forget();
    }

    public async Task StoryStartWaves()
    {
        _storyDoneSpawn = false;
        foreach (var wave in _storyWaves.Waves)
            await StartCommonWave(wave);
        _storyDoneSpawn = true;
        await EndIfNobodyCame();
    }

    public async Task EndlessStartDay()
    {
        _endlessDoneSpawn = false;
        var day = _endlessWaves.GetDayConfig();
        var paths = _endlessWaves.GetAllBoatPathsInManyGates(day.Gates);
        var (fewestBoats, mostBoats) = (day.BoatQuantityRange.X, day.BoatQuantityRange.Y);
        var boats = Chance.Range(fewestBoats, mostBoats + 1);
        if (paths.Count < mostBoats)
            Log.Error($"Gate 's slot not enough! Block {Shortcut.BattleInfo.iBlock}, day {Shortcut.BattleInfo.iDay}");

        // Kept in the order of day.Enemies, because the index drawn from the weights picks the
        // enemy.
        var weights = day.Enemies.ConvertAll(enemy => (float)enemy.AppearRate);
        // Each path is used up by one boat: with 5 boats drawn and 3 paths, three sail and the day
        // goes on with those.
        for (var i = 0; i < boats && paths.Count > 0; i++)
        {
            var enemy = day.Enemies[RandomUtil.RandomElementWithWeight(weights)];
            var path = paths.QvRandomElement()!;
            paths.Remove(path);
            await StartCommonWave(
                new WaveConfig(
                    isFinal: false,
                    Chance.Range(day.BoatDelayRange),
                    enemy.AttackerID,
                    Chance.Range(enemy.EnemyPerBoardRange.X, enemy.EnemyPerBoardRange.Y + 1),
                    Chance.Range(enemy.BoatSpeedRange),
                    path.DepartureLocation,
                    path.DockingLocation,
                    waitOtherTeam: 0
                )
            );
        }
        _endlessDoneSpawn = true;
        await EndIfNobodyCame();
    }

    public async Task StartCommonWave(WaveConfig wave)
    {
        await Wait.Seconds(wave.Delay, _waveCancel.Token);
        Announce(wave);
        // A team joins _teams only after its Setup succeeds. A failure is logged and goes no
        // further, so the remaining waves still come and the done flag is still set.
        try
        {
            var team = new AttackTeam();
            team.Setup(this, wave);
            _teams.Add(team);
        }
        catch (Exception error)
        {
            Log.Error($"AttackSide StartWaves Exception {error}");
        }
    }

    /// <summary>
    /// A boat already sunk costs no wait, so a later call pauses just for boats that have gone down
    /// in that call.
    /// </summary>
    public async Task SinkOldBoats()
    {
        // Walk a copy: the new day's first teams can die while the old boats are still going down.
        foreach (AttackTeam team in _deadTeams.ToArray())
            if (team.SinkBoat())
                await Wait.Seconds(Chance.Range(0.1f, 0.25f), _waveCancel.Token);
    }

    public override void OnAllTeamDie()
    {
        if (!GameManager.Ins.IsBattling)
            return;
        // With neither flag up, more boats are due: if the first of three crews dies before the
        // second sails, nothing happens here.
        if (_storyDoneSpawn)
        {
            GameManager.Ins.RequestEndBattle(true);
        }
        else if (_endlessDoneSpawn)
        {
            // Lowered so that the day ends once, even if EndIfNobodyCame calls here after the last
            // team's death has done so.
            _endlessDoneSpawn = false;
            _battlefield.EndlessOnDayEnd();
        }
    }

    public override void OnEndGame()
    {
        base.OnEndGame();
        _waveCancel.Cancel();
    }

    public Dictionary<AttackerID, int> GetAttackerDeadCount()
    {
        // The increment below needs its key to be there already, so the kinds start at 0.
        var counts = CollectionUtil.InitEnumDict<AttackerID, int>(0);
        foreach (Attacker raider in _deadTroops)
            counts[raider.attackerID]++;
        return counts;
    }

    public override Task ClearBattle()
    {
        _assetReferences.ForEach(Assets.RequestReleaseAsset);
        foreach (AttackTeam team in _teams)
            team.boat?.ClearBattle();
        return Task.CompletedTask;
    }

    private static void Announce(WaveConfig wave)
    {
        var isBoss = Classify.QvIsBoss(wave.AttackerId);
        var notice = (wave.IsFinal, isBoss) switch
        {
            (true, false) => LocalizationKey.Noti.FinalWave,
            (false, true) => LocalizationKey.Noti.BossIncoming,
            (true, true) => LocalizationKey.Noti.FinalWaveBoss,
            _ => null,
        };
        if (notice is not null)
            Shortcut.Noti.ShowNoti(LocalizationHelper.Translate(notice), normalOrRed: !isBoss);
        BattleSounds.Play(sounds => wave.IsFinal ? sounds.FinalWave : sounds.StartWaves(wave.AttackerId));
    }

    // The end is otherwise decided by a team's death, and there is none to come if the last boat never sailed.
    private async Task EndIfNobodyCame()
    {
        await Wait.NextFrame(_waveCancel.Token);
        if (_teams.Count == 0)
            OnAllTeamDie();
    }
}
