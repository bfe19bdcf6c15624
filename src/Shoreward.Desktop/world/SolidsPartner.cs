using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>
/// Draws the solids of a frame's right-hand columns on a thread and context of its own, while the caller draws the
/// rest. A software renderer prepares every triangle on the thread that draws it and fills pixels on all the others,
/// so that one thread is what a frame waits for, and two of them prepare its triangles in about half the time.
/// </summary>
/// <remarks>
/// Both draw into the same render target at once, which only a software renderer allows: each keeps to its own
/// columns, and the line between them falls on a whole tile of its pixels, so that neither touches the other's memory.
/// </remarks>
internal sealed class SolidsPartner : IDisposable
{
    /// <summary>The side of the blocks of pixels that a software renderer fills one at a time.</summary>
    public const int TileSide = 64;

    /// <summary>Narrower surfaces are not worth sharing.</summary>
    private const int MinimumTiles = 4;

    /// <summary>A tile's move shifts some thousands of triangles, so a smaller difference would swing it to and fro.</summary>
    private const float Unevenness = 1.08f;

    private readonly SharedContext _context;
    private readonly Thread _thread;
    private readonly SemaphoreSlim _go = new(0);
    private readonly SemaphoreSlim _done = new(0);
    private readonly Action _draw;
    private readonly Action _warmUp;
    private readonly Action _endFrame;
    private Action? _work;
    private Exception? _failure;
    private bool _isBusy;
    private bool _hasDrawn;
    private int _tilesAcross;
    private int _tilesBefore;

    // Made on the partner's own thread, in its own context.
    private MeshCache _meshes = null!;
    private MeshPrograms _programs = null!;
    private SolidsPass _pass = null!;
    private uint _framebuffer;
    private RenderTarget? _attached;
    private Job _job;

