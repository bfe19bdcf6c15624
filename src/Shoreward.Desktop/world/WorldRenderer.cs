using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>Draws what one camera sees.</summary>
internal sealed class WorldRenderer(GL gl, MeshCache meshes, MeshPrograms programs, PictureCache pictures) : IDisposable
{
    /// <summary>How far outside the view a mesh can still matter by its shadow.</summary>
    private const float ViewMargin = 6;

    /// <summary>A posed mesh's own bounds say nothing; it keeps within a box of this size round its object.</summary>
    private static readonly Vector3 _poseRoom = new(9, 12, 9);

    private readonly SolidsPass _solids = new(gl, meshes, programs);
    private readonly SeeThroughPass _seeThrough = new(gl, meshes, pictures);

    public void Draw(Camera camera, Surface surface, GraphicsLevel level)
    {
        var view = new View(camera.Transform.Position, camera.Transform.Rotation, camera.OrthoSize, surface);
        var shadows = level.CastsShadows ? _solids.ShadowMapFor(surface) : null;
        if (!Gather(camera.LayerMask, view, shadows))
            shadows = null;
        shadows?.IsSoft = level.IsSmooth;
        _solids.Draw(surface, view, shadows);

        surface.Bind(gl);
        _seeThrough.Draw(view);
    }

    /// <summary>Compiles the shaders while the window opens: see <see cref="SolidsPass.WarmUp"/>.</summary>
    public void WarmUp() => _solids.WarmUp();

    public void Dispose()
    {
        _solids.Dispose();
        _seeThrough.Dispose();
    }

    /// <summary>Sorts the camera's renderers into the passes, and tells whether any of them casts a shadow.</summary>
    private bool Gather(int layerMask, in View view, ShadowMap? shadows)
    {
        _solids.Queue.Clear();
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
        var reach = bounds.Size.Length() / 2 + ViewMargin;
        if (renderer.Mesh.TriangleCount == 0 || !view.Sees(bounds.Center, reach))
            return false;

        var shading = renderer.Material.Shading;
        if (shading is Shading.Translucent or Shading.Glow or Shading.Grey)
        {
            _seeThrough.Add(renderer, view);
            return false;
        }

        var casts = renderer.CastsShadow && shading != Shading.Sea;
        var pose = renderer.Pose is { } posed ? posed.Bones : default;
        var placement = renderer.Transform.Matrix;
        _solids.Queue.Add(renderer.Mesh, renderer.Material, placement, pose, casts);
        if (!casts)
            return false;

        if (shadows is not null)
            shadows.Cover(bounds);
        else if (!pose.IsEmpty)
            AddBlobShadow(pose[0] * placement, renderer.Transform.Position.Y);
        return true;
    }

    /// <summary>The blob follows the root bone and takes its size, so it stays under a leaping or towering figure.</summary>
    private void AddBlobShadow(in Matrix4x4 root, float ground) =>
        _seeThrough.AddBlobShadow(root.Translation with { Y = ground }, 0.95f * root.X.Length());
}
