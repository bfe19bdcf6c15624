namespace Shoreward.Engine;

/// <summary>A margin on each side of a rectangle. A plain number is the same margin all round.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>The left and bottom margins.</summary>
    public Vector2 Low => new(Left, Bottom);

    /// <summary>The right and top margins.</summary>
    public Vector2 High => new(Right, Top);

    public Vector2 Total => Low + High;

    public static implicit operator Insets(float all) => new(all, all);
}
