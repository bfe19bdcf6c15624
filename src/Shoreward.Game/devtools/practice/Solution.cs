namespace LeetCode;

/// <summary>Practice exercises. This part: texts and numbers.</summary>
public static partial class Solution
{
    public static void EditorRun() => _ = IsPalindrome("A man, a plan, a canal: Panama");

    /// <summary>Only ASCII letters and digits count, and their case does not.</summary>
    public static bool IsPalindrome(string s)
    {
        var (left, right) = (0, s.Length - 1);
        while (left < right)
        {
            if (!IsValidChar(s[left]))
                left++;
            else if (!IsValidChar(s[right]))
                right--;
            else if (char.ToLowerInvariant(s[left++]) != char.ToLowerInvariant(s[right--]))
                return false;
        }
        return true;

        static bool IsValidChar(char c) => char.IsAsciiLetterOrDigit(c);
    }

    public static int FibonacciNumber509(int n)
    {
        if (n <= 1)
            return n;

        var (previous, current) = (0, 1);
        for (var i = 1; i < n; i++)
            (previous, current) = (current, unchecked(previous + current));
        return current;
    }

    /// <summary>Whether summing the squares of the digits, again and again, reaches 1.</summary>
    public static bool HappyNumber202(int n)
    {
        var seen = new HashSet<int>();
        while (n != 1 && seen.Add(n))
        {
            var sum = 0;
            for (; n != 0; n /= 10)
                sum += n % 10 * (n % 10);
            n = sum;
        }
        return n == 1;
    }

    public static void ReverseString(char[] chars) => Array.Reverse(chars);

    /// <summary>Adds one to a number's decimal digits in place; a carry past the top gives a new, longer array.</summary>
    public static int[] PlusOne66(int[] digits)
    {
        for (var i = digits.Length - 1; i >= 0; i--)
        {
            if (++digits[i] < 10)
                return digits;
            digits[i] = 0;
        }
        return [1, .. digits];
    }

    public static int ScoreOfAString3310(string s) => s.Zip(s.Skip(1), (a, b) => Math.Abs(a - b)).Sum();

    public static int LongestSubstringWithoutRepeatingCharacters3(string s)
    {
        var lastSeen = new Dictionary<char, int>();
        var (start, longest) = (0, 0);
        for (var i = 0; i < s.Length; i++)
        {
            if (lastSeen.TryGetValue(s[i], out var earlier))
                start = Math.Max(start, earlier + 1);
            lastSeen[s[i]] = i;
            longest = Math.Max(longest, i - start + 1);
        }
        return longest;
    }
}
