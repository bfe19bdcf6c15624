namespace Shoreward.Game;

/// <summary>Covers every scene transition with a tip and a filling bar.</summary>
public sealed partial class LoadWindow : Window
{
    private const float fillDuration = 2;
    private const float StartScale = 1.1f;

    private readonly Image _background;
    private readonly Image _fillBar;
    private readonly Image _tipImg;
    private readonly Label _tipTxt;

    public async Task StartFill()
    {
        var islandTips = Shortcut.Config.IslandsOutside.GetCurrentIsland()?.Tips;
        var tip = islandTips is { Count: > 0 }
            ? islandTips.QvRandomElement()
            : Enum.GetValues<TipID>().QvRandomElement();
        _tipImg.Sprite = SpriteHelper.GetTip(tip);
        _tipTxt.Text = LocalizationHelper.Translate($"tip/{tip}");

        // Not a tween: the battle behind this window kills them all as it is cleared.
        var start = Clock.RealTime;
        for (var elapsed = 0f; elapsed <= fillDuration; elapsed = Clock.RealTime - start)
        {
            ShowProgress(elapsed / fillDuration);
            await Wait.NextFrame();
        }
    }

    private void ShowProgress(float progress)
    {
        _fillBar.FillAmount = progress;
        _background.Transform.LocalScale = new Vector3(float.Lerp(StartScale, 1, progress));
    }
}
