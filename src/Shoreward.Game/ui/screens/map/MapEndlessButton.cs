namespace Shoreward.Game;

/// <summary>The tab of the endless islands.</summary>
public sealed class MapEndlessButton : MapBanner
{
    public MapEndlessButton()
    {
        var title = Title().At(Anchor.Top, 0, -94);
        title.Term = "ui/map-endless";
        _bannderImg
            .Backed(Art.Get("map/banner-endless"))
            .Holding(Emblem("map/endless-knot").At(Anchor.Top, 0, -64), title);
    }

    public void Setup(MapWindow mapWindow)
    {
        TakeAnchors();
        Clicked = () =>
        {
            mapWindow.OnEndlessTabSelected();
            SetActive(true);
            UISounds.Click();
        };
    }

    public void OnShow() => SetActive(false);
}
