using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>Draws what one camera sees.</summary>
internal sealed class WorldRenderer(GL gl, MeshCache meshes, MeshPrograms programs, PictureCache pictures) : IDisposable
{
    /// <summary>How far outside the view a mesh can still matter by its shadow.</summary>
    private const float ViewMargin = 6;

    /// <summary>A posed mesh's own bounds say nothing; it keeps within a box of this size round its object.</summary>
    private static readonly Vector3 _poseRoom = new(9, 12, 9);

    private readonly MeshQueue _solids = new(gl, meshes);
    private readonly SeeThroughPass _seeThrough = new(gl, meshes, pictures);
    private ShadowMap? _shadows;
    private ShaderProgram? _caster;

    public void Draw(Camera camera, Surface surface, GraphicsLevel level)
    {
        var view = new View(camera.Transform.Position, camera.Transform.Rotation, camera.OrthoSize, surface);
        var shadows = level.CastsShadows ? ShadowMapFor(surface) : null;
        if (!Gather(camera.LayerMask, view, shadows))
            shadows = null;

        _solids.Upload();
        shadows?.IsSoft = level.IsSmooth;
        shadows?.Draw(_solids, view);

        surface.Bind(gl);
        DrawState.Solid(gl);
        programs.DrawSolids(_solids, view, Sunlight.World, shadows);
        _seeThrough.Draw(view);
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
            _solids.Clear();
            _solids.Add(box, land, Matrix4x4.Identity, castsShadow: true);
            _solids.Add(
                box,
                land,
                Matrix4x4.CreateTranslation(2, 0, 0),
                [Matrix4x4.Identity, Matrix4x4.Identity],
                true
            );
            _solids.Add(box, sea, slab);
            _solids.Upload();
            var shadows = ShadowMapFor(target.Surface);
            shadows.IsSoft = isSoft;
            shadows.Cover(Bounds.Around(Vector3.Zero, Vector3.One));
            shadows.Draw(_solids, view);
            target.Surface.Bind(gl);
            DrawState.Clear(gl, Color.White);
            DrawState.Solid(gl);
            programs.DrawSolids(_solids, view, Sunlight.World, shadows);
        }
        _solids.Clear();
    }

    public void Dispose()
    {
        _solids.Dispose();
        _seeThrough.Dispose();
        _shadows?.Dispose();
        _caster?.Dispose();
    }

    private ShadowMap ShadowMapFor(Surface surface)
    {
        var side = ShadowMap.SideFor(surface);
        if (_shadows?.Side != side)
        {
            _shadows?.Dispose();
            _shadows = new ShadowMap(gl, side, _caster ??= ShadowMap.NewCaster(gl));
        }
        return _shadows;
    }

    /// <summary>Sorts the camera's renderers into the passes, and tells whether any of them casts a shadow.</summary>
    private bool Gather(int layerMask, in View view, ShadowMap? shadows)
    {
        _solids.Clear();
        _seeThrough.Clear();
        var hasCasters = false;
        for (var i = 0; i < Renderer.Visible.Count; i++)
        {
            var renderer = Renderer.Visible[i];
            if ((layerMask & (1 << renderer.SceneObject.Layer)) == 0)
                continue;

            if (renderer is MeshRenderer mesh)
                hasCasters |= AddMesh(mesh, view, shadows);
            else if (renderer is SpriteRenderer sprite)
                _seeThrough.Add(sprite, view);
            else if (renderer is ParticleEmitter emitter)
                _seeThrough.Add(emitter, view);
        }
        return hasCasters;
    }

    private bool AddMesh(MeshRenderer renderer, in View view, ShadowMap? shadows)
    {
        var bounds = renderer.Pose is null ? renderer.Bounds : Bounds.Around(renderer.Transform.Position, _poseRoom);
        if (renderer.Mesh.TriangleCount == 0 || !view.Sees(bounds.Center, bounds.Size.Length() / 2 + ViewMargin))
            return false;

        var shading = renderer.Material.Shading;
        if (shading is Shading.Translucent or Shading.Glow or Shading.Grey)
        {
            _seeThrough.Add(renderer, view);
            return false;
        }

        var casts = renderer.CastsShadow && shading != Shading.Sea;
        var pose = renderer.Pose is { } posed ? posed.Bones : default;
        _solids.Add(renderer.Mesh, renderer.Material, renderer.Transform.Matrix, pose, casts);
        if (!casts)
            return false;

        if (shadows is not null)
            shadows.Cover(bounds);
        else if (!pose.IsEmpty)
            AddBlobShadow(pose[0] * renderer.Transform.Matrix, renderer.Transform.Position.Y);
        return true;
    }

    /// <summary>The blob follows the root bone and takes its size, so it stays under a leaping or towering figure.</summary>
    private void AddBlobShadow(in Matrix4x4 root, float ground) =>
        _seeThrough.AddBlobShadow(root.Translation with { Y = ground }, 0.95f * root.X.Length());
}
