namespace Shoreward.Game;

/// <summary>A villager, with a cudgel and no skill.</summary>
public sealed class DefenderMilitia : Defender;
