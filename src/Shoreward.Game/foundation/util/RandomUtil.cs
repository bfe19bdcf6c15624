namespace Orvek.Util;

/// <summary>Weighted and spatial random draws.</summary>
public static class RandomUtil
{
    /// <summary>An index drawn with a chance in proportion to its weight.</summary>
    public static int RandomElementWithWeight(IReadOnlyList<float> weights)
    {
        var total = 0f;
        for (var i = 0; i < weights.Count; i++)
            total += weights[i];

        // Summing again in the same order ends on exactly the total, so rounding cannot lose the last entry.
        var draw = Chance.Range(0f, total);
        var reached = 0f;
        for (var i = 0; i < weights.Count; i++)
        {
            reached += weights[i];
            if (draw <= reached)
                return i;
        }

        Log.Error("Can't find random element in this list");
        return 0;
    }

    public static T? RandomElementInList<T>(IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[Chance.Range(0, list.Count)];

    public static Vector3 RandomPointInsideBox(Vector3 center, Vector3 halfBound) =>
        center + Between(-halfBound, halfBound);

    public static Vector3 RandomPointInBounds(Bounds bounds) => Between(bounds.Min, bounds.Max);

    public static Vector3 RandomPointInLine(Vector3 startPos, Vector3 endPos) =>
        startPos + (endPos - startPos) * Chance.Range(0f, 1f);

    public static float[] GenerateSortedArrayInRange(int lenght, float minValue, float maxValue)
    {
        var values = new float[lenght];
        for (var i = 0; i < lenght; i++)
            values[i] = Chance.Range(minValue, maxValue);
        Array.Sort(values);
        return values;
    }

    private static Vector3 Between(Vector3 min, Vector3 max) =>
        new(Chance.Range(min.X, max.X), Chance.Range(min.Y, max.Y), Chance.Range(min.Z, max.Z));
}
