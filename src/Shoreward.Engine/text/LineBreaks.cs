using System.Globalization;

namespace Shoreward.Engine;

/// <summary>Where a line may end, also in the scripts that put no spaces between words.</summary>
internal static class LineBreaks
{
    private const char ZeroWidthSpace = '\u200B';
    private const string NeverFirst =
        "、。，．・：；？！ー〜…々ゝゞ）」』】》〉”’ぁぃぅぇぉっゃゅょァィゥェォッャュョ％,.:;?!)%";
    private const string NeverLast = "（「『【《〈“‘(";
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiClosingVowels = "ะำๆ";

    public static bool IsBlank(char c) => c is ' ' or '\n' or '\u3000' or ZeroWidthSpace;

    /// <summary>Whether a new line may start at <paramref name="index"/>.</summary>
    public static bool IsAllowed(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (before == '\n')
            return true;
        if (IsBlank(after) || !StartsLetter(text, index) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        // An amount stays with the picture of its currency.
        if (after == RichText.SpriteMark && index > 1 && char.IsAsciiDigit(text[index - 2]))
            return false;
        if (IsBlank(before) || IsIdeographic(before) || IsIdeographic(after))
            return true;
        if (IsThai(before) && IsThai(after))
            return IsThaiSyllableEdge(before, after);
        return before == '-' && index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(after);
    }

    /// <summary>False inside a surrogate pair and before a mark that sits on the letter before it.</summary>
    public static bool StartsLetter(string text, int index) =>
        char.GetUnicodeCategory(text[index])
            is not (UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark)
        && !char.IsLowSurrogate(text[index]);

    // Finding Thai words takes a dictionary. These two edges are certain without one, and come often enough.
    private static bool IsThaiSyllableEdge(char before, char after) =>
        !ThaiLeadingVowels.Contains(before)
        && !ThaiClosingVowels.Contains(after)
        && (ThaiLeadingVowels.Contains(after) || ThaiClosingVowels.Contains(before));

    private static bool IsThai(char c) => c is >= '\u0E01' and <= '\u0E5B';

    // Korean is left out: it has spaces, and reads badly when broken inside a word.
    private static bool IsIdeographic(char c) =>
        c is (>= '\u3001' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF60');
}
