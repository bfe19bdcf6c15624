namespace Shoreward.Game;

/// <summary>What moves a troop's body.</summary>
public enum MoveMethod
{
    /// <summary>Only tweens and direct placement.</summary>
    Manual,
    Agent,
    Rigidbody,
}
