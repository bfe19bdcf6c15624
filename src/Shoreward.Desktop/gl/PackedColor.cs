namespace Shoreward.Desktop;

/// <summary>A colour in four bytes, as textures and vertices store it.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static PackedColor Straight(Color color) => new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    public static PackedColor Premultiplied(Color color) => Straight(color.Shaded(color.A));

    private static byte Pack(float part) => (byte)(Math.Clamp(part, 0, 1) * 255 + 0.5f);
}