    public SolidsPartner(SharedContext context)
    {
        _context = context;
        _draw = Draw;
        _warmUp = () => _pass.WarmUp();
        _endFrame = () => _meshes.EndFrame();
        _thread = new Thread(Serve) { IsBackground = true, Name = "Second drawing thread" };
        _thread.Start();
        try
        {
            Begin(Prepare);
            End();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Filled by the caller while the partner is idle, and drawn by <see cref="BeginDrawing"/>.</summary>
    public MeshQueue Queue => _pass.Queue;

    /// <summary>
    /// Where the partner's columns begin, at a whole tile: near the middle at first, and then wherever the last split
    /// shared the triangles evenly. None if the surface is too narrow to share.
    /// </summary>
    public int? FirstColumn(Surface surface)
    {
        var tiles = surface.Width / TileSide;
        if (tiles < MinimumTiles)
            return null;
        if (tiles != _tilesAcross)
            (_tilesAcross, _tilesBefore) = (tiles, tiles / 2);
        return _tilesBefore * TileSide;
    }

    /// <summary>Moves the split by a tile toward the side with fewer triangles, if the two are far apart.</summary>
    public void Balance(int ours)
    {
        var theirs = Queue.TriangleCount;
        var most = _tilesAcross - _tilesAcross / 4;
        if (theirs > ours * Unevenness)
            _tilesBefore = Math.Min(_tilesBefore + 1, most);
        else if (ours > theirs * Unevenness)
            _tilesBefore = Math.Max(_tilesBefore - 1, _tilesAcross - most);
    }

    /// <summary>Starts to draw the queue into some of a target's columns. The caller's own drawing must be done.</summary>
    /// <param name="target">Made by the caller's context; the partner draws into its pictures through a framebuffer of its own.</param>
    /// <param name="casters">The casters that the caller's shadow map covers, in the sun's space, so that both maps alike.</param>
    public void BeginDrawing(
        RenderTarget target,
        Surface part,
        in View view,
        in View aim,
        GraphicsLevel level,
        Bounds? casters
    )
    {
        _job = new Job(target, part, view, aim, level, casters);
        _hasDrawn = true;
        Begin(_draw);
    }

    /// <summary>Compiles the partner's shaders alongside the caller's.</summary>
    public void BeginWarmUp() => Begin(_warmUp);

    /// <summary>
    /// Lets go of what the frame's draws held, and of meshes that none has drawn for a while, as the caller's own cache
    /// does. A draw does the second part itself, but over the menus there is none, and the last battle's meshes would
    /// stay.
    /// </summary>
    public void EndFrame()
    {
        Queue.Clear();
        if (_hasDrawn)
        {
            _hasDrawn = false;
            return;
        }
        Begin(_endFrame);
        End();
    }

    /// <summary>Waits for what was begun, and throws what went wrong there.</summary>
    public void End()
    {
        if (!_isBusy)
            return;
        _done.Wait();
        _isBusy = false;
        if (_failure is { } failure)
        {
            _failure = null;
            throw new PartnerFailure(failure);
        }
    }

    public void Dispose()
    {
        try
        {
            End();
            Begin(Release);
            End();
        }
        catch (PartnerFailure)
        {
            // Its objects go with the context, which is destroyed next; and the game may be past its log by now.
        }
        Begin(null);
        _thread.Join();
        _context.Dispose();
        _go.Dispose();
        _done.Dispose();
    }

    private void Begin(Action? work)
    {
        if (_isBusy)
            throw new InvalidOperationException("The second drawing thread is still busy.");
        _work = work;
        _isBusy = work is not null;
        _go.Release();
    }

    private void Serve()
    {
        Exception? broken = null;
        try
        {
            _context.MakeCurrent();
        }
        catch (InvalidOperationException failure)
        {
            broken = failure;
        }

        while (true)
        {
            _go.Wait();
            if (_work is not { } work)
                break;
            try
            {
                if (broken is not null)
                    throw broken;
                work();
            }
            catch (Exception failure)
            {
                _failure = failure;
            }
            _done.Release();
        }
        if (broken is null)
            LetGoOfContext();
    }

    // Nothing is left to draw, and the context is destroyed next, so a failure here must not end the game.
    private void LetGoOfContext()
    {
        try
        {
            _context.MakeCurrent(false);
        }
        catch (InvalidOperationException) { }
    }

    private void Prepare()
    {
        var gl = _context.GL;
        _meshes = new MeshCache(gl);
        _programs = new MeshPrograms(gl);
        _pass = new SolidsPass(gl, _meshes, _programs);
        _framebuffer = gl.GenFramebuffer();
    }

    private void Draw()
    {
        var gl = _context.GL;
        var job = _job;
        _job = default;
        Attach(job.Target);
        ShadowMap? shadows = null;
        if (job.Casters is { } casters)
        {
            shadows = _pass.ShadowMapFor(job.Target.Surface);
            shadows.IsSoft = job.Level.IsSmooth;
            shadows.Casters = casters;
        }
        _pass.Draw(job.Part with { Framebuffer = _framebuffer }, job.View, shadows, job.Aim);

        // The caller draws over these columns next, in its own context, which cannot wait for this one's work.
        gl.Finish();
        _meshes.EndFrame();
    }

    /// <summary>A new target may reuse the names of a deleted one, so it is known by itself and not by them.</summary>
    private void Attach(RenderTarget target)
    {
        if (_attached == target)
            return;
        var gl = _context.GL;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            target.Colors.Handle,
            0
        );
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            target.DepthBuffer
        );
        _attached = target;
    }

    private void Release()
    {
        _pass?.Dispose();
        _programs?.Dispose();
        _meshes?.Clear();
        _context.GL.DeleteFramebuffer(_framebuffer);
    }

    private readonly record struct Job(
        RenderTarget Target,
        Surface Part,
        View View,
        View Aim,
        GraphicsLevel Level,
        Bounds? Casters
    );
}

/// <summary>What went wrong on the second drawing thread.</summary>
internal sealed class PartnerFailure(Exception inner) : Exception("The second drawing thread failed.", inner);
