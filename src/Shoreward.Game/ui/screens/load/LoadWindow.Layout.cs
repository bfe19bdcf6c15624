/*
 * Builds the loading screen from a backdrop, a parchment with the tip, and a progress bar. The
 * tip's picture and text start out empty because StartFill picks a tip for each transition, then
 * advances the bar and shrinks the backdrop through the fields assigned here.
 */
namespace Shoreward.Game;

public sealed partial class LoadWindow
{
    public LoadWindow() =>
        Children = [
            _background = Art.Backdrop("loading"),
            Panels
                .Parchment(
                    1240,
                    new Row(spacing: Gap.Large)
                    {
                        (_tipImg = new Image { KeepsAspect = true }.Sized(360, 240)),
                        new Column(spacing: Gap.Tiny)
                        {
                            new Label(Style.Title) { Term = "ui/tip" },
                            (_tipTxt = new Label(Style.Body with { Balances = true }).Sized(700, 170)),
                        },
                    }
                )
                .At(Anchor.Top, 0, -70),
            new Column(spacing: Gap.Small)
            {
                new Label(Style.Light) { Term = "ui/loading" },
                Panels.ProgressBar(out _fillBar),
            }.At(Anchor.Bottom, 0, 44),
        ];
}
