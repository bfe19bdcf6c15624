/*
 * Holds the map's areas and houses and decides when the last house is lost. PrepareBattle copies
 * houses into aliveHouses and readies areas and houses; from then on a falling house reports to
 * OnAHouseDestroyed, which takes it off that copy and asks for a defeat when the copy is empty.
 * Teams and houses query these lists for free areas, free houses and targets, and the reward is
 * counted from what still stands.
 */
namespace Shoreward.Game;

/// <summary>The ground of a battle: its areas, houses, sea and waves, and which houses still stand.</summary>
public sealed class Island : SceneComponent
{
    internal string _name = "IslandName";
    internal ModeID _mode;
    internal CameraAdjust _cameraAdjust = new();
    internal WeatherConfig _weatherConfig = new();
    internal List<TipID> _tips = [];
    internal List<GatherArea> startAreas = [];
    internal List<GatherArea> gatherAreas = [];
    internal List<House> houses = [];
    internal SceneObject sea = null!;
    internal WavesConfig wavesConfig = null!;
    internal EndlessWavesConfig _endlessWaves = null!;
    /// <summary>
    /// Empty until PrepareBattle, so AllHouseDestroyed reads true before then.
    /// </summary>
    private List<House> aliveHouses = [];

    public CameraAdjust cameraAdjust => _cameraAdjust;
    public List<GatherArea> StartAreas => startAreas;
    public List<GatherArea> GatherAreas => gatherAreas;
    public List<House> Houses => houses;
    public WavesConfig WavesConfig => wavesConfig;
    public SceneObject Sea => sea;
    public WeatherConfig WeatherConfig => _weatherConfig;
    public EndlessWavesConfig EndlessWaves => _endlessWaves;
    public float SeaLevel => sea.Transform.Position.Y;
    public bool AllHouseDestroyed => aliveHouses.Count == 0;

    public void PrepareBattle()
    {
        // A separate list, so that a house struck off during the battle stays in houses, against
        // which CalculateRemainReward compares the count.
        aliveHouses = houses.QvShallowClone();
        foreach (var area in gatherAreas)
            area.PreprareBattle(this);
        foreach (var house in houses)
            house.PrepareBattle(this);
    }

    public void ClearBattle()
    {
        foreach (var area in gatherAreas)
            area.ClearBattle();
        // Ends each rest without sending the team out, unlike a rest that runs its course.
        foreach (var house in houses)
            house.StopRecovery();
    }

    public void RequestShowGatherArea(bool isShow)
    {
        foreach (var area in gatherAreas)
            area.ShowForPick(isShow);
    }

    public void RequestShowGatherArea(List<GatherArea> areas)
    {
        foreach (var area in gatherAreas)
            area.ShowForPick(areas.Contains(area));
    }

    public void RequestShowHouseTappableEffect(List<House> tapableHouses)
    {
        foreach (var house in houses)
            house.SetTapableEffect(tapableHouses.Contains(house));
    }

    public List<House> GetAllFreeHouses() => aliveHouses.FindAll(house => house.availableForRecover);

    /// <summary>
    /// Null when nothing is free, or nothing in among when that is given.
    /// </summary>
    public GatherArea? GetNearestFreeArea(Vector3 point, IEnumerable<GatherArea>? among = null) =>
        (among ?? gatherAreas).Where(area => area.isEmpty).MinBy(area => Vector3.DistanceSquared(area.center, point));

    public House? GetNearestFreeHouse(Vector3 point) =>
        GetAllFreeHouses().MinBy(house => Vector3.DistanceSquared(house.center, point));

    public House? GetRandomAliveHouse() => AllHouseDestroyed ? null : aliveHouses.QvRandomElement();

    public void OnAHouseDestroyed(House house)
    {
        aliveHouses.Remove(house);
        // The house is struck off in any case, but defeat is requested only while a battle is
        // running.
        if (AllHouseDestroyed && GameManager.Ins.IsBattling)
            GameManager.Ins.RequestEndBattle(false);
    }

    /// <summary>
    /// With three houses worth 2 coins each and one of them lost, this gives 4 coins and
    /// allStanding false.
    /// </summary>
    public (int coins, bool allStanding, IslandRewardConfig reward) CalculateRemainReward() =>
        (aliveHouses.Sum(house => house.coinReward), aliveHouses.Count == houses.Count, wavesConfig.Reward);

    public void EndBattleDoFX(bool isWin)
    {
        var battle = Shortcut.BattleInfo;
        var firstWin = !Progress.data.map.IsIslandPassed(battle.iCampaign, battle.IslandID);
        foreach (var house in houses)
            house.EndBattleDoFX(firstWin, isWin);
    }
}
