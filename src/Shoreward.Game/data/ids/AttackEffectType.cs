namespace Shoreward.Game;

/// <summary>What a hit does to its target's body.</summary>
public enum AttackEffectType
{
    PushBack = 0,
    PushBackStun = 1,
    FlyBack = 2,
}
