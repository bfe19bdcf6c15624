/*
 * Groups rewards under a title and finds the first of a given kind. The list is kept and handed
 * out without copying, so changes made through List show up here too.
 */
namespace Shoreward.Game;

/// <summary>Rewards granted or shown together, under an optional title.</summary>
public sealed class Rewards(List<Reward> rewards, string name = "")
{
    private readonly string _name = name;
    private readonly List<Reward> _rewards = rewards;

    public Rewards(Reward reward)
        : this([reward]) { }

    public string Name => _name;
    public List<Reward> List => _rewards;

    /// <summary>
    /// Null when the list holds none of that kind.
    /// </summary>
    public Reward? GetFirstReward(RewardID rewardID) => _rewards.Find(reward => reward.RewardID == rewardID);

    public Reward? GetFirstCurrencyReward(CurrencyID currencyID) =>
        _rewards.Find(reward => reward.RewardID == RewardID.Currency && reward.CurrencyID == currencyID);
}
