/*
 * Splits a script file into lines of words and converts those words to numbers and vectors.
 * ReadAll drops lines without words but keeps the original numbering, so every Problem points at
 * the right place. The conversions throw that Problem instead of returning a failure.
 */
using System.Globalization;

namespace Shoreward.Content;

/// <summary>One line of a model, moves or sound file: words parted by spaces, and where to point when they are wrong.</summary>
internal sealed record ScriptLine(string File, int Number, string[] Words, bool IsIndented)
{
    /// <summary>The lines that say something, without their comments.</summary>
    public static IEnumerable<ScriptLine> ReadAll(ContentFolder content, string file) =>
        content
            .ReadText(file)
            .Split('\n')
            .Select((text, index) => new ScriptLine(file, index + 1, Split(text), text.StartsWith(' ')))
            .Where(line => line.Words.Length > 0);

    /// <summary>
    /// Callers may ask for a word without checking the count first; only the upper end is guarded.
    /// </summary>
    public string this[int index] => index < Words.Length ? Words[index] : throw Problem("the line ends too soon");

    /// <summary>
    /// Looks at the first character only, so "-abc" counts as numeric and fails later in ToNumber.
    /// The word must not be empty, which Split ensures.
    /// </summary>
    public static bool IsNumeric(string word) => word[0] is '-' or '.' or (>= '0' and <= '9');

    public ContentException Problem(string problem) => new(File, $"line {Number}: {problem}");

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine. IsFinite refuses "NaN" and also
    /// "1e99", which parses to infinity.
    /// </summary>
    public float ToNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Problem($"\"{text}\" is not a number");

    public float ToPositive(string text) =>
        ToNumber(text) is > 0 and var number ? number : throw Problem($"\"{text}\" must be more than 0");

    /// <summary>
    /// A sign is allowed but no fraction or exponent: with least 1, "3" passes while "0" and "1.5"
    /// fail.
    /// </summary>
    public int ToCount(string text, int least) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var count) && count >= least
            ? count
            : throw Problem($"\"{text}\" must be a whole number of at least {least}");

    /// <summary>
    /// The pair must be one word: "1,2" works, but "1, 2" has already been split at the space.
    /// </summary>
    public Vector2 ToVector2(string text) =>
        text.Split(',') is [var x, var y]
            ? new Vector2(ToNumber(x), ToNumber(y))
            : throw Problem($"\"{text}\" is not of the form x,y");

    public Vector3 ToVector3(string text) =>
        text.Split(',') is [var x, var y, var z]
            ? new Vector3(ToNumber(x), ToNumber(y), ToNumber(z))
            : throw Problem($"\"{text}\" is not of the form x,y,z");

    /// <summary>
    /// Cutting the comment first leaves a pure comment line without words. Trimming also removes
    /// the carriage return of Windows line ends.
    /// </summary>
    private static string[] Split(string text) =>
        text.Split("//")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
