namespace Orvek.ZorvSave;

/// <summary>A count for each member of an enumeration, saved as parallel key and value arrays in insertion order.</summary>
public abstract class EnumCounter<TEnum> : OrderedDictionary<TEnum, int>
    where TEnum : struct, Enum;
