using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>Draws what one camera sees.</summary>
internal sealed class WorldRenderer(GL gl, MeshCache meshes, MeshPrograms programs, PictureCache pictures) : IDisposable
{
    /// <summary>How far outside the view a mesh can still matter by its shadow.</summary>
    private const float ViewMargin = 6;

    /// <summary>A posed mesh's own bounds say nothing; it keeps within a box of this size round its object.</summary>
    private static readonly Vector3 _poseRoom = new(9, 12, 9);

    /// <summary>How far a soldier of size 1 reaches from the root bone, pike and all.</summary>
    private const float FigureRadius = 3;

    private readonly SolidsPass _solids = new(gl, meshes, programs);
    private readonly SeeThroughPass _seeThrough = new(gl, meshes, pictures);

    /// <param name="target">What <paramref name="surface"/> draws into, which a partner needs to draw there too.</param>
    /// <param name="partner">Draws the solids of the right-hand columns alongside, if there is one.</param>
    public void Draw(
        Camera camera,
        Surface surface,
        GraphicsLevel level,
        RenderTarget? target = null,
        SolidsPartner? partner = null
    )
    {
        var view = new View(camera.Transform.Position, camera.Transform.Rotation, camera.OrthoSize, surface);
        var split = target is not null ? partner?.FirstColumn(surface) : null;
        var ours = split is { } first ? surface.Before(first) : surface;
        var theirs = split is { } from ? surface.From(from) : default;
        var parts = new Parts(view.Part(surface, ours), split is null ? null : view.Part(surface, theirs), partner);

        var shadows = level.CastsShadows ? _solids.ShadowMapFor(surface) : null;
        var hasCasters = Gather(camera.LayerMask, view, parts, shadows);
        if (!hasCasters)
            shadows = null;

        var isShared = split is not null && partner!.Queue.Count > 0;
        if (isShared)
        {
            partner!.Balance(_solids.Queue.TriangleCount);
            // The partner draws over what this context has drawn so far, so that must be there first.
            gl.Finish();
            partner!.BeginDrawing(target!, theirs, parts.Theirs!.Value, view, level, shadows?.Casters);
        }
        shadows?.IsSoft = level.IsSmooth;
        try
        {
            _solids.Draw(ours, parts.Ours, shadows, view);
        }
        catch when (isShared)
        {
            // This context's own failure is the one to tell of. The partner's, if it has one too, would hide it, and
            // shows again in a later frame if it lasts.
            WaitQuietly(partner!);
            throw;
        }
        if (isShared)
            partner!.End();

        surface.Bind(gl);
        _seeThrough.Draw(view);
    }

    private static void WaitQuietly(SolidsPartner partner)
    {
        try
        {
            partner.End();
        }
        catch (PartnerFailure) { }
    }

    /// <summary>Compiles the shaders while the window opens: see <see cref="SolidsPass.WarmUp"/>.</summary>
    public void WarmUp() => _solids.WarmUp();

    public void Dispose()
    {
        _solids.Dispose();
        _seeThrough.Dispose();
    }

    /// <summary>Sorts the camera's renderers into the passes, and tells whether any of them casts a shadow.</summary>
    private bool Gather(int layerMask, in View view, in Parts parts, ShadowMap? shadows)
    {
        _solids.Queue.Clear();
        parts.Partner?.Queue.Clear();
        _seeThrough.Clear();
        var hasCasters = false;
        for (var i = 0; i < Renderer.Visible.Count; i++)
        {
            var renderer = Renderer.Visible[i];
            if ((layerMask & (1 << renderer.SceneObject.Layer)) == 0)
                continue;

            if (renderer is MeshRenderer mesh)
                hasCasters |= AddMesh(mesh, view, parts, shadows);
            else if (renderer is SpriteRenderer sprite)
                _seeThrough.Add(sprite, view);
            else if (renderer is ParticleEmitter emitter)
                _seeThrough.Add(emitter, view);
        }
        return hasCasters;
    }

    private bool AddMesh(MeshRenderer renderer, in View view, in Parts parts, ShadowMap? shadows)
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
        if (parts.Theirs is not { } theirs)
            _solids.Queue.Add(renderer.Mesh, renderer.Material, placement, pose, casts);
        else
        {
            // Split by where a figure is, not by the room that it may leap into, or most would go to both. A pose
            // that hides its first bone, as a carried banner hides its stand, says nothing of where it is.
            var root = pose.IsEmpty ? default : pose[0] * placement;
            var (center, extent) =
                root.X.LengthSquared() > 0 ? FigureReach(root) : (bounds.Center, bounds.Size.Length() / 2);
            if (casts && shadows is not null)
                extent += ViewMargin;
            if (parts.Ours.Sees(center, extent))
                _solids.Queue.Add(renderer.Mesh, renderer.Material, placement, pose, casts);
            if (theirs.Sees(center, extent))
                parts.Partner!.Queue.Add(renderer.Mesh, renderer.Material, placement, pose, casts);
        }
        if (!casts)
            return false;

        if (shadows is not null)
            shadows.Cover(bounds);
        else if (!pose.IsEmpty)
            AddBlobShadow(pose[0] * renderer.Transform.Matrix, renderer.Transform.Position.Y);
        return true;
    }

    /// <summary>A ball round the root bone that holds a soldier of its size with a pike raised.</summary>
    private static (Vector3 Center, float Radius) FigureReach(in Matrix4x4 root) =>
        (root.Translation, FigureRadius * root.X.Length());

    /// <summary>The blob follows the root bone and takes its size, so it stays under a leaping or towering figure.</summary>
    private void AddBlobShadow(in Matrix4x4 root, float ground) =>
        _seeThrough.AddBlobShadow(root.Translation with { Y = ground }, 0.95f * root.X.Length());

    /// <summary>The views of the columns that this context draws and of those that a partner draws, if it does.</summary>
    private readonly record struct Parts(View Ours, View? Theirs, SolidsPartner? Partner);
}
