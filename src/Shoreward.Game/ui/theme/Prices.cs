namespace Shoreward.Game;

/// <summary>How prices are written and paid.</summary>
public static class Prices
{
    public static string Text(CurrencyID currency, int amount) =>
        $"{amount} {(currency == CurrencyID.Coin ? EmojiHelper.Coin : EmojiHelper.Gem)}";

    public static bool IsCovered(CurrencyID currency, int amount) => Shortcut.Inventory[currency] >= amount;

    /// <summary>Takes the whole price from the wallet, or nothing.</summary>
    public static bool TryPay(CurrencyID currency, int amount)
    {
        if (!IsCovered(currency, amount))
            return false;

        // A discount can bring a price down to nothing, which the wallet would refuse to take.
        if (amount > 0)
            Shortcut.Inventory.OnSpent(currency, amount);
        return true;
    }

    /// <summary>White on teal when the player can afford it, else red on parchment.</summary>
    public static void ShowAffordable(this TextButton button, bool isAffordable)
    {
        button.Caption.Color = isAffordable ? Color.White : Palette.Unaffordable;
        button.Caption.Style = button.Caption.Style with { OutlineColor = isAffordable ? Palette.Ink : Palette.Cream };
        button.Dressed(isAffordable ? "teal" : "plain");
    }
}
