namespace Shoreward.Content;

/// <summary>A place in an island's grid, counted from its south-west corner.</summary>
public readonly record struct Cell(int X, int Z)
{
    public const float Size = 5;
    public const float Half = Size / 2;

    /// <summary>The low corner, at the height of the beach.</summary>
    public Vector3 Corner => new(X * Size, 0, Z * Size);

    public Vector3 Center => Corner + new Vector3(Half, 0, Half);

    public Footprint Footprint => Footprint.Around(Center, Half, Half);

    public static Cell At(Vector3 point) => new((int)MathF.Floor(point.X / Size), (int)MathF.Floor(point.Z / Size));

    public Cell Step(Heading heading) => At(Center + heading.Vector() * Size);

    public Vector3 EdgeMiddle(Heading heading) => Center + heading.Vector() * Half;
}
