using Silk.NET.OpenGL;
using SkiaSharp;

namespace Shoreward.Desktop;

/// <summary>Renders portraits, icons and map pictures from meshes.</summary>
internal sealed class ModelPainter : IDisposable
{
    private const int FramesKept = 120;

    // Two at a time, so that a map full of islands leaves the other cores to the frame.
    private static readonly TaskFactory _workers = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler
    );

    private readonly GL _gl;
    private readonly MeshPrograms _programs;
    private readonly MeshCache _meshes;
    private readonly MeshQueue _queue;
    private readonly RecentCache<ModelPicture, Preparation> _preparations = new(FramesKept);

    public ModelPainter(GL gl, MeshPrograms programs)
    {
        _gl = gl;
        _programs = programs;
        _meshes = new MeshCache(gl);
        _queue = new MeshQueue(gl, _meshes);
    }

    /// <summary>Whether painting it now would be quick. The first question sets a heavy model composing.</summary>
    public bool IsReady(ModelPicture picture) =>
        !picture.IsHeavy
        || (_preparations.Find(picture) ?? _preparations.Add(picture, new Preparation(picture))).Work.IsCompleted;

    /// <summary>The model's pixels, bottom row first.</summary>
    public SKBitmap Paint(ModelPicture picture, int width, int height)
    {
        var (model, meshes) = _preparations.Remove(picture)?.Work.GetAwaiter().GetResult() ?? Compose(picture);
        foreach (var (mesh, welded) in meshes)
            _meshes.Add(mesh, welded);
        foreach (var (mesh, placement) in model.Pieces)
            _queue.Add(mesh, Material.Default, placement);
        _queue.Upload();

        var outer = Surface.Bound(_gl);
        using var target = Render(model, width, height);
        var bitmap = PicturePainter.NewBitmap(width, height);
        target.Surface.Read(_gl, bitmap.GetPixelSpan());

        _queue.Clear();
        _meshes.Clear();
        DrawState.Overlay(_gl);
        outer.Bind(_gl);
        return bitmap;
    }

    public void EndFrame() => _preparations.EndFrame();

    public void Dispose()
    {
        _preparations.Clear();
        _queue.Dispose();
    }

    private static Composed Compose(ModelPicture picture)
    {
        var model = picture.Compose();
        return new Composed(
            model,
            model.Pieces.Select(piece => piece.Mesh).Distinct().ToDictionary(mesh => mesh, mesh => new WeldedMesh(mesh))
        );
    }

    /// <summary>Draws too large and then halves, since each halving averages four pixels and smooths the edges.</summary>
    private RenderTarget Render(ModelView model, int width, int height)
    {
        var oversize = Math.Max(width, height) switch
        {
            <= 160 => 4,
            <= 1024 => 2,
            _ => 1,
        };
        var target = new RenderTarget(_gl, width * oversize, height * oversize);
        var view = new View(model.Focus, model.Looking, model.HalfHeight, target.Surface);
        DrawState.Clear(_gl, Color.Clear);
        DrawState.Solid(_gl);
        _programs.DrawSolids(_queue, view, Sunlight.Beside(view), shadows: null);

        while (target.Surface.Width > width)
        {
            using var larger = target;
            target = new RenderTarget(_gl, larger.Surface.Width / 2, larger.Surface.Height / 2);
            larger.Surface.CopyTo(_gl, target.Surface);
        }
        return target;
    }

    private sealed record Composed(ModelView Model, Dictionary<Mesh, WeldedMesh> Meshes);

    /// <summary>A model being composed on another thread. If it is no longer wanted before its turn, it never is.</summary>
    private sealed class Preparation : IDisposable
    {
        private readonly CancellationTokenSource _unwanted = new();

        public Preparation(ModelPicture picture) => Work = _workers.StartNew(() => Compose(picture), _unwanted.Token);

        public Task<Composed> Work { get; }

        public void Dispose() => _unwanted.Cancel();
    }
}
