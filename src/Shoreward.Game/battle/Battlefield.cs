namespace Shoreward.Game;

/// <summary>Runs one battle at a time on the loaded island scene, from its preparation to its clearing.</summary>
public sealed partial class Battlefield : SceneComponent
{
    private GameManager _gameManager = null!;
    private Island _island = null!;
    private UnitsHolder _unitsHolder = null!;
    private Transform? _effectsHolder;
    private AssetReference? _weatherAR;
    private WeatherEffect? _weather;
    private DefenseSide? _defenseSide;
    private AttackSide? _attackSide;
    private bool _battleStarted;
    private List<IslandRewardConfig> _endlessRewardsClaimed = [];

    public DefenseSide DefenseSide => _defenseSide ?? throw NoBattle();
    public AttackSide AttackSide => _attackSide ?? throw NoBattle();
    public UnitsHolder UnitsHolder => _unitsHolder;
    public Island Island => _island;
    public List<IslandRewardConfig> EndlessRewardsClaimed => _endlessRewardsClaimed;

    /// <summary>The last endless day whose fight began. A run lost between two days never reached the next one.</summary>
    public int EndlessDayBegun { get; private set; }

    /// <summary>None at home.</summary>
    public Transform? EffectsHolder => _effectsHolder.Exists() ? _effectsHolder : null;

    /// <summary>Whether a battle has been prepared and not yet cleared.</summary>
    public bool HasSides => _defenseSide is not null;

    private AssetLoader Assets => _gameManager.Wingman.assetLoader;

    public void Setup(GameManager gameManager) => _gameManager = gameManager;

    public async Task PrepareBattle()
    {
        _island = SceneGraph.Find<Island>()!;
        if (!_island.Exists())
        {
            Log.Error("Island not found!");
            return;
        }
        _island.PrepareBattle();

        var stage = _island.Transform.Parent;
        _unitsHolder = new SceneObject("UnitsHolder", stage).Add<UnitsHolder>();
        _effectsHolder = new SceneObject("EffectsHolder").Transform;

        var fog = Shortcut.Config.Fogs.GetFogTemplate(_island.WeatherConfig.FogID);
        fog?.Create(stage).Get<Fog>()!.Setup(_island.cameraAdjust, _island.WeatherConfig);
        await PrepareWeather(stage);
        OnWeatherChange();

        _defenseSide = new DefenseSide();
        _attackSide = new AttackSide();
        await _defenseSide.PrepareBattle(this, _island);
        await _attackSide.PrepareBattle(this, _island);

        _island.RequestShowGatherArea(false);
        _selectTeam = null;
        _tap = TapMove.Nothing;
        _battleStarted = false;
        _endlessRewardsClaimed = [];
        EndlessDayBegun = Shortcut.BattleInfo.Day;
    }

    /// <summary>The deploy step has begun. The island simply waits for <see cref="Deploy"/>.</summary>
    public void WaitDeploy() { }

    public async Task Deploy(List<int> teams)
    {
        // Between endless days a team can still be picked through the deploy screen. Carried into the next day, it
        // would slow the landing and the fight, with its command bar hidden; so none is picked while the teams land.
        _battleStarted = false;
        EndSelection();
        AttackSide.SinkOldBoats().Forget();
        await DefenseSide.Deploy(teams);
        _gameManager.RequestStartBattle();
    }

    public void StartBattle()
    {
        DefenseSide.StartBattle();
        AttackSide.StartBattle();
        _battleStarted = true;
        EndlessDayBegun = Shortcut.BattleInfo.Day;
    }

    public void OnEndGame()
    {
        // A selection left over from the fight would slow the end screens, and the map after them.
        _battleStarted = false;
        EndSelection();
        DefenseSide.OnEndGame();
        AttackSide.OnEndGame();
    }

    public void EndBattleDoFX(bool isWin) => _island.EndBattleDoFX(isWin);

    public void EndlessOnDayEnd()
    {
        if (_island.EndlessWaves.GetThisDayReward() is { } reward)
            ClaimEndlessReward(reward);

        var battle = Shortcut.BattleInfo;
        Progress.data.map.EndlessOnDayEnd(battle.IslandID, battle.Day);
        battle.EndlessJumpToNextDay();

        EndSelection();
        Shortcut.UI.RequestHideWindow(WindowID.Battle);
        Shortcut.UI.RequestOpenWindow(WindowID.Deploy);
    }

    public void OnWeatherChange()
    {
        if (_weather.Exists())
            _weather.SceneObject.SetActive(Progress.data.setting.WeatherOn);
    }

    public async Task ClearBattle()
    {
        // The scene stays for a few more frames; nothing in it may reach for a template that is released below, nor go
        // back to a pool that is emptied after this.
        if (_unitsHolder.Exists())
            _unitsHolder.SceneObject.SetActive(false);
        if (_effectsHolder.Exists())
            _effectsHolder.SceneObject.SetActive(false);
        if (_weatherAR is not null)
            Assets.RequestReleaseAsset(_weatherAR);
        if (_island.Exists())
            _island.ClearBattle();

        // The battlefield outlives the island, and a collider that the last tap met would keep all of it alive.
        (_hit, _tapableAreas, _tapableHouses) = (default, [], []);

        if (_defenseSide is not null)
            await _defenseSide.ClearBattle();
        if (_attackSide is not null)
            await _attackSide.ClearBattle();
        _defenseSide = null;
        _attackSide = null;
    }

    protected override void OnFrame()
    {
        _defenseSide?.OnUpdate();
        _attackSide?.OnUpdate();
        OnUpdateForTap();
    }

    private static InvalidOperationException NoBattle() => new("No battle is prepared.");

    private async Task PrepareWeather(Transform? stage)
    {
        _weatherAR = null;
        _weather = null;
        var config = _island.WeatherConfig;
        if (config.weatherID == WeatherID.None)
            return;

        _weatherAR = Shortcut.Config.Assets.GetWeather(config.weatherID);
        // A battle is better under a clear sky than not at all.
        if (_weatherAR is null || await Assets.GetAsset(_weatherAR) is not { } template)
            return;
        _weather = template.Create(stage).Get<WeatherEffect>()!;
        _weather.Setup(
            _island.cameraAdjust.center,
            _island.cameraAdjust.islandRadius,
            config.density,
            config.enableFog
        );
    }

    private void ClaimEndlessReward(IslandRewardConfig reward)
    {
        _endlessRewardsClaimed.Add(reward);
        switch (reward.Type)
        {
            case IslandRewardID.Coin:
                Shortcut.Inventory.OnEarn(CurrencyID.Coin, reward.CoinQuantity);
                break;
            case IslandRewardID.ChestKey:
                Shortcut.Inventory.OnEarnChestKey(reward.ChestKey, reward.ChestKeyQuantity);
                break;
            case IslandRewardID.Gem:
                Shortcut.Inventory.OnEarn(CurrencyID.Gem, reward.GemQuantity);
                break;
            default:
                Log.Error($"Endless island should not have reward of type {reward.Type}!");
                break;
        }
    }
}
