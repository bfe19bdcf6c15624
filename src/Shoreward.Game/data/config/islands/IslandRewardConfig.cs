/*
 * Describes a single reward as a type plus values for every possible type, and sums a run's
 * rewards into display text. Unused fields keep their defaults, such as 3 gems, so check the type
 * before reading an amount.
 */
namespace Shoreward.Game;

/// <summary>One island reward. Only the fields that belong to its type count.</summary>
public sealed class IslandRewardConfig
{
    /// <summary>
    /// A new instance is of type None, which grants nothing until set and is logged as an error by
    /// RewardsToString.
    /// </summary>
    internal IslandRewardID _type = IslandRewardID.None;
    internal int _gemQuantity = 3;
    internal ItemID _itemID = ItemID.RingofCommand;
    internal CommanderID _commanderID = CommanderID.Commander0;
    internal ChestID _chestKey = ChestID.Coin;
    internal int _chestKeyQuantity;
    internal int _coinQuantity;

    public IslandRewardID Type => _type;
    public int GemQuantity => _gemQuantity;
    public ItemID ItemID => _itemID;
    public CommanderID CommanderID => _commanderID;
    public ChestID ChestKey => _chestKey;
    public int ChestKeyQuantity => _chestKeyQuantity;
    public int CoinQuantity => _coinQuantity;

    /// <summary>The totals of an endless run's rewards as one line of rich text.</summary>
    public static string RewardsToString(IEnumerable<IslandRewardConfig> rewards)
    {
        var (gems, coins) = (0, 0);
        // Every chest kind needs a starting zero, because the += below reads the entry before
        // writing it.
        var keys = CollectionUtil.InitEnumDict<ChestID, int>(0);
        foreach (var reward in rewards)
        {
            switch (reward._type)
            {
                case IslandRewardID.Gem:
                    gems += reward._gemQuantity;
                    break;
                case IslandRewardID.Coin:
                    coins += reward._coinQuantity;
                    break;
                case IslandRewardID.ChestKey:
                    keys[reward._chestKey] += reward._chestKeyQuantity;
                    break;
                // Such a reward is logged and left out of the totals; the loop goes on with the
                // rest.
                default:
                    Log.Error($"Endless island should not have reward of type {reward._type}!");
                    break;
            }
        }

        // Zero totals are printed too. Gem rewards of 3 and 3 with one of 5 coins give 6 gems, 5
        // coins and a 0 for each chest kind.
        var keyTotals = Enum.GetValues<ChestID>().Select(chest => $"    {keys[chest]} {EmojiHelper.ChestKey(chest)}");
        return $"{gems} {EmojiHelper.Gem}    {coins} {EmojiHelper.Coin}{string.Concat(keyTotals)}";
    }
}
