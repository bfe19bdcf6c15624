namespace Shoreward.Engine;

/// <summary>A widget that draws something.</summary>
public abstract class Graphic : UiRect
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The interface has one special material: any material here draws the graphic in grey.</summary>
    public Material? Material { get; set; }

    /// <summary>Takes the pointer, even when transparent, and keeps it from whatever lies behind.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Draw(UiDrawList list, in UiBrush brush);
}
