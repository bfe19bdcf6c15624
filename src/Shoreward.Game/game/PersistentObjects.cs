namespace Shoreward.Game;

/// <summary>The root under which the game manager and its members outlive every scene.</summary>
public sealed class PersistentObjects : PersistentSingleton<PersistentObjects>;
