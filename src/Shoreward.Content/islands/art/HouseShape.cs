namespace Shoreward.Content;

/// <summary>The measures of a house, from the middle of its plot with the door towards +z.</summary>
/// <param name="Eaves">The height of its walls.</param>
/// <param name="Ridge">The height of its roof.</param>
internal sealed record HouseShape(float Width, float Depth, float Eaves, float Ridge)
{
    /// <summary>Burning roofs are seen from every side, so that is where torches go.</summary>
    public IEnumerable<Vector3> BurnPoints =>
        new Vector2[] { new(-0.27f, 0.27f), new(0.27f, -0.27f), new(0.27f, 0.27f), new(-0.27f, -0.27f) }
            .Select(share => new Vector3(share.X * Width, float.Lerp(Eaves, Ridge, 0.5f), share.Y * Depth))
            .Append(new Vector3(0, Ridge - 0.3f, 0));

    /// <summary>The box that missiles and taps hit.</summary>
    public Bounds Body => new(new Vector3(-Width / 2, 0, -Depth / 2), new Vector3(Width / 2, Ridge - 0.2f, Depth / 2));

    public static HouseShape Of(Cover kind) =>
        kind switch
        {
            Cover.Cottage => new(3.4f, 3, 2.3f, 4.2f),
            Cover.House => new(3.7f, 3.7f, 3.7f, 5.7f),
            _ => new(8.2f, 3.5f, 2.9f, 5.3f),
        };
}
