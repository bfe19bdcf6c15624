namespace Shoreward.Game;

/// <summary>Chests, daily gifts, and the gem prices of commanders and items.</summary>
public sealed class ShopConfig : ConfigAsset
{
    internal ChestsConfig _chestsConfig = null!;
    internal DailyConfig _dailyConfig = null!;
    internal Dictionary<CommanderID, int> _commandersPrice = [];
    internal Dictionary<ItemID, int> _itemsPrice = [];

    public ChestsConfig Chests => _chestsConfig;
    public DailyConfig Daily => _dailyConfig;
    public Dictionary<CommanderID, int> CommandersPrice => _commandersPrice;
    public Dictionary<ItemID, int> ItemsPrice => _itemsPrice;
}

/// <summary>One entry for each kind of chest, in <see cref="ChestID"/> order.</summary>
public sealed class ChestsConfig : ConfigAsset
{
    internal List<ChestConfig> chestConfigs = [];

    public ChestConfig GetChest(ChestID chestID) => chestConfigs[chestID.QvIndex()];
}
