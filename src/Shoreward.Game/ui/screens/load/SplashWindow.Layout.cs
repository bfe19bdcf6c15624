namespace Shoreward.Game;

public sealed partial class SplashWindow
{
    /// <summary>Builds the splash screen on a canvas of its own and returns the fill of its progress bar.</summary>
    public static Image BuildLayout(Camera uiCamera)
    {
        new Canvas { WorldCamera = uiCamera }
            .Named("Splash")
            .Holding(
                Art.Backdrop("splash"),
                new Image(Art.Get("logo")).At(Anchor.Center, 0, 300),
                Panels.ProgressBar(out var fill).At(Anchor.Bottom, 0, 44)
            );
        return fill;
    }
}
