/*
 * Builds the overlay's tree. BackgroundRefresh looks at the children of _backgroundOns, so a box
 * placed there dims the screen while open; the wallet, toast and spinner stand outside it and do
 * not.
 */
namespace Shoreward.Game;

public sealed partial class NotiWindow
{
    public NotiWindow() =>
        Children = [
            _background = Panels.Dim(DimAlpha).Hidden(),
            _wallet = new NotiWalletZone().At(Anchor.TopRight, -Gap.Edge, -Gap.Edge).Hidden(),
            _backgroundOns = new UiRect
            {
                (_message = new NotiMessage()),
                (_confirm = new NotiConfirm()),
                (_reward = new NotiReward()),
            }.Stretch(),
            _noti = new NotiNoti(),
            _busy = new UiRect { (_busyIcon = Art.Square(160, Art.Get("spinner")).At(Anchor.Center)) }.Stretch(),
        ];
}
