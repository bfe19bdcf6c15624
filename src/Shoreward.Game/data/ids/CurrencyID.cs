namespace Shoreward.Game;

/// <summary>Coins buy upgrades; gems buy commanders, items and energy.</summary>
public enum CurrencyID
{
    Coin = 1000,
    Gem = 2000,
}
