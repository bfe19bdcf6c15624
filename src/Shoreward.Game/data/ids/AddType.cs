namespace Shoreward.Game;

/// <summary>How an upgrade amount is added: flat, or as a fraction of the base value.</summary>
public enum AddType
{
    Add = 0,
    AddPercent = 1,
}
