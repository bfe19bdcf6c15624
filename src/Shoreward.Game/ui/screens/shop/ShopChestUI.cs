/*
 * Keeps a chest card in step with the inventory and opens a chest on a press. Setup stores the
 * kind, inventory and configuration, and must run before Refresh. Refresh redraws the whole card
 * and hands the open button the same lists of outcomes and chances that it has just shown, so a
 * draw uses the odds on display. Open draws from them, grants the reward and refreshes the card
 * again.
 */
namespace Shoreward.Game;

/// <summary>The card of one kind of chest: how many wait, the keys towards the next, the odds and a button to open one.</summary>
public sealed partial class ShopChestUI : Image
{
    private Inventory _inventory = null!;
    private ChestID _chestID;
    private ChestConfig _config = null!;

    public void Setup(ChestID chestID)
    {
        _chestID = chestID;
        _inventory = Progress.data.inventory;
        _config = Shortcut.Config.Shop.Chests.GetChest(chestID);
        Refresh();
    }

    public void Refresh()
    {
        var count = _inventory[_chestID];
        _chestNameTxt.Text = LocalizationHelper.ChestName(_chestID);
        _quantityTxt.Text = $"{count}";
        _openBtnTxt.Text = LocalizationKey.UI.ShopOpen.QvTranslate();
        _openBtn.ShowAffordable(count > 0);
        _glow.SetActive(count > 0);
        _chestKeyIcon.Sprite = SpriteHelper.GetChestIcon(_chestID, false);
        _chestKeyQuantityTxt.Text = $"{_inventory.ChestKey(_chestID)}/{Constant.keyToChest}";

        // The lists run in parallel: chances[i] belongs to outcomes[i]. Each sort below has to
        // move both together.
        var (outcomes, chances) = _config.GetIDQuantitysPercents();
        // Coin outcomes are amounts and are listed from the largest down. Elsewhere an outcome is
        // only an identifier, so those rows go by chance, the likeliest first.
        if (_chestID == ChestID.Coin)
            CollectionUtil.SortDoubleList(outcomes, chances, incrasing: false);
        else
            CollectionUtil.SortDoubleList(chances, outcomes, incrasing: false);

        var rows = UIUtil.SpawnSample<ShopChestUnitUI>(_unitsHolder, RowSample, outcomes.Count);
        // Lines only separate rows: of three rows, the first two have one and the last has none.
        for (var i = 0; i < rows.Count; i++)
            rows[i].Setup(_chestID, outcomes[i], chances[i], showLine: i < rows.Count - 1);

        var (title, message) = LocalizationKey.Info.Chest(_chestID);
        _infoBtn.SetCustomKey(title, message);
        // With no chest waiting the action is null, so a press opens nothing.
        _openBtn.Clicked = count > 0 ? () => Open(outcomes, chances) : null;
    }

    public void OnChestChanged() => Refresh();

    /// <summary>
    /// A new kind of chest needs its own case here, or Refresh throws; Open would treat it as
    /// coins.
    /// </summary>
    private ShopChestUnitUI RowSample =>
        _chestID switch
        {
            ChestID.Coin => _gemUnitSample,
            ChestID.Item => _itemUnitSample,
            ChestID.Commander => _commanderUnitSample,
            _ => throw new NotImplementedException(),
        };

    private void Open(List<int> outcomes, List<float> chances)
    {
        _inventory.OnChestOpenned(_chestID);
        // The draw gives a position, not an outcome. With chances of 0.7 and 0.3 it gives 0 about
        // seven times in ten, and outcomes[0] is the prize.
        var outcome = outcomes[RandomUtil.RandomElementWithWeight(chances)];
        ShopWindow.Grant(
            _chestID switch
            {
                ChestID.Commander => new Reward((CommanderID)outcome),
                ChestID.Item => new Reward((ItemID)outcome),
                _ => new Reward(CurrencyID.Coin, outcome),
            }
        );

        // What has just been won is now owned, and so less likely in the next chest.
        Refresh();
        UISounds.Click();
    }
}
