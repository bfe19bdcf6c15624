namespace Shoreward.Content;

/// <summary>The centre and radius with which an island fills the view that a battle opens on.</summary>
internal readonly record struct Framing(Vector3 Center, float Radius)
{
    public const float Pitch = 38;
    public const float OpeningTurn = -45;

    /// <summary>Water left in view round the land and its landings, so that boats are seen before they arrive.</summary>
    private const float Margin = 2.5f;

    /// <summary>Of the narrowest window that the game supports.</summary>
    private const float Aspect = 4f / 3;

    private const float Headroom = 3;

    public static Quaternion OpeningView => Rotations.Euler(Pitch, OpeningTurn, 0);

    /// <summary>Half the height of the opening view, for a radius of 1.</summary>
    public static float OpeningSize => 1.5f * MathF.Sin(float.DegreesToRadians(Pitch));

    public static Framing Of(IslandGrid grid)
    {
        var toView = Quaternion.Conjugate(OpeningView);
        var seen = (
            from cell in grid.Where(tile => tile.IsLand || tile.Cover != Cover.None || tile.Landing is not null)
            from side in Headings.All
            from height in (float[])
                [0, MathF.Max(grid[cell].Height, 0) + (grid[cell].Cover == Cover.None ? 0 : Headroom)]
            select toView.Apply((cell.EdgeMiddle(side) + side.Right().Vector() * Cell.Half) with { Y = height })
        ).Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));

        var sight = OpeningView.Apply(Vec.Forward);
        var middle = OpeningView.Apply(seen.Center);
        var halfHeight = MathF.Max(seen.Size.Y / 2 + Margin, (seen.Size.X / 2 + Margin) / Aspect);
        return new Framing(middle - sight * (middle.Y / sight.Y), halfHeight / OpeningSize);
    }
}
