using System.Runtime.InteropServices;
using Shoreward.Game;
using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>Draws a whole frame: the world through every running camera, then the screens over it.</summary>
public sealed class FrameRenderer : IDisposable
{
    private static readonly Color _emptyBackground = Palette.Ink;

    private readonly GL _gl;
    private readonly MeshCache _meshes;
    private readonly MeshPrograms _programs;
    private readonly ModelPainter _models;
    private readonly WorldRenderer _world;
    private readonly UiRenderer _ui;
    private readonly EdgeSmoother _smoother;
    private readonly List<Camera> _cameras = [];
    private RenderTarget? _plain;

    public FrameRenderer(GL gl)
    {
        _gl = gl;
        _meshes = new MeshCache(gl);
        _programs = new MeshPrograms(gl);
        _models = new ModelPainter(gl, _programs);
        Painter = new PicturePainter(_models);
        Pictures = new PictureCache(gl, Painter);
        _world = new WorldRenderer(gl, _meshes, _programs, Pictures);
        _ui = new UiRenderer(gl, Pictures);
        _smoother = new EdgeSmoother(gl);
    }

    public PictureCache Pictures { get; }

    internal PicturePainter Painter { get; }

    /// <summary>
    /// Paints a model as an island on the map and as an icon, and draws the world with shadows, so that the driver
    /// compiles its code now and not when the map or the first island opens. A software driver compiles anew for each
    /// size and halving of a picture and for faces that cover whole blocks of pixels, so the model is a field of many
    /// boxes at the sizes that the map asks for first.
    /// </summary>
    public void WarmUp()
    {
        const int BoxesAcross = 30;
        var field = new MeshBuilder();
        for (var i = 0; i < BoxesAcross * BoxesAcross; i++)
        {
            var at = new Vector3(i % BoxesAcross, 0, i / BoxesAcross) / BoxesAcross - new Vector3(0.5f, 0, 0.5f);
            field.Box(at * 1.8f, Vector3.One * 0.05f, Color.White);
        }
        var model = field.Build();
        var view = new ModelView([(model, Matrix4x4.Identity)], Vector3.Zero, Quaternion.Identity, HalfHeight: 1);
        foreach (var (width, height) in new[] { (213, 160), (32, 32) })
            Painter.Paint(new ModelPicture(() => view), width, height).Dispose();
        _world.WarmUp();
        _gl.Finish();
    }

    public void Draw(Surface screen)
    {
        DrawWorld(screen);
        _ui.Draw(screen);
        _meshes.EndFrame();
        _models.EndFrame();
        Pictures.EndFrame();
    }

    public void Dispose()
    {
        _ui.Dispose();
        _world.Dispose();
        Pictures.Dispose();
        _models.Dispose();
        _programs.Dispose();
        _meshes.Clear();
        _smoother.Dispose();
        _plain?.Dispose();
    }

    private void DrawWorld(Surface screen)
    {
        // Over menus there is only a background to fill, which needs no detour through other surfaces.
        var level = GraphicsLevel.Current;
        var hasWorld = Renderer.Visible.Count > 0;
        var height = Math.Min(screen.Height, Screen.ResolutionCap?.Height ?? int.MaxValue);
        var width = (int)MathF.Round(height * screen.Aspect);
        if (!hasWorld || (!level.IsSmooth && height == screen.Height))
        {
            DrawCameras(screen, level);
            return;
        }

        var plain = RenderTarget.Fit(_gl, ref _plain, width, height);
        DrawCameras(plain, level);
        if (level.IsSmooth)
            _smoother.Draw(_plain!, screen);
        else
            plain.CopyTo(_gl, screen);
    }

    private void DrawCameras(Surface surface, GraphicsLevel level)
    {
        _cameras.Clear();
        _cameras.AddRange(Camera.Running);
        CollectionsMarshal
            .AsSpan(_cameras)
            .Sort(static (a, b) => (a.Order, a.SceneObject.Id).CompareTo((b.Order, b.SceneObject.Id)));

        // A camera with a background paints over all before it.
        var first = _cameras.FindLastIndex(static camera => camera.Background is not null);
        surface.Bind(_gl);
        DrawState.Clear(_gl, first < 0 ? _emptyBackground : _cameras[first].Background);

        // The cameras share one depth buffer, so that land hides the mist that a later camera draws behind it.
        for (var i = Math.Max(first, 0); i < _cameras.Count; i++)
            _world.Draw(_cameras[i], surface, level);
    }
}
