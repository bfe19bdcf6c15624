using System.Runtime.InteropServices;
using Shoreward.Game;
using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>Draws a whole frame: the world through every running camera, then the screens over it.</summary>
public sealed class FrameRenderer : IDisposable
{
    private static readonly Color _emptyBackground = Palette.Ink;

    /// <summary>Below this many cores, two threads that prepare triangles would take them from those that fill pixels.</summary>
    private const int PartnerCores = 4;

    private readonly GL _gl;
    private readonly MeshCache _meshes;
    private readonly MeshPrograms _programs;
    private readonly ModelPainter _models;
    private readonly WorldRenderer _world;
    private readonly UiRenderer _ui;
    private readonly EdgeSmoother _smoother;
    private readonly List<Camera> _cameras = [];
    private RenderTarget? _plain;
    private Func<SharedContext?>? _openContext;
    private SolidsPartner? _partner;

    /// <param name="openContext">
    /// Opens a context that shares this one's objects. Without a graphics card a second thread draws half of the
    /// world's solids in it.
    /// </param>
    public FrameRenderer(GL gl, Func<SharedContext?>? openContext = null)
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
        if (CanShareTargets(gl) && Environment.ProcessorCount >= PartnerCores)
            _openContext = openContext;
    }

    public PictureCache Pictures { get; }

    /// <summary>Whether a second thread draws half of the world's solids, as it does from the first frame on.</summary>
    public bool HasPartner => _partner is not null;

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
        OpenPartner();
        _partner?.BeginWarmUp();
        _world.WarmUp();
        _gl.Finish();
        EndPartner();
    }

    public void Draw(Surface screen)
    {
        OpenPartner();
        DrawWorld(screen);
        _ui.Draw(screen);
        _meshes.EndFrame();
        EndPartnerFrame();
        _models.EndFrame();
        Pictures.EndFrame();
    }

    public void Dispose()
    {
        _partner?.Dispose();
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
        if (!hasWorld || (!level.IsSmooth && height == screen.Height && _partner is null))
        {
            DrawCameras(screen, level);
            return;
        }

        // A partner can draw into a target's pictures, but not into the window.
        var plain = RenderTarget.Fit(_gl, ref _plain, width, height);
        DrawCameras(plain, level, _plain);
        if (level.IsSmooth)
            _smoother.Draw(_plain!, screen);
        else
            plain.CopyTo(_gl, screen);
    }

    private void DrawCameras(Surface surface, GraphicsLevel level, RenderTarget? target = null)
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
        {
            try
            {
                _world.Draw(_cameras[i], surface, level, target, _partner);
            }
            catch (PartnerFailure failure)
            {
                LosePartner(failure);
            }
        }
    }

    /// <summary>The one software renderer whose way of filling pixels lets two contexts share a target.</summary>
    private static bool CanShareTargets(GL gl) =>
        gl.GetStringS(StringName.Renderer)?.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) == true;

    /// <summary>Once, when the log is there to say how it went.</summary>
    private void OpenPartner()
    {
        if (_openContext is not { } open)
            return;
        _openContext = null;
        if (open() is not { } context)
        {
            Log.Info("The graphics driver gave no second context, so one thread draws the world alone.");
            return;
        }
        try
        {
            _partner = new SolidsPartner(context);
            Log.Info("Without a graphics card, a second thread draws half of the world.");
        }
        catch (PartnerFailure failure)
        {
            Log.Exception(failure);
        }
    }

    private void EndPartner()
    {
        try
        {
            _partner?.End();
        }
        catch (PartnerFailure failure)
        {
            LosePartner(failure);
        }
    }

    private void EndPartnerFrame()
    {
        try
        {
            _partner?.EndFrame();
        }
        catch (PartnerFailure failure)
        {
            LosePartner(failure);
        }
    }

    /// <summary>A frame drawn half is better than a game that stops: the rest are drawn by one thread.</summary>
    private void LosePartner(PartnerFailure failure)
    {
        Log.Exception(failure);
        _partner?.Dispose();
        _partner = null;
    }
}
