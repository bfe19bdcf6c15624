namespace Shoreward.Game;

/// <summary>What changed in the saved progress.</summary>
public enum EventID
{
    /// <summary>Never posted: the change is only saved.</summary>
    None = 0,
    CurrencyChange = 1,
    ChestChange = 2,
    ItemChange = 3,
    DailyRewardChange = 4,

    /// <summary>Carries the team's identifier as a boxed int.</summary>
    TeamStatChange = 5,
}
