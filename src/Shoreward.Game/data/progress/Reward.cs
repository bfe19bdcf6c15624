/*
 * Describes a single reward as a kind plus the payload that kind needs, so one type can stand for
 * currency, an item, a commander, a chest or chest keys. Each public constructor sets the kind
 * together with its payload, and the rest keep their defaults. ProgressData.OnEarn switches on
 * RewardID and reads the matching payload, so kind and payload must agree.
 */
namespace Shoreward.Game;

/// <summary>One thing granted or shown as a gift. Only the fields of its kind are set.</summary>
public sealed class Reward
{
    internal RewardID _rewardID = (RewardID)Constant.enumNone;
    internal CurrencyID _currencyID = (CurrencyID)Constant.enumNone;
    internal int _quantity;
    internal ItemID _itemID = (ItemID)Constant.enumNone;
    internal CommanderID _commanderID = (CommanderID)Constant.enumNone;
    internal ChestID _chestID = (ChestID)Constant.enumNone;
    internal ChestID _chestKey = (ChestID)Constant.enumNone;
    /// <summary>
    /// Starts at 1 whatever the kind, so a value here does not show that keys are present; check
    /// RewardID first.
    /// </summary>
    internal int _chestKeyQuantity = 1;

    public Reward(CurrencyID currencyID, int quantity) =>
        (_rewardID, _currencyID, _quantity) = (RewardID.Currency, currencyID, quantity);

    public Reward(ItemID itemID) => (_rewardID, _itemID) = (RewardID.Item, itemID);

    public Reward(CommanderID commanderID) => (_rewardID, _commanderID) = (RewardID.Commander, commanderID);

    public Reward(ChestID chestKey, int chestKeyQuantity) =>
        (_rewardID, _chestKey, _chestKeyQuantity) = (RewardID.ChestKey, chestKey, chestKeyQuantity);

    // For rewards read from data, the only source of a whole chest.
    internal Reward() { }

    public RewardID RewardID => _rewardID;
    public CurrencyID CurrencyID => _currencyID;
    public int Quantity => _quantity;
    public ItemID ItemID => _itemID;
    public CommanderID CommanderID => _commanderID;
    public ChestID ChestID => _chestID;
    public ChestID ChestKey => _chestKey;
    public int ChestKeyQuantity => _chestKeyQuantity;

    /// <summary>
    /// Doubles the currency amount only: 50 becomes 100, while an item's 0 stays 0 and
    /// ChestKeyQuantity is untouched. It changes this object in place, so a second call doubles
    /// again.
    /// </summary>
    public void X2Quantity() => _quantity *= 2;
}
