namespace Shoreward.Engine;

/// <summary>A body's shape as overlapping balls from its feet to its head, placed relative to its position.</summary>
internal readonly struct BallStack
{
    private readonly Vector3 _lowest;
    private readonly Vector3 _spacing;

    public BallStack(Collider? shape, Vector3 position)
    {
        if (shape is null || shape.IsTrigger)
            return;
        shape.EnsurePlaced();
        (var low, var high, Radius) = shape.AsBalls();
        Radius = MathF.Max(Radius, 0.05f);
        Count = 1 + (int)MathF.Ceiling(Vector3.Distance(low, high) / (1.8f * Radius));
        _lowest = low - position;
        _spacing = (high - low) / Math.Max(Count - 1, 1);
    }

    public int Count { get; }

    public float Radius { get; }

    /// <summary>A ball that moves no farther than this at a time cannot get its centre through a surface.</summary>
    public float LongestStride => Count > 0 ? Radius * 0.6f : float.PositiveInfinity;

    public Vector3 Offset(int ball) => _lowest + _spacing * ball;

    public Bounds ExtentAt(Vector3 position) =>
        Bounds.Between(position + _lowest, position + Offset(Count - 1), Radius);
}
