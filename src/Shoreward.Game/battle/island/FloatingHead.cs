namespace Shoreward.Game;

/// <summary>A small sign over a house that turns to the battle camera.</summary>
public abstract class FloatingHead : SceneComponent
{
    private Camera _mainCam = null!;

    protected void TakeCamera() => _mainCam = GameManager.Ins.CameraManager.MainCamera;

    protected void FaceCamera() => Transform.Forward = _mainCam.Transform.Position - Transform.Position;
}
