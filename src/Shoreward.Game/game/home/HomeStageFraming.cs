namespace Shoreward.Game;

/// <summary>Scales the stage's view with the canvas, so that the figures keep their place among the panels.</summary>
public sealed class HomeStageFraming(Camera camera) : SceneComponent
{
    /// <summary>Canvas units to one unit of the stage.</summary>
    public const float Zoom = 108;

    protected override void OnAfterFrame() => camera.OrthoSize = Screen.Height * UIUtil.CanvasScaleInverse / Zoom / 2;
}
