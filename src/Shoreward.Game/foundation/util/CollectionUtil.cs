namespace Orvek.Util;

/// <summary>Builds and sorts small collections.</summary>
public static class CollectionUtil
{
    public static float[] GenerateEquallyDividedArrayInRange(int lenght, float minValue, float maxValue)
    {
        var values = new float[lenght];
        for (var i = 0; i < lenght; i++)
            values[i] = (maxValue - minValue) / (lenght - 1) * i + minValue;
        return values;
    }

    /// <summary>Sorts two parallel lists by the first. Equal keys may change places.</summary>
    public static void SortDoubleList<TFirst, TSecond>(List<TFirst> firsts, List<TSecond> seconds, bool incrasing)
        where TFirst : IComparable<TFirst>
    {
        for (var i = 0; i < firsts.Count; i++)
        for (var j = i + 1; j < firsts.Count; j++)
        {
            var order = firsts[i].CompareTo(firsts[j]);
            if (incrasing ? order > 0 : order < 0)
            {
                (firsts[i], firsts[j]) = (firsts[j], firsts[i]);
                (seconds[i], seconds[j]) = (seconds[j], seconds[i]);
            }
        }
    }

    /// <summary>A table with the same value for every member of an enumeration.</summary>
    public static Dictionary<TEnum, TValue> InitEnumDict<TEnum, TValue>(TValue defaultValue)
        where TEnum : struct, Enum => Enum.GetValues<TEnum>().ToDictionary(member => member, _ => defaultValue);
}
