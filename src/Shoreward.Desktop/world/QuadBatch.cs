/*
 * Collects textured quads on the CPU, uploads them as one vertex buffer and draws runs of them by
 * index. The adding methods all end in Add, which appends four corners, so a caller finds its run
 * by reading Count before and after. Clear starts a new set; Upload must follow the last addition
 * and come before Draw.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>The frame's sprites, particles and blob shadows, as quads in one buffer.</summary>
internal sealed class QuadBatch(GL gl) : IDisposable
{
    /// <summary>
    /// Caps the slide of a puff at 3 units, which it reaches at a size of about 4.3, since 0.7 ×
    /// 4.3 ≈ 3.
    /// </summary>
    private const float LongestSlide = 3;

    private readonly List<Corner> _corners = [];
    private readonly VertexArray<Corner> _array = new(
        gl,
        VertexField.Floats(3),
        VertexField.Rgba,
        VertexField.Floats(2)
    );

    public int Count => _corners.Count / 4;

    public void Clear() => _corners.Clear();

    /// <summary>Adds a quad that reaches <paramref name="right"/> and <paramref name="up"/> either side of its centre.</summary>
    public void Add(Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        var packed = PackedColor.Straight(color);
        // The corners go round the rim, from lower left by way of upper left, so neighbours in the
        // list share an edge.
        _corners.Add(new Corner(center - right - up, packed, new Vector2(0, 0)));
        _corners.Add(new Corner(center - right + up, packed, new Vector2(0, 1)));
        _corners.Add(new Corner(center + right + up, packed, new Vector2(1, 1)));
        _corners.Add(new Corner(center + right - up, packed, new Vector2(1, 0)));
    }

    public void AddSprite(SpriteRenderer sprite)
    {
        var placement = sprite.Transform.Matrix;
        var right = placement.X.AsVector3() * sprite.Size.X;
        var up = placement.Y.AsVector3() * sprite.Size.Y;
        // A pivot of (0.5, 0) moves the centre up by half the height, so the sprite's lower edge
        // sits at its transform.
        var center = placement.Translation + right * (0.5f - sprite.Pivot.X) + up * (0.5f - sprite.Pivot.Y);
        Add(center, right / 2, up / 2, sprite.Color);
    }

    public void AddParticles(ParticleEmitter emitter, in View view)
    {
        var style = emitter.Style;
        for (var i = 0; i < emitter.Count; i++)
        {
            var particle = emitter[i];
            // A stretch below 1 counts as 1, so the tested size is never less than the particle's
            // own.
            if (particle.Color.A <= 0 || !view.Sees(particle.Position, particle.Size * Math.Max(style.Stretch, 1)))
                continue;

            var (right, up) = style.Facing switch
            {
                ParticleFacing.Up => Spin(Vec.Right, Vec.Forward, particle.Degrees),
                ParticleFacing.Flight => AlongFlight(particle.Velocity, style.Stretch, view),
                _ => Spin(view.Right, view.Up, particle.Degrees),
            };

            // Slid toward the eye, so that the ground does not cut a straight edge across an upright puff.
            var slide = style.Facing == ParticleFacing.Up ? 0 : Math.Min(particle.Size * 0.7f, LongestSlide);
            Add(
                particle.Position - view.Forward * slide,
                right * (particle.Size / 2),
                up * (particle.Size / 2),
                particle.Color
            );
        }
    }

    public void Upload() => _array.SetQuads(CollectionsMarshal.AsSpan(_corners));

    /// <summary>
    /// Both numbers count quads, not corners.
    /// </summary>
    public void Draw(int first, int count) => _array.DrawQuads(first, count);

    public void Dispose() => _array.Dispose();

    private static (Vector3 Right, Vector3 Up) Spin(Vector3 right, Vector3 up, float degrees)
    {
        // At 90 degrees right becomes up and up becomes minus right; lengths are kept.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return (right * cos + up * sin, up * cos - right * sin);
    }

    private static (Vector3 Right, Vector3 Up) AlongFlight(Vector3 velocity, float stretch, in View view)
    {
        // Takes out the part of the velocity that points into the screen. Flight straight along
        // the view leaves nothing to normalize, hence the fallback to the view's up.
        var onScreen = velocity - view.Forward * Vector3.Dot(velocity, view.Forward);
        var along = onScreen.IsZero() ? view.Up : Vector3.Normalize(onScreen);
        return (Vector3.Cross(along, view.Forward), along * stretch);
    }

    private readonly record struct Corner(Vector3 Position, PackedColor Color, Vector2 Uv);
}
