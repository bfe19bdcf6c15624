/*
 * Moves an index through a list, shuffles into a new array, and picks elements by weight. The
 * weighted overloads differ in how they draw a number below the weight sum; both then leave the
 * search to one shared method. The caller supplies the sum, which must match the weights.
 */
namespace Core.Extensions;

/// <summary>Stepping, shuffling and weighted picks over any list.</summary>
public static class IListExtensions
{
    /// <summary>
    /// Made on first use by the float overload and dropped on a statics reset, so the next pick
    /// makes a new generator.
    /// </summary>
    private static Random? s_SharedRandom;

    static IListExtensions() => Statics.OnReset(() => s_SharedRandom = null);

    /// <summary>Steps the index forward; false when there is nowhere to go.</summary>
    public static bool Next<T>(this IList<T> elements, ref int currentIndex, bool wrap = false)
    {
        if (elements.Count == 0)
            return false;
        if (++currentIndex < elements.Count)
            return true;

        // With three elements and index 2, wrapping gives 0 and true; otherwise the index is put
        // back to 2 and the result is false.
        currentIndex = wrap ? 0 : elements.Count - 1;
        return wrap;
    }

    /// <summary>Steps the index back; false when there is nowhere to go.</summary>
    public static bool Prev<T>(this IList<T> elements, ref int currentIndex, bool wrap = false)
    {
        if (elements.Count == 0)
            return false;
        if (--currentIndex >= 0)
            return true;

        currentIndex = wrap ? elements.Count - 1 : 0;
        return wrap;
    }

    /// <summary>The elements in random order, as a new array.</summary>
    public static T[] Shuffle<T>(this IList<T> original)
    {
        var shuffled = new T[original.Count];
        for (var i = 0; i < original.Count; i++)
        {
            // An inside-out shuffle: the element at j moves to the new slot i, and the next
            // original takes its place. For A, B, C with draws 0, 0, 1 the array grows as A, then
            // B A, then B C A. When j equals i, the second assignment overwrites the empty value
            // just copied.
            var j = Chance.Range(0, i + 1);
            shuffled[i] = shuffled[j];
            shuffled[j] = original[i];
        }
        return shuffled;
    }

    public static T WeightedSelection<T>(this IList<T> elements, int weightSum, Func<T, int> getElementWeight) =>
        elements[elements.WeightedSelectionIndex(weightSum, getElementWeight)];

    public static T WeightedSelection<T>(this IList<T> elements, float weightSum, Func<T, float> getElementWeight) =>
        elements[elements.WeightedSelectionIndex(weightSum, getElementWeight)];

    public static int WeightedSelectionIndex<T>(this IList<T> elements, int weightSum, Func<T, int> getElementWeight) =>
        IndexAt(elements, weightSum, Chance.Range(0, weightSum), element => getElementWeight(element));

    public static int WeightedSelectionIndex<T>(
        this IList<T> elements,
        float weightSum,
        Func<T, float> getElementWeight
    ) =>
        IndexAt(
            elements,
            weightSum,
            (s_SharedRandom ??= Chance.NewGenerator()).NextDouble() * weightSum,
            element => getElementWeight(element)
        );

    /// <summary>
    /// Works in doubles for both overloads, so integer weights and draws are widened without loss.
    /// </summary>
    private static int IndexAt<T>(IList<T> elements, double weightSum, double draw, Func<T, double> weightOf)
    {
        if (weightSum <= 0)
            throw new ArgumentException("WeightSum should be a positive value", nameof(weightSum));
        if (elements.Count == 0)
            throw new InvalidOperationException("Cannot perform selection on an empty collection");

        // Walks the weights, taking each off the draw until the rest falls inside one. For weights
        // 2, 3, 5 and a draw of 4, the first leaves 2, which is below 3, so index 1 is picked. The
        // strict comparison keeps a zero weight from being picked.
        for (var i = 0; i < elements.Count; i++)
        {
            var weight = weightOf(elements[i]);
            if (draw < weight)
                return i;
            draw -= weight;
        }
        // Reached when the weights add up to less than the given sum and the draw lands beyond
        // them.
        throw new ArgumentException(
            "Weighted selection exceeded indexable range. Is your weightSum correct?",
            nameof(weightSum)
        );
    }
}
