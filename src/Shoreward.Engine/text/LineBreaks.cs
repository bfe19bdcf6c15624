using System.Globalization;

namespace Shoreward.Engine;

/// <summary>Where a line may end. Finding Thai words takes a dictionary, so its texts mark them with U+200B.</summary>
internal static class LineBreaks
{
    private const char ZeroWidthSpace = '\u200B';
    private const string NeverFirst =
        "、。，．・：；？！ー〜…々ゝゞ）」』】》〉”’ぁぃぅぇぉっゃゅょァィゥェォッャュョ％,.:;?!)%";
    private const string NeverLast = "（「『【《〈“‘(";

    public static bool IsBlank(char c) => c is ' ' or '\n' or '\u3000' or ZeroWidthSpace;

    /// <summary>The spaces and joiners that a text puts where it wants no break: between an amount and its label.</summary>
    private static bool Holds(char c) => c is '\u00A0' or '\u2007' or '\u202F' or '\u2060';

    /// <summary>Whether a new line may start at <paramref name="index"/>.</summary>
    public static bool IsAllowed(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (before == '\n')
            return true;
        if (IsBlank(after) || !StartsLetter(text, index) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        if (Holds(before) || Holds(after))
            return false;

        // Scripts without spaces set a number straight against its label and its unit, and it stays with both.
        if ((char.IsAsciiDigit(before) && IsIdeographic(after)) || (IsIdeographic(before) && char.IsAsciiDigit(after)))
            return false;
        // An amount stays with the picture of its currency.
        if (after == RichText.SpriteMark && index > 1 && char.IsAsciiDigit(text[index - 2]))
            return false;
        if (IsBlank(before) || IsIdeographic(before) || IsIdeographic(after))
            return true;
        return before == '-' && index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(after);
    }

    /// <summary>False inside a surrogate pair and before a mark that sits on the letter before it.</summary>
    public static bool StartsLetter(string text, int index) =>
        char.GetUnicodeCategory(text[index])
            is not (UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark)
        && !char.IsLowSurrogate(text[index]);

    // Korean is left out: it has spaces, and reads badly when broken inside a word.
    private static bool IsIdeographic(char c) =>
        c is (>= '\u3001' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF60');
}
