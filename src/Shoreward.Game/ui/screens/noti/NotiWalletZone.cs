/*
 * Shows the coin and gem balances and keeps them current. While enabled it listens for
 * CurrencyChange and rewrites both labels from the inventory; SetVisible rewrites them too, as
 * changes go unheard while it is disabled. Setup must run before either, because it supplies the
 * inventory.
 */
namespace Shoreward.Game;

/// <summary>The coin and gem balances in the top right corner.</summary>
public sealed class NotiWalletZone : Row
{
    private readonly Label _coinTxt;
    private readonly Label _gemTxt;
    /// <summary>
    /// Kept in a field so that the delegate removed is the one that was registered.
    /// </summary>
    private readonly Action<object?> _onWalletChange;
    private Inventory _inventory = null!;

    public NotiWalletZone()
        : base(spacing: Gap.Small)
    {
        _onWalletChange = _ => OnWalletChanged();
        Children = [Balance("coin", out _coinTxt), Balance("gem", out _gemTxt)];
    }

    public void Setup(NotiWindow notiWindow)
    {
        _inventory = Shortcut.Inventory;
        OnWalletChanged();
    }

    public void SetVisible(bool isVisible)
    {
        this.SetActive(isVisible);
        if (isVisible)
            OnWalletChanged();
    }

    public void OnWalletChanged()
    {
        _coinTxt.Text = $"{_inventory[CurrencyID.Coin]}";
        _gemTxt.Text = $"{_inventory[CurrencyID.Gem]}";
    }

    /// <summary>The wallet is only for looking at.</summary>
    public void OnSelfBtnPressed() { }

    protected override void OnEnabled() => EventDispatcher.RegisterListener(EventID.CurrencyChange, _onWalletChange);

    protected override void OnDisabled() => EventDispatcher.RemoveListener(EventID.CurrencyChange, _onWalletChange);

    /// <summary>
    /// Returns the finished box and hands its label out separately, so the caller can update the
    /// number later. The label starts 76 from the left, clear of the 72-wide icon.
    /// </summary>
    private static UiRect Balance(string currency, out Label amount) =>
        new UiRect
        {
            new Image(Art.Get("panel-dark")).Stretch(new Insets(26, 5, 0, 5)),
            Art.Square(72, Art.Get(currency)).At(Anchor.Left),
            (amount = new Label(Style.Light).Stretch(new Insets(76, 0, 18, 0))),
        }.Sized(220, 72);
}
