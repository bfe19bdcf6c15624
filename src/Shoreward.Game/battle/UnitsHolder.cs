namespace Shoreward.Game;

/// <summary>Marks the object under which a battle's troops and boats live.</summary>
public sealed class UnitsHolder : SceneComponent;
