namespace Shoreward.Game;

/// <summary>The door to the home screens. It passes straight on to the map.</summary>
public sealed class HomeWindow : Window
{
    internal AssetReference? homeStageAR = null;

    public Task PrepareHome() => Task.CompletedTask;

    public void OnPlayBtnPressed()
    {
        Shortcut.UI.RequestHideWindow(windowID);
        Shortcut.UI.RequestOpenWindow(WindowID.Map);
    }

    protected override void OnShow()
    {
        base.OnShow();
        OnPlayBtnPressed();
    }
}
