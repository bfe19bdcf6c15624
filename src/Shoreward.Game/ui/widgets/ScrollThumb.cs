namespace Shoreward.Game;

/// <summary>A slim mark beside an upright list that shows there is more of it, and which part is in view.</summary>
public sealed class ScrollThumb : UiRect
{
    private readonly ScrollView _list;
    private readonly Image _thumb;

    public ScrollThumb(ScrollView list)
    {
        _list = list;
        this.Wide(10).Add(_thumb = new Image(Art.Get("home/thumb")).At(Anchor.Top).StretchX());
    }

    protected override void OnAfterFrame()
    {
        var inView = _list.Viewport.Size.Y / Math.Max(_list.Content.Size.Y, 1);
        _thumb.SetActive(inView < 1);
        if (inView >= 1)
            return;

        var scrolled = 1 - Math.Clamp(_list.NormalizedPosition.Y, 0, 1);
        _thumb.Tall(Size.Y * inView).AnchoredPosition = new Vector2(0, -Size.Y * (1 - inView) * scrolled);
    }
}
