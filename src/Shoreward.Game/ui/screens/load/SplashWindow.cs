/*
 * Applies the screen settings on the first frame, then starts loading the home scene without
 * awaiting it. StartFill empties the bar and returns a task that ends when the bar is full.
 */
namespace Shoreward.Game;

/// <summary>The start-up script of the splash scene.</summary>
public sealed partial class SplashWindow : SceneComponent
{
    private const float fillDuration = 2;
    private const int MaxLines = 1080;

    internal Image fillBar = null!;
    internal AssetReference homeSceneAR = null!;
    internal GameManager gameManager = null!;

    public static void PreConfigTheGame()
    {
        Screen.NeverSleeps = true;
        Screen.FrameRateTarget = 1000;
        if (Screen.Height <= MaxLines)
            return;
        // Keeps the aspect ratio: 2560x1440 becomes 2560 * 1080 / 1440 = 1920 wide.
        var width = (int)MathF.Round((float)Screen.Width * MaxLines / Screen.Height);
        Screen.ResolutionCap = (width, MaxLines);
        Log.Info($"SetResolution to {width}x{MaxLines}");
    }

    public Task StartFill()
    {
        fillBar.FillAmount = 0;
        return fillBar.TweenFill(1, fillDuration).Completion();
    }

    protected override void OnFirstFrame()
    {
        PreConfigTheGame();
        GameManager.LoadHomeFromSplash(this, homeSceneAR).Forget();
    }
}
