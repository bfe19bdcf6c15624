namespace Shoreward.Engine;

/// <summary>An upright rectangle, from its bottom-left to its top-right corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public static Rect Enclosing(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        new(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));

    /// <summary>The point at a fraction of the rectangle.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>The upright box round this rectangle once it is moved, turned and scaled.</summary>
    public Rect Transformed(in Matrix3x2 matrix) =>
        Enclosing(
            Vector2.Transform(Min, matrix),
            Vector2.Transform(At(Anchor.TopLeft), matrix),
            Vector2.Transform(Max, matrix),
            Vector2.Transform(At(Anchor.BottomRight), matrix)
        );
}
