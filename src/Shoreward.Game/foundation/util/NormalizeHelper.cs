namespace Shoreward.Game;

/// <summary>Completes counters read from a save that predates some member of their enumeration.</summary>
public static class NormalizeHelper
{
    public static void NormalizeEnumInt<TEnum>(IDictionary<TEnum, int> enumIntDict, int defaultValue)
        where TEnum : struct, Enum
    {
        foreach (var member in Enum.GetValues<TEnum>())
            enumIntDict.TryAdd(member, defaultValue);
    }
}
