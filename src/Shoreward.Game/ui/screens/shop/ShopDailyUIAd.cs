/*
 * Offers the day's extra gifts and shows how many are left. Setup always turns the button off, and
 * the next OnFrame turns it on if any gift remains.
 */
namespace Shoreward.Game;

/// <summary>The extra gifts of the day, offered one after another.</summary>
public sealed class ShopDailyUIAd() : ShopGiftCard("ui/shop-bonus-gifts", Buttons.Secondary(null, null, "gift"))
{
    private readonly Sprite _videoOn = Art.Get("icon-gift");
    private readonly Sprite _videoOff = Art.Get("icon-gift-off");
    private int _remain;
    private int _total;

    private Image _claimBtnIcon => _claimBtn.Icon;

    public void Setup(ShopDailyPane pane, DailyUnitConfig unitConfig, int remain)
    {
        (_remain, _total) = (remain, Shortcut.Config.Shop.Daily.NumberAdPerDay);
        Show(pane, unitConfig, remain > 0 ? () => Claim(Progress.data.shop.DailyOnUserClaimedRewardAd, "ads") : null);
        // With 3 a day and 1 taken this reads 2/3.
        _claimBtnTxt.Text = remain > 0 ? $"{_remain}/{_total}" : LocalizationKey.UI.ShopClaimed.QvTranslate();
        _claimBtnIcon.SetActive(remain > 0);
        _claimBtnIcon.Sprite = _videoOff;
        SetClaimable(false);
    }

    protected override void OnFrame()
    {
        // Stops here once the button is on, so the switch below happens once after each Setup.
        if (_remain <= 0 || _claimBtn.IsInteractable)
            return;

        SetClaimable(true);
        _claimBtnIcon.Sprite = _videoOn;
    }
}
