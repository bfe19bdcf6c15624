namespace Shoreward.Game;

public static partial class OrvekExtensions
{
    private static Random? random;

    static OrvekExtensions() => Statics.OnReset(() => random = null);

    public static bool QvContains<T>(this T[] array, T value) => Array.IndexOf(array, value) >= 0;

    public static void QvFill<T>(this T[] array, T value) => Array.Fill(array, value);

    public static void QvFill<T>(this T[,] array, T value)
    {
        for (var row = 0; row < array.GetLength(0); row++)
        for (var column = 0; column < array.GetLength(1); column++)
            array[row, column] = value;
    }

    /// <summary>Replaces the list's content with copies of the value, making the list when there is none.</summary>
    public static List<T> QvFill<T>(this List<T>? list, int lenght, T value)
    {
        list ??= [];
        list.Clear();
        for (var i = 0; i < lenght; i++)
            list.Add(value);
        return list;
    }

    /// <summary>Replaces the list's content with X rows of Y copies of the value.</summary>
    public static List<List<T>> QvFill<T>(this List<List<T>>? list, Int2 lenght, T value)
    {
        list ??= [];
        list.Clear();
        for (var row = 0; row < lenght.X; row++)
            list.Add(new List<T>().QvFill(lenght.Y, value));
        return list;
    }

    /// <summary>The value's position among its enumeration's members, or -1 when it is not one of them.</summary>
    public static int QvIndex<TEnum>(this TEnum enumValue)
        where TEnum : struct, Enum => Array.IndexOf(Members<TEnum>.All, enumValue);

    public static T? QvRandomElement<T>(this List<T> list)
    {
        if (list.Count > 0)
            return list[Chance.Range(0, list.Count)];

        Log.Error("QvRandomElement fail because the list is empty!");
        return default;
    }

    public static T QvRandomElement<T>(this T[] array) => array[Chance.Range(0, array.Length)];

    /// <summary>Up to that many of the list's elements, in random order.</summary>
    public static List<T> QvRandomElement<T>(this List<T> list, int nElement)
    {
        var copy = list.QvShallowClone();
        copy.QvShuffle();
        return copy.GetRange(0, Math.Clamp(nElement, 0, copy.Count));
    }

    public static List<T> QvShallowClone<T>(this List<T> list) => [.. list];

    public static void QvShuffle<T>(this IList<T> list)
    {
        random ??= Chance.NewGenerator();
        for (var n = list.Count; n > 1; n--)
        {
            var k = random.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    private static class Members<TEnum>
        where TEnum : struct, Enum
    {
        public static readonly TEnum[] All = Enum.GetValues<TEnum>();
    }
}
