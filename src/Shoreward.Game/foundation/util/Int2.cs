namespace Shoreward.Game;

/// <summary>A pair of integers: a size, or a range from X to Y with both ends included.</summary>
public readonly record struct Int2(int X, int Y);
