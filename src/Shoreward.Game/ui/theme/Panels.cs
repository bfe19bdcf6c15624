namespace Shoreward.Game;

/// <summary>The theme's panels, ribbons and bars.</summary>
public static class Panels
{
    public const float InsetPadding = 16;

    /// <summary>A framed parchment sheet as tall as what it holds.</summary>
    public static Column Parchment(float width, params UiRect[] content) =>
        new Column(spacing: Gap.Medium, padding: new Insets(60, 56, 60, 64))
            .Backed(Art.Get("panel"))
            .Wide(width)
            .Blocking()
            .Holding(content);

    /// <summary>A parchment sheet in the middle of the screen, with a ribbon across its top edge.</summary>
    public static Column Dialog(string titleTerm, float width, params UiRect[] content) =>
        Parchment(
                width,
                [
                    new UiRect().Sized(0, 20),
                    .. content,
                    Ribbon("teal", titleTerm, Math.Min(width - 80, 680)).Floating().At(Anchor.Top, 0, 52),
                ]
            )
            .At(Anchor.Center, 0, -20);

    /// <summary>A small unframed parchment panel.</summary>
    public static Column Plain(params UiRect[] content) =>
        new Column(spacing: Gap.Small, padding: new Insets(28, 20, 28, 32))
            .Backed(Art.Get("panel-plain"))
            .Holding(content);

    /// <summary>A darker well that groups things on parchment.</summary>
    public static Column Inset(params UiRect[] content) =>
        new Column(spacing: Gap.Small, padding: InsetPadding).Backed(Art.Get("panel-inset")).Holding(content);

    /// <summary>A well with a caption over its content.</summary>
    public static Column Section(string captionTerm, UiRect content) =>
        new Column(padding: new Insets(InsetPadding, 8, InsetPadding, 12))
        {
            new Label(Style.Caption) { Term = captionTerm },
            content,
        }.Backed(Art.Get("panel-inset"));

    /// <summary>A small dark tag for a count.</summary>
    public static Row Pill(params UiRect[] content) =>
        new Row(padding: new Insets(12, 0)).Backed(Art.Get("pill")).Tall(44).Holding(content);

    /// <summary>A title ribbon in gold, teal or red.</summary>
    public static Image Ribbon(string colour, string term, float width) =>
        new Image(Art.Get($"ribbon-{colour}"))
            .Sized(width, 132)
            .Holding(new Label(Style.Banner) { Term = term }.Stretch(new Insets(84, 10, 84, 36)));

    /// <summary>Darkens the whole screen and keeps the pointer from what lies behind.</summary>
    public static Image Dim(float alpha) =>
        new Image(Palette.Night) { Alpha = alpha }
            .Stretch()
            .Blocking();

    public static Image ProgressBar(out Image fill)
    {
        fill = new Image(Art.Get("bar-fill")) { FillMode = FillMode.Horizontal, FillAmount = 0 }.Stretch(10);
        return new Image(Art.Get("bar-track")).Sized(900, 48).Holding(fill);
    }
}
