namespace Shoreward.Engine;

/// <summary>What a graphic inherits from its place in the tree when it is drawn.</summary>
internal readonly record struct UiBrush(Matrix3x2 ToScreen, float PixelsPerUnit, Color Tint, Rect Clip, bool IsGrey)
{
    public UiBrush Tinted(Color color) => this with { Tint = Tint * color };
}
