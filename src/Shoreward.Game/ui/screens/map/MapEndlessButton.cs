namespace Shoreward.Game;

/// <summary>The tab of the endless islands.</summary>
public sealed class MapEndlessButton : MapBanner
{
    public MapEndlessButton()
    {
        var title = Title().At(Anchor.Top, 0, -94);
        title.Term = "ui/map-endless";
        // The knot sits low and a little small, so that the raised tab still shows all of it below the beam.
        _bannderImg
            .Backed(Art.Get("map/banner-endless"))
            .Holding(Emblem("map/endless-knot").Sized(60, 28).At(Anchor.Top, 0, -70), title);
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
