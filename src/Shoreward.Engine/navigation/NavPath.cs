namespace Shoreward.Engine;

/// <summary>A way over the navigation mesh. It can be filled again and again.</summary>
public sealed class NavPath
{
    /// <summary>The start, every bend and change of slope, and the end. Empty when there is no path.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    /// <summary>False when the goal cannot be reached, and the path only leads as near to it as possible.</summary>
    public bool IsComplete { get; internal set; }

    internal List<Vector3> Points { get; } = new(16);

    internal void Clear()
    {
        Points.Clear();
        IsComplete = false;
    }
}
