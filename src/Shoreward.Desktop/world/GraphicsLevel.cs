namespace Shoreward.Desktop;

/// <summary>What a quality level pays for. Without cast shadows, figures stand on blobs.</summary>
/// <param name="IsSmooth">Anti-aliasing and soft shadow edges.</param>
internal readonly record struct GraphicsLevel(bool CastsShadows, bool IsSmooth)
{
    public static GraphicsLevel Current => new(Screen.QualityLevel >= 1, Screen.QualityLevel >= 2);
}
