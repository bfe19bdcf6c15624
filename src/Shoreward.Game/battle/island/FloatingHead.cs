namespace Shoreward.Game;

/// <summary>A small sign over a house that turns to the battle camera.</summary>
public abstract class FloatingHead : SceneComponent
{
    private Camera _mainCam = null!;

    protected void TakeCamera() => _mainCam = GameManager.Ins.CameraManager.MainCamera;

    // The view has no perspective, so a sign that looked at the camera itself would slant towards the screen's edges.
    protected void FaceCamera() => Transform.Forward = -_mainCam.Transform.Forward;
}
