namespace Shoreward.Game;

/// <summary>The root of the save. Throughout the tree, field names and their order are the file's format.</summary>
public sealed class ProgressData
{
    private Formation _formation = null!;
    private Inventory _inventory = null!;
    private MapProgress _map = null!;
    private ShopProgress _shop = null!;
    private SettingProgress _setting = null!;

    public Formation formation => _formation;
    public Inventory inventory => _inventory;
    public MapProgress map => _map;
    public ShopProgress shop => _shop;
    public SettingProgress setting => _setting;

    /// <summary>False for a save that <see cref="RuntimeSetup"/> cannot mend, such as one with an unknown commander.</summary>
    internal bool IsRepairable =>
        (_formation?.IsRepairable ?? true) && (_inventory?.IsRepairable ?? true) && (_map?.IsRepairable ?? true);

    /// <summary>Creates what a save lacks and brings what it holds within today's limits, without saving.</summary>
    public void RuntimeSetup()
    {
        _formation ??= new Formation();
        _inventory ??= new Inventory();
        _map ??= new MapProgress();
        _shop ??= new ShopProgress();
        _setting ??= new SettingProgress();

        _formation.RuntimeSetup();
        _inventory.RuntimeSetup();
        _map.RuntimeSetup();
        _shop.RuntimeSetup();
        _setting.RuntimeSetup();
    }

    /// <summary>Grants the rewards. Chest keys are only ever shown in such a list; their giver grants them itself.</summary>
    public void OnEarn(Rewards rewards)
    {
        foreach (var reward in rewards.List)
        {
            switch (reward.RewardID)
            {
                case RewardID.Currency:
                    _inventory.OnEarn(reward.CurrencyID, reward.Quantity);
                    break;
                case RewardID.Item:
                    _inventory.OnEarn(reward.ItemID);
                    break;
                case RewardID.Commander:
                    _formation.CreateNewTeam(reward.CommanderID);
                    break;
                case RewardID.Chest:
                    _inventory.OnEarnChest(reward.ChestID, 1);
                    break;
            }
        }
        Progress.OnDataChanged();
    }
}
