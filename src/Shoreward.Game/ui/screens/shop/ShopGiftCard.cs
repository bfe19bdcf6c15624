/*
 * Lays out a gift card and carries out the claim for both kinds. A card's Setup calls Show with
 * the pane, the gift and the press action, then sets the caption and calls SetClaimable. The
 * action leads to Claim, which relies on the pane and gift stored by Show. Claim ends up
 * refreshing the pane, which sets up both cards anew.
 */
namespace Shoreward.Game;

/// <summary>What the two gift cards share: a picture, an amount of gems and a button to claim them.</summary>
public abstract class ShopGiftCard : Image
{
    private const float SpentAlpha = 0.5f;

    private readonly Image _glow;
    private readonly Image _banner;
    internal readonly Label _gemQuantityTxt;
    internal readonly TextButton _claimBtn;
    private ShopDailyPane _shopDailyPane = null!;
    private DailyUnitConfig _unitConfig = null!;

    protected ShopGiftCard(string titleTerm, TextButton claimBtn)
        : base(Art.Get("panel"))
    {
        _claimBtn = claimBtn;
        // SetClaimable marks an unavailable button by fading it instead.
        _claimBtn.UnavailableSprite = null;
        this.Sized(620, 740)
            .Holding(
                _glow = Art.Square(520, Art.Get("rays")).At(Anchor.Top, 0, -44),
                new Label(Style.Title with { Size = 44 }) { Term = titleTerm }
                    .Sized(500, 60)
                    .At(Anchor.Top, 0, -42),
                _banner = new Image { KeepsAspect = true }
                    .Sized(500, 360)
                    .At(Anchor.Top, 0, -120),
                new Row(spacing: Gap.Small)
                {
                    (_gemQuantityTxt = new Label(Style.Amount with { Size = 68 })),
                    Art.Square(76, Art.Get("gem")),
                }.At(Anchor.Bottom, 0, 166),
                _claimBtn.Wide(420).At(Anchor.Bottom, 0, 54)
            );
    }

    internal Label _claimBtnTxt => _claimBtn.Caption;

    /// <param name="claim">What a press does; none when there is nothing left to claim.</param>
    protected void Show(ShopDailyPane pane, DailyUnitConfig unitConfig, Action? claim)
    {
        (_shopDailyPane, _unitConfig) = (pane, unitConfig);
        _banner.Sprite = unitConfig.Banner;
        // A spent gift turns grey; null puts the normal material back when a new one arrives.
        _banner.Material = claim is null ? Shortcut.Config.Materials.UiGrayscale : null;
        _glow.SetActive(claim is not null);
        _gemQuantityTxt.Text = $"{unitConfig.GemQuantity}";
        _claimBtn.Clicked = claim;
    }

    /// <summary>
    /// Touches the button alone. Banner and glow follow the action given to Show, so a card can be
    /// in full colour while its button is still off.
    /// </summary>
    protected void SetClaimable(bool isClaimable)
    {
        _claimBtn.IsInteractable = isClaimable;
        _claimBtn.Alpha = isClaimable ? 1 : SpentAlpha;
    }

    /// <summary>
    /// The order matters: the amount is read before the refresh replaces the stored gift, and the
    /// claim is recorded before it so that the cards show the new state.
    /// </summary>
    protected void Claim(Action record, string source)
    {
        ShopWindow.Grant(new Reward(CurrencyID.Gem, _unitConfig.GemQuantity));
        record();
        _shopDailyPane.Refresh();
        Shortcut.Analytics.LogDailyReward(source);
        UISounds.Click();
    }
}
