namespace Shoreward.Game;

/// <summary>Short cuts for trying the game: grants of everything, ends to a battle and an open map.</summary>
public sealed partial class CheatPanel : UiRect
{
    /// <summary>The test battle's island. It is fought as a story battle of the first campaign, so it must be one of those.</summary>
    private readonly IslandMetadata _endlessTestMeta = IslandMetadata.Of(
        Shortcut.Config.Map.Campaigns[0].Islands[^1].Island
    );

    private static MapWindow? OpenMap =>
        GameManager.Ins.IsInHome && Shortcut.UI.GetWindow<MapWindow>(WindowID.Map) is { IsOpen: true } map ? map : null;

    public void Setup()
    {
        _chestDropDown.Options = Enum.GetNames<ChestID>();
        _itemDropDown.Options = Enum.GetNames<ItemID>();
        _commanderDropDown.Options = Enum.GetNames<CommanderID>();
    }

    public void SetVisible(bool isVisible) => this.SetActive(isVisible);

    public void CoinBtnPressed(int amount) => Shortcut.Inventory.OnEarn(CurrencyID.Coin, amount);

    public void GemBtnPressed(int amount) => Shortcut.Inventory.OnEarn(CurrencyID.Gem, amount);

    public void ChestBtnPressed(int amount) => Shortcut.Inventory.OnEarnChest(Chosen<ChestID>(_chestDropDown), amount);

    public void ItemBtnPressed() => Shortcut.Inventory.OnEarn(Chosen<ItemID>(_itemDropDown));

    public void CommanderBtnPressed() => Progress.data.formation.CreateNewTeam(Chosen<CommanderID>(_commanderDropDown));

    public void WinBtnPressed() => EndBattle(isWin: true);

    public void LoseBtnPressed() => EndBattle(isWin: false);

    public void CloseBtnPressed() => SetVisible(false);

    public void KillBtnPressed() => GameManager.Ins.Battlefield.RequestDebugKillTroop();

    public void EndlessTestBtnPressed()
    {
        if (OpenMap is null)
            return;
        GameManager.Ins.LoadBattleFromHome(new BattleInfo(0, _endlessTestMeta)).Forget();
        SetVisible(false);
    }

    /// <summary>Records a win on every story island. The map shows them the next time the player comes home.</summary>
    public void MapUnlockAllBtnPressed()
    {
        if (OpenMap is not { } map)
            return;
        for (var campaign = 0; campaign < Constant.maxCampaign; campaign++)
        {
            foreach (var island in map.GetAllCampaignIslands(campaign))
                Progress.data.map.OnStoryBattleEnd(campaign, island.Metadata.IslandId, isWin: true);
        }
    }

    private static T Chosen<T>(DropDown list)
        where T : struct, Enum => Enum.GetValues<T>()[list.Value];

    private void EndBattle(bool isWin)
    {
        GameManager.Ins.RequestEndBattle(isWin);
        SetVisible(false);
    }
}
