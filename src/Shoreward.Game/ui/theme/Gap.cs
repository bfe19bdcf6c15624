namespace Shoreward.Game;

/// <summary>Distances between things, in canvas units.</summary>
public static class Gap
{
    public const float Tiny = 6;
    public const float Small = 12;
    public const float Medium = 24;
    public const float Large = 40;

    /// <summary>Between a control and the edge of the screen.</summary>
    public const float Edge = 28;
}
