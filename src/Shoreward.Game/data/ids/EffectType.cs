namespace Shoreward.Game;

/// <summary>Whether a world effect ends with its particles or plays until it is stopped.</summary>
public enum EffectType
{
    Once = 0,
    Loop = 1,
}
