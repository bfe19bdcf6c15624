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

    public void Dispose()
    {
        _solids.Dispose();
        _seeThrough.Dispose();
        _shadows?.Dispose();
    }

    private ShadowMap ShadowMapFor(Surface surface)
    {
        var side = ShadowMap.SideFor(surface);
        if (_shadows?.Side != side)
        {
            _shadows?.Dispose();
            _shadows = new ShadowMap(gl, side);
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
