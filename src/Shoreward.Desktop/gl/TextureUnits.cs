using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>The texture units that the world's shaders read. Unit 0 is for pictures.</summary>
internal static class TextureUnits
{
    public const int Placements = 1;
    public const int Shadows = 2;
    public const int Noise = 3;

    public static void Bind(GL gl, int unit, TextureTarget kind, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(kind, texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }
}
