/*
 * Gives the game one place to show messages, questions, rewards, toasts, the wallet and a busy
 * spinner, passing most requests on to the child that handles them. Pop-ups call BackgroundRefresh
 * as they open and close, and it works out the dimming from which of them are active. OnSetup
 * gives the children this window, which the pop-ups need before they can open. F1 to F5 bring up
 * examples.
 */
namespace Shoreward.Game;

/// <summary>The overlay through which the whole game speaks to the player.</summary>
public sealed partial class NotiWindow : Window
{
    private const float DimAlpha = 0.75f;

    private readonly Image _background;
    private readonly NotiWalletZone _wallet;
    private readonly NotiMessage _message;
    private readonly NotiConfirm _confirm;
    private readonly NotiReward _reward;
    private readonly NotiNoti _noti;
    private readonly UiRect _busy;
    private readonly Image _busyIcon;
    private readonly UiRect _backgroundOns;
    private readonly Vector3 _busyRotateACycle = new(0, 0, -360);
    private Tween? _busyRotateTween;
    /// <summary>
    /// Degrees, as last written by TurnSpinner; the next spin starts from here.
    /// </summary>
    private float _busyAngle;
    private Tween? _backgroundTween;

    public NotiWalletZone wallet => _wallet;
    public NotiMessage message => _message;
    public NotiConfirm confirm => _confirm;
    public NotiReward reward => _reward;
    public NotiNoti noti => _noti;

    public void ShowWallet(bool isShow) => _wallet.SetVisible(isShow);

    public void ShowMessage(string message) => _message.Show(message);

    public void ShowMessage(string title, string message) => _message.Show(title, message);

    public void ShowConfirm(string message, Action<bool>? action) => _confirm.Show(message, action);

    public void ShowRewards(Rewards rewards, string message) => _reward.ShowRewards(rewards, message);

    public void ShowNoti(string noti, bool normalOrRed) => _noti.Show(noti, normalOrRed);

    public void ShowBusy(bool busy)
    {
        _busy.SetActive(busy);

        // Hidden, it spins on unseen; shown again, it turns on from where it stands.
        if (!busy)
            return;
        _busyRotateTween?.Kill();
        // Copied, because _busyAngle changes as the tween runs. From -90 it turns to -450 in a
        // second; the ends are a full turn apart, so each loop joins the next without a jump.
        var from = _busyAngle;
        _busyRotateTween = Tweens
            .Value(_busy.SceneObject, () => from, TurnSpinner, from + _busyRotateACycle.Z, 1)
            .Linear()
            .Looped(Tween.Forever)
            .OnRealTime();
    }

    /// <summary>Dims the screen exactly while a pop-up is open.</summary>
    public void BackgroundRefresh()
    {
        var wanted = _backgroundOns.Transform.Children.Any(popUp => popUp.SceneObject.IsActive);
        // With a second box opening over the first, or one of two closing, nothing changes and the
        // fade does not start again.
        if (wanted == _background.SceneObject.IsActive)
            return;

        _background.SetActive(wanted);
        if (!wanted)
            return;

        // An older fade would go on writing the alpha against the new one. Only the dimming fades
        // in; it goes away at once.
        _backgroundTween?.Kill();
        _background.Alpha = 0;
        _backgroundTween = _background.TweenAlpha(DimAlpha, 0.25f).OnRealTime();
    }

    /// <summary>Leaves nothing frozen half-way after its tween was killed from outside.</summary>
    public void OnTweensKilled()
    {
        // The toast is hidden by the end of its own sequence, so with that killed it would stay on
        // screen.
        _noti.Hide();
        // Passing the present state starts the spin again if the spinner shows, and leaves it
        // hidden if not.
        ShowBusy(_busy.SceneObject.IsActive);
        // Harmless while the background is hidden, as the next opening sets the alpha to 0 first.
        _background.Alpha = DimAlpha;
        foreach (var popUp in _backgroundOns.Transform.Children)
            popUp.LocalScale = Vector3.One;
    }

    protected override void OnSetup()
    {
        base.OnSetup();
        _wallet.Setup(this);
        _message.Setup(this);
        _confirm.Setup(this);
        _reward.Setup(this);
        _noti.Setup(this);
        // The spinner is not built hidden like the pop-ups, so it is put away here.
        ShowBusy(false);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(KeyboardKey.F1))
            ShowMessage($"Message {Clock.Frame}");
        if (Input.WasPressed(KeyboardKey.F2))
            ShowConfirm($"Confirm {Clock.Frame}", yesNo => Log.Info($"yesNo: {yesNo}"));
        if (Input.WasPressed(KeyboardKey.F3))
            ShowRewards(OneOfEachReward(), $"Rewards {Clock.Frame}");
        if (Input.WasPressed(KeyboardKey.F4))
            ShowBusy(true);
        if (Input.WasPressed(KeyboardKey.F5))
            ShowBusy(false);
    }

    private void TurnSpinner(float degrees)
    {
        _busyAngle = degrees;
        _busyIcon.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(
            Vector3.UnitZ,
            float.DegreesToRadians(degrees)
        );
    }

    /// <summary>
    /// Six rewards, so the grid of four columns also shows a second row.
    /// </summary>
    private static Rewards OneOfEachReward() =>
        new([
            new Reward(CurrencyID.Coin, 120),
            new Reward(CurrencyID.Gem, 15),
            new Reward(ItemID.WarHorn),
            new Reward(CommanderID.Commander1),
            new Reward { _rewardID = RewardID.Chest, _chestID = ChestID.Item },
            new Reward(ChestID.Commander, 2),
        ]);
}
