/*
 * Shows the share of health left on a bar that is turned to the camera each frame, and hides it
 * once _showDuration has passed since the latest Show.
 */
namespace Shoreward.Game;

/// <summary>The health bar that a house shows for a while after each hit.</summary>
public sealed class HouseHealthHead : FloatingHead
{
    private const float _showDuration = 7;

    internal Transform _fill = null!;
    private float _showDoneTimestamp;

    public void Setup()
    {
        TakeCamera();
        Hide();
    }

    public void Show(float fillAmount)
    {
        SceneObject.SetActive(true);
        // A new hit sets the time afresh, so quick hits keep the bar up.
        _showDoneTimestamp = Clock.RealTime + _showDuration;
        _fill.LocalScale = _fill.LocalScale with { X = fillAmount };
        FaceCamera();
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnFirstFrame() => TakeCamera();

    protected override void OnFrame()
    {
        FaceCamera();
        if (Clock.RealTime >= _showDoneTimestamp)
            Hide();
    }
}
