/*
 * Checks how the cameras frame an island, how requests to turn, pan and zoom act on that framing,
 * and how the window's shape changes the view. `Framed` builds a manager with two bare cameras.
 * The last test needs no camera and looks at the resolution cap that the splash screen sets.
 */
namespace Shoreward.Tests;

public class CameraTests
{
    private static readonly Vector3 _islandCenter = new(10, 0, -4);

    [Fact]
    public void TheIslandStaysCentredAsTheViewTurnsAndZoomingOutUndoesAPan()
    {
        using var run = new HeadlessRun();
        // The height of 99 must be ignored: the view is later measured against the same centre at
        // height 0.
        var cameras = Framed(new CameraAdjust { _center = _islandCenter with { Y = 99 } });
        Assert.Equal(13.85f, cameras.zoom, 0.01f);

        DuringAFrame(() => cameras.RequestCameraRotateAround(380));
        Assert.Equal(0, OffCentre(), 0.1f);

        DuringAFrame(() => cameras.RequestPanCamera(1000));
        DuringAFrame(() => cameras.RequestZoomByMouse(-1000));
        // The huge request is held at the near limit, where the pan still shows. The far limit is
        // twice as large, 18.47, and reaching it centres the island again.
        Assert.Equal(9.235f, cameras.MainCamera.OrthoSize, 0.01f);
        Assert.True(OffCentre() > 100);

        DuringAFrame(() => cameras.RequestZoomByPinch(1000));
        Assert.Equal(18.47f, cameras.fogCamera.OrthoSize, 0.01f);
        Assert.Equal(0, OffCentre(), 0.1f);

        float OffCentre() => Vector2.Distance(Screen.Size / 2, cameras.MainCamera.WorldToScreen(_islandCenter));

        void DuringAFrame(Action request)
        {
            // Queued on a sequence, the request runs inside the next step as input would, not
            // between two frames.
            new Sequence(null).Call(request);
            run.Step();
        }
    }

    [Theory]
    [InlineData(1280, 720, 13.85f)]
    [InlineData(2560, 1080, 13.85f)]
    [InlineData(1024, 768, 18.47f)]
    public void ANarrowWindowSeesAsFarToTheSidesAsAWideOne(int width, int height, float orthoSize)
    {
        using var run = new HeadlessRun();
        var cameras = Framed(new CameraAdjust());

        run.Host.ScreenSize = new Vector2(width, height);
        run.Step();

        Assert.Equal(13.85f, cameras.zoom, 0.01f);
        // At 4:3 the size grows by (16 / 9) / (4 / 3), so 13.85 becomes 18.47 and the width in
        // view stays the same. A wider window keeps 13.85, and `zoom` itself does not change.
        Assert.Equal(orthoSize, cameras.MainCamera.OrthoSize, 0.01f);
    }

    [Theory]
    [InlineData(3040, 1440, 2280)]
    [InlineData(3841, 2160, 1920)]
    [InlineData(3843, 2160, 1922)]
    [InlineData(2340, 1080, null)]
    public void ATallScreenIsDrawnWithAtMost1080Lines(int width, int height, int? cappedWidth)
    {
        using var run = new HeadlessRun(prepare: host => host.ScreenSize = new Vector2(width, height));

        SplashWindow.PreConfigTheGame();

        // The width is scaled by 1080 / height and a half goes to the even number: 1920.5 gives
        // 1920 and 1921.5 gives 1922. A screen with 1080 lines gets no cap.
        Assert.Equal(cappedWidth, Screen.ResolutionCap?.Width);
    }

    private static CameraManager Framed(CameraAdjust framing)
    {
        var cameras = new CameraManager
        {
            mainCamera = new SceneObject("Main").Add<Camera>(),
            fogCamera = new SceneObject("Fog").Add<Camera>(),
        };
        new SceneObject("Cameras").Add(cameras).Frame(framing);
        return cameras;
    }
}
