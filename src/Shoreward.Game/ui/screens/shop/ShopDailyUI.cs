/*
 * Sets the shared card for the free gift: once claimed, it has no press action, shows the claimed
 * caption and its button is dimmed.
 */
namespace Shoreward.Game;

/// <summary>The one free gift of the day.</summary>
public sealed class ShopDailyUI() : ShopGiftCard("ui/shop-daily-gift", Buttons.Primary(null, null))
{
    public void Setup(ShopDailyPane pane, DailyUnitConfig unitConfig, bool claimed)
    {
        Show(pane, unitConfig, claimed ? null : () => Claim(Progress.data.shop.DailyOnUserClaimedReward, "normal"));
        _claimBtnTxt.Term = claimed ? LocalizationKey.UI.ShopClaimed : LocalizationKey.UI.ShopClaim;
        SetClaimable(!claimed);
    }
}
