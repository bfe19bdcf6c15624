/*
 * Extends the caller's Random, so a seed repeats its choices; the picks throw on an empty list.
 */
namespace Shoreward.Harness;

/// <summary>The monkey's ways of making up its mind.</summary>
internal static class Dice
{
    public static bool OneIn(this Random dice, int odds) => dice.Next(odds) == 0;

    public static T Pick<T>(this Random dice, IReadOnlyList<T> options) => options[dice.Next(options.Count)];

    public static T Pick<T>(this Random dice)
        where T : struct, Enum => dice.Pick(Enum.GetValues<T>());

    public static T PickWeighted<T>(this Random dice, IReadOnlyList<T> options, Func<T, float> weightOf)
    {
        // Weights 1 and 3 with a draw of 0.5 give 2, then 1, then -1 or less: the second wins.
        var left = dice.NextSingle() * options.Sum(weightOf);
        return options.FirstOrDefault(option => (left -= weightOf(option)) < 0, options[^1]);
    }
}
