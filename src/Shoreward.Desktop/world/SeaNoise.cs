using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>A tiling texture of smooth noise, finer in each channel. One look-up is cheaper than any formula.</summary>
internal sealed class SeaNoise : IDisposable
{
    private const int Side = 256;

    private readonly Texture _texture;

    public SeaNoise(GL gl)
    {
        // A fixed seed: this is a drawing, the same in every run.
        var random = new Random(11);
        Lattice broad = new(4, random),
            middling = new(13, random),
            fine = new(29, random),
            finest = new(47, random);
        var pixels = new PackedColor[Side * Side];
        for (var i = 0; i < pixels.Length; i++)
        {
            var at = new Vector2(i % Side, i / Side) / Side;
            pixels[i] = PackedColor.Straight(new Color(broad.At(at), middling.At(at), fine.At(at), finest.At(at)));
        }

        _texture = new Texture(gl, Side, Side, MemoryMarshal.AsBytes(pixels.AsSpan()));
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.Repeat);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.Repeat);
        TextureUnits.Bind(gl, TextureUnits.Noise, TextureTarget.Texture2D, _texture.Handle);
    }

    public void Dispose() => _texture.Dispose();

    /// <summary>Gradient noise from about 0 to 1, with a random slope at each corner of a wrapping grid.</summary>
    private sealed class Lattice(int cells, Random random)
    {
        private readonly Vector2[] _slopes =
        [
            .. Enumerable
                .Range(0, cells * cells)
                .Select(_ => MathF.SinCos(random.NextSingle() * MathF.Tau))
                .Select(slope => new Vector2(slope.Cos, slope.Sin)),
        ];

        public float At(Vector2 place)
        {
            place *= cells;
            var (x, y) = ((int)place.X, (int)place.Y);
            var within = place - new Vector2(x, y);
            var blend = within * within * (new Vector2(3) - 2 * within);

            float Corner(int dx, int dy) =>
                Vector2.Dot(_slopes[(y + dy) % cells * cells + (x + dx) % cells], within - new Vector2(dx, dy));

            var near = float.Lerp(Corner(0, 0), Corner(1, 0), blend.X);
            var far = float.Lerp(Corner(0, 1), Corner(1, 1), blend.X);
            return 0.5f + 0.75f * float.Lerp(near, far, blend.Y);
        }
    }
}
