using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>What hides what is behind it: the shadow map, then land, the sea and figures.</summary>
internal sealed class SolidsPass(GL gl, MeshCache meshes, MeshPrograms programs) : IDisposable
{
    private ShadowMap? _shadows;
    private ShaderProgram? _caster;

    /// <summary>What to draw, gathered by the caller.</summary>
    public MeshQueue Queue { get; } = new(gl, meshes);

    /// <summary>The shadow map that suits a surface, which the caller covers with the casters it gathers.</summary>
    public ShadowMap ShadowMapFor(Surface surface)
    {
        var side = ShadowMap.SideFor(surface);
        if (_shadows?.Side != side)
        {
            _shadows?.Dispose();
            _shadows = new ShadowMap(gl, side, _caster ??= ShadowMap.NewCaster(gl));
        }
        return _shadows;
    }

    /// <param name="shadows">None for a level or a view without cast shadows.</param>
    public void Draw(Surface surface, in View view, ShadowMap? shadows)
    {
        Queue.Upload();
        shadows?.Draw(Queue, view);
        surface.Bind(gl);
        DrawState.Solid(gl);
        programs.DrawSolids(Queue, view, Sunlight.World, shadows);
    }

    /// <summary>
    /// Draws a box, a figure and the sea with hard and with soft shadows, so that a software driver compiles that code
    /// while the window opens, and not in the frame that first shows an island or a raider.
    /// </summary>
    public void WarmUp()
    {
        var box = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build();
        var (land, sea) = (new Material("Warm-up land"), new Material("Warm-up sea", Shading.Sea));
        var slab = Matrix4x4.CreateScale(8, 0.1f, 8) * Matrix4x4.CreateTranslation(0, -0.6f, 0);
        using var target = new RenderTarget(gl, 64, 64);
        var view = new View(
            new Vector3(0, 8, -8),
            Quaternion.CreateFromYawPitchRoll(0, MathF.PI / 4, 0),
            4,
            target.Surface
        );
        foreach (var isSoft in new[] { false, true })
        {
            Queue.Clear();
            Queue.Add(box, land, Matrix4x4.Identity, castsShadow: true);
            Queue.Add(box, land, Matrix4x4.CreateTranslation(2, 0, 0), [Matrix4x4.Identity, Matrix4x4.Identity], true);
            Queue.Add(box, sea, slab);
            var shadows = ShadowMapFor(target.Surface);
            shadows.IsSoft = isSoft;
            shadows.Cover(Bounds.Around(Vector3.Zero, Vector3.One));
            target.Surface.Bind(gl);
            DrawState.Clear(gl, Color.White);
            Draw(target.Surface, view, shadows);
        }
        Queue.Clear();
    }

    public void Dispose()
    {
        Queue.Dispose();
        _shadows?.Dispose();
        _caster?.Dispose();
    }
}
