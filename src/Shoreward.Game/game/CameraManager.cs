namespace Shoreward.Game;

/// <summary>Orbits the island at a fixed pitch. It moves only after a frame in which something asked it to.</summary>
public sealed class CameraManager : SceneComponent
{
    private const float _radiusMin = 32.5f;
    private const float _radiusBase = 50;
    private const float _radiusMax = 67.5f;
    private const float _alphaBase = 38;
    private const float EndZoomSeconds = 0.25f;

    /// <summary>The shape of screen that an island's framing is made for.</summary>
    private const float FramedAspect = 16f / 9;

    internal Camera mainCamera = null!;
    internal Camera fogCamera = null!;
    internal Camera uiCamera = null!;
    private Vector3 _center;
    private float _horizontalAlpha;
    private float _orthoSize;
    private float _orthoSizeMin;
    private float _orthoSizeMax;
    private float _radius;
    private int _lastRequestUpdateFrame = -1;
    private float _shownAspect;

    public Camera MainCamera => mainCamera;
    public Camera UICamera => uiCamera;
    public float zoom => _orthoSize;

    private static float ScreenAspect => Screen.Size.X / Screen.Size.Y;

    private static float Pitch => float.DegreesToRadians(_alphaBase);
    private float MiddleSize => (_orthoSizeMin + _orthoSizeMax) / 2;

    public void PrepareBattle(bool useCustom) => Frame(GameManager.Ins.Battlefield.Island.cameraAdjust);

    /// <summary>Takes up the opening view of an island, at once.</summary>
    public void Frame(CameraAdjust framing)
    {
        _center = framing.center with { Y = _radiusBase * MathF.Tan(Pitch) };
        _radius = _radiusBase;
        _horizontalAlpha = -45;
        _orthoSizeMin = MathF.Sin(Pitch) * framing.islandRadius;
        _orthoSizeMax = 2 * _orthoSizeMin;
        _orthoSize = MiddleSize;
        RequestUpdateCamera();
        UpdateCamera();
    }

    public void RequestCameraRotateAround(float deltaAngle)
    {
        _horizontalAlpha = (_horizontalAlpha + deltaAngle) % 360;
        RequestUpdateCamera();
    }

    public void RequestPanCamera(float deltaStep)
    {
        _radius = Math.Clamp(_radius + _orthoSize / _orthoSizeMin * deltaStep, _radiusMin, _radiusMax);
        RequestUpdateCamera();
    }

    public void RequestZoomByMouse(float deltaZoom) => RequestZoomByPinch(_orthoSize + deltaZoom);

    public void RequestZoomByPinch(float pinchZoom)
    {
        var size = Math.Clamp(pinchZoom, _orthoSizeMin, _orthoSizeMax);
        // Zooming out draws a panned view back in step, so that the widest view is always centred.
        if (size > _orthoSize)
            _radius = float.Lerp(_radius, _radiusBase, (size - _orthoSize) / (_orthoSizeMax - _orthoSize));
        _orthoSize = size;
        RequestUpdateCamera();
    }

    public void RequestUpdateCamera() => _lastRequestUpdateFrame = Clock.Frame;

    public void OnBattleEnd()
    {
        Tweens.Value(SceneObject, () => _radius, value => _radius = value, _radiusBase, EndZoomSeconds);
        Tweens
            .Value(SceneObject, () => _orthoSize, value => _orthoSize = value, 1.2f * MiddleSize, EndZoomSeconds)
            .OnStep(RequestUpdateCamera);
        BattleSounds.Play(sounds => sounds.EndGameCamZoom);
    }

    protected override void OnAfterFrame()
    {
        // A resized window asks for a new view as much as a turn or a zoom does.
        if (Clock.Frame == _lastRequestUpdateFrame || (_shownAspect > 0 && _shownAspect != ScreenAspect))
            UpdateCamera();
    }

    private void UpdateCamera()
    {
        var position = _center + Rotations.AboutUp(_horizontalAlpha).Apply(Vec.Back * _radius);
        var looking = Rotations.Euler(_alphaBase, _horizontalAlpha, 0);

        // A window narrower than the framing sees as far to the sides as a wide one, by seeing farther up and down.
        _shownAspect = ScreenAspect;
        var size = _orthoSize * MathF.Max(1, FramedAspect / _shownAspect);
        foreach (var camera in (ReadOnlySpan<Camera>)[mainCamera, fogCamera])
            (camera.Transform.Position, camera.Transform.Rotation, camera.OrthoSize) = (position, looking, size);
    }
}
