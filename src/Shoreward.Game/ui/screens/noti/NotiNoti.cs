namespace Shoreward.Game;

/// <summary>The toast: a line that slides in from the top, stays a moment and leaves.</summary>
public sealed class NotiNoti : UiRect
{
    private const float SlideSeconds = 0.5f;
    private const float StaySeconds = 3;

    /// <summary>How quickly the toast steps down out of the way of a tutorial message that comes up while it shows.</summary>
    private const float MakeWayRate = 12;

    private readonly UiRect _body;
    private readonly Label _notiTxt;
    private readonly Image _bodyImg;
    private readonly Sprite _normalBodySpr = Art.Get("toast");
    private readonly Sprite _redBodySpr = Art.Get("toast-red");
    private Vector2 _anchorBase;
    private Tween? _showSequence;

    public NotiNoti()
    {
        _notiTxt = new Label(Style.Body with { Bold = true, Balances = true }).AtMost(740);
        _bodyImg = new Row(padding: new Insets(44, 18, 44, 30)) { _notiTxt };

        // The margin belongs to the body, so that sliding up by its height takes it all off the screen.
        _body = new Column(padding: new Insets(0, 20, 0, 0)) { _bodyImg }.At(Anchor.Top);
        this.Stretch().Hidden().Add(_body);
    }

    public void Setup(NotiWindow notiWindow) => _anchorBase = _body.AnchoredPosition;

    public void Show(string noti, bool normalOrRed)
    {
        this.SetActive(true);
        _notiTxt.Text = noti;
        _notiTxt.Color = normalOrRed ? Palette.Ink : Palette.Cream;
        _bodyImg.Sprite = normalOrRed ? _normalBodySpr : _redBodySpr;
        _body.RebuildLayout();

        // A tutorial message also rests at the top of the screen, so the toast comes to rest below it.
        var clearance = Shortcut.Tutorial.MessageReach;
        AnchoredPosition = new Vector2(0, -clearance);
        var above = _anchorBase + new Vector2(0, _body.Size.Y + clearance);
        _body.AnchoredPosition = above;
        _showSequence?.Kill();
        _showSequence = new Sequence(SceneObject)
            .Then(_body.TweenAnchored(_anchorBase, SlideSeconds))
            .Wait(StaySeconds)
            .Then(_body.TweenAnchored(above, SlideSeconds))
            .OnRealTime()
            .OnDone(Hide);
    }

    public void Hide() => this.SetActive(false);

    protected override void OnFrame()
    {
        var (y, wanted) = (AnchoredPosition.Y, -Shortcut.Tutorial.MessageReach);
        if (y == wanted)
            return;
        var step = (wanted - y) * MathF.Min(MakeWayRate * Clock.RealDelta, 1);
        AnchoredPosition = new Vector2(0, MathF.Abs(wanted - y - step) < 0.5f ? wanted : y + step);
    }
}
