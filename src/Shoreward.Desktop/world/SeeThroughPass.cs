/*
 * Gathers a frame's blended things and draws them in two groups: meshes through a queue of its
 * own, then quads sorted by order and depth. Clear comes first, then the Add methods and
 * AddBlobShadow in any sequence, then one Draw. The quads lie in a shared QuadBatch in the
 * sequence they were added, while the items record which run belongs to which material and
 * texture, so sorting moves only the items. Blobs wait in a list until Draw, where they become a
 * single run.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>Draws what is blended over the solids: tiles, wakes, blob shadows, sprites and particles.</summary>
internal sealed class SeeThroughPass : IDisposable
{
    private const string ArcProperty = "_Arc1";
    private const float FullCircle = 360;

    /// <summary>More than the depth between the emitters of one effect.</summary>
    private const float OrderStep = 1.5f;

    private static readonly Material _plain = new("Blob", Shading.Translucent);
    private static readonly Color _blobColor = new(0.07f, 0.1f, 0.22f, 0.5f);
    /// <summary>
    /// Stands in for a missing picture on meshes and sprites, so that their colours alone show.
    /// </summary>
    private static readonly Picture _white = new PaintedPicture(1, 1, _ => Color.White);
    /// <summary>
    /// Used for blob shadows, and for particles that have neither a sprite nor a main texture.
    /// </summary>
    private static readonly Picture _softDot = new PaintedPicture(32, 32, SoftDot);

    private readonly GL _gl;
    private readonly PictureCache _pictures;
    private readonly MeshQueue _meshes;
    private readonly QuadBatch _quads;
    private readonly List<Item> _items = [];
    private readonly List<(Vector3 Foot, float Radius)> _blobs = [];
    /// <summary>
    /// Filled along with the mesh queue and cleared with it, so a batch's material can be looked up
    /// without a check.
    /// </summary>
    private readonly Dictionary<Material, Texture> _meshTextures = [];
    private readonly ShaderProgram _meshProgram;
    private readonly ShaderProgram _quadProgram;
    private readonly ShaderProgram _ringProgram;
    private readonly uint _tiling;

    public SeeThroughPass(GL gl, MeshCache meshes, PictureCache pictures)
    {
        _gl = gl;
        _pictures = pictures;
        _meshes = new MeshQueue(gl, meshes);
        _quads = new QuadBatch(gl);
        _quadProgram = new ShaderProgram(gl, "unlit");
        _ringProgram = new ShaderProgram(gl, "unlit", "ARC");
        _meshProgram = new ShaderProgram(gl, "unlit", "MESH");
        _meshProgram.Use();
        _meshProgram.Set("uPlacements", TextureUnits.Placements);

        // A new sampler tiles already; it only has to be told that there are no smaller copies to read.
        _tiling = gl.GenSampler();
        gl.SamplerParameter(_tiling, SamplerParameterI.MinFilter, (int)GLEnum.Linear);
    }

    public void Clear()
    {
        _meshes.Clear();
        _meshTextures.Clear();
        _quads.Clear();
        _items.Clear();
        _blobs.Clear();
    }

    public void Add(MeshRenderer renderer, in View view)
    {
        var material = renderer.Material;
        if (material.Color.A <= 0)
            return;

        _meshes.Add(
            renderer.Mesh,
            material,
            renderer.Transform.Matrix,
            renderer.Pose is { } pose ? pose.Bones : default
        );
        // Keyed by material, as a batch has just one. Where renderers share a material, the one
        // added last sets the picture's size.
        _meshTextures[material] = TextureOf(material.MainTexture, renderer.Bounds.Size.Length(), view, _white);
    }

    public void Add(SpriteRenderer renderer, in View view)
    {
        if (renderer.Sprite is null || renderer.Color.A <= 0)
            return;

        var transform = renderer.Transform;
        // A mirrored sprite has a negative scale, so the absolute value is what measures it.
        var size = renderer.Size * Vector2.Abs(new Vector2(transform.Scale.X, transform.Scale.Y));
        var texture = TextureOf(renderer.Sprite, Math.Max(size.X, size.Y), view, _white);

        // What lies flat is under whatever stands on it, wherever its centre is.
        var liesFlat = MathF.Abs(transform.Forward.Y) > 0.99f;
        // Flat things sort by height instead of depth: at height 0 the distance is 1000, at height
        // 2 it is 998, so the higher one is drawn later and lies on top.
        var distance = liesFlat ? Item.GroundDistance - transform.Position.Y : view.DepthOf(transform.Position);
        // The count is read before the quad is added, which makes it the index of that quad.
        _items.Add(new Item(renderer.Order, distance, renderer.Material, texture, _quads.Count, 1));
        _quads.AddSprite(renderer);
    }

    public void Add(ParticleEmitter emitter, in View view)
    {
        // Invisible particles add no quads, so the run's length is known only afterwards, and an
        // empty run gets no item.
        var first = _quads.Count;
        _quads.AddParticles(emitter, view);
        if (_quads.Count == first)
            return;

        var style = emitter.Style;
        var texture = TextureOf(
            style.Sprite ?? emitter.Material.MainTexture,
            style.Size.Y * Math.Max(style.Growth, 1),
            view,
            _softDot
        );
        // A higher emitter order counts as nearer: at depth 20 with order 2 it sorts as 17, and so
        // is drawn after an emitter at depth 19 with order 0. The item's own order stays 0, which
        // keeps particles out of the overlay.
        _items.Add(
            new Item(
                0,
                view.DepthOf(emitter.Transform.Position) - emitter.Order * OrderStep,
                emitter.Material,
                texture,
                first,
                _quads.Count - first
            )
        );
    }

    public void AddBlobShadow(Vector3 foot, float radius) => _blobs.Add((foot, radius));

    public void Draw(in View view)
    {
        // Must run before DrawQuads, which uploads the quads and sorts the items. A second Draw
        // without a Clear would queue the blobs again.
        QueueBlobs(view);
        DrawState.SeeThrough(_gl);
        DrawMeshes(view);
        DrawQuads(view);
    }

    public void Dispose()
    {
        // The mesh and picture caches were handed in, so they are left alone here.
        _meshes.Dispose();
        _quads.Dispose();
        _meshProgram.Dispose();
        _quadProgram.Dispose();
        _ringProgram.Dispose();
        _gl.DeleteSampler(_tiling);
    }

    private static Color SoftDot(Vector2 place)
    {
        // Full within 0.12 of the centre and gone from 0.48 on, just short of the picture's edge
        // at 0.5. Halfway, at 0.3, the alpha is 0.5.
        var inside = Math.Clamp((0.48f - Vector2.Distance(place, new Vector2(0.5f))) / 0.36f, 0, 1);
        return Color.White.WithAlpha(inside * inside * (3 - 2 * inside));
    }

    /// <summary>Sizes go in powers of two, so that zooming does not repaint every picture in every frame.</summary>
    private Texture TextureOf(Sprite? sprite, float units, in View view, Picture otherwise)
    {
        // 3 units at 50 pixels each make 150, which rounds up to 256. Both limits are powers of
        // two, so rounding never goes past 512.
        var longest = BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(units * view.PixelsPerUnit, 16, 512));
        // Scales the longer side to that length and keeps the proportions: a 2 by 1 sprite at 256
        // becomes 256 by 128.
        var size = sprite is null ? Vector2.One : sprite.Size * (longest / Math.Max(sprite.Size.X, sprite.Size.Y));
        return _pictures.Get(sprite?.Picture ?? otherwise, (int)size.X, (int)size.Y);
    }

    private void QueueBlobs(in View view)
    {
        if (_blobs.Count == 0)
            return;

        // Added ahead of its quads, so the count is where they will start. It ties with a flat
        // sprite at height 0 and, being queued later, is drawn over it; flat sprites above height
        // 0 still cover the blobs.
        _items.Add(new Item(0, Item.GroundDistance, _plain, _pictures.Get(_softDot, 0, 0), _quads.Count, _blobs.Count));
        foreach (var (foot, radius) in _blobs)
        {
            // Slid toward the eye, which moves nothing on the screen but keeps a ramp from cutting the blob in half.
            var center = foot - (Sunlight.World with { Y = 0 }) * (radius * 0.4f) - view.Forward * (radius * 0.35f);
            _quads.Add(center, Vec.Right * radius, Vec.Forward * radius, _blobColor);
        }
    }

    private void DrawMeshes(in View view)
    {
        _meshes.Upload();
        // A sampler bound to a unit overrides the settings of whatever texture is there, so meshes
        // can tile. It is unbound after the loop, or the quads would be read through it too.
        _gl.BindSampler(0, _tiling);
        foreach (ref readonly var batch in _meshes.Batches)
        {
            Prepare(_meshProgram, batch.Material, _meshTextures[batch.Material], view);
            batch.Draw(_meshProgram);
        }
        _gl.BindSampler(0, 0);
    }

    private void DrawQuads(in View view)
    {
        if (_items.Count == 0)
            return;

        _quads.Upload();
        var items = CollectionsMarshal.AsSpan(_items);
        items.Sort();
        foreach (ref readonly var item in items)
        {
            // Items are sorted by order first, so once one is above 0 the rest are too, and the
            // state need not be switched back within the loop.
            if (item.Order > 0)
                DrawState.Overlay(_gl);

            var arc = item.Material.GetFloat(ArcProperty, FullCircle);
            Prepare(arc < FullCircle ? _ringProgram : _quadProgram, item.Material, item.Texture, view);
            // Set after Prepare, which puts the program in use. An arc of 90 gives 0.25.
            if (arc < FullCircle)
                _ringProgram.Set("uArc", arc / FullCircle);
            _quads.Draw(item.FirstQuad, item.Quads);
        }
    }

    private static void Prepare(ShaderProgram program, Material material, Texture texture, in View view)
    {
        // A program keeps its uniforms between draws, so all of these are set anew for each batch
        // or run, lest one material's values carry over to the next.
        program.Use();
        program.Set("uWorldToClip", view.WorldToClip);
        program.Set("uTint", material.Color.ToVector());
        program.Set("uOffset", material.TextureOffset);
        program.Set("uCover", material.Shading == Shading.Glow ? 0f : 1f);
        program.Set("uGrey", material.Shading == Shading.Grey ? 1f : 0f);
        texture.Bind();
    }

    /// <summary>A run of quads. Runs are drawn by order, then from far to near.</summary>
    private readonly record struct Item(
        int Order,
        float Distance,
        Material Material,
        Texture Texture,
        int FirstQuad,
        int Quads
    ) : IComparable<Item>
    {
        /// <summary>Farther than any view reaches.</summary>
        public const float GroundDistance = 1000;

        /// <summary>
        /// Distance is negated to put the farthest first. The first quad settles ties by sequence
        /// of adding, since the sort itself is not stable and equal items could otherwise swap
        /// between frames.
        /// </summary>
        public int CompareTo(Item other) =>
            (Order, -Distance, FirstQuad).CompareTo((other.Order, -other.Distance, other.FirstQuad));
    }
}
