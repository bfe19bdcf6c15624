namespace Orvek.Util;

/// <summary>Counting functions in 64 bits; past 20! they overflow without a word.</summary>
public static class PermutationsAndCombinations
{
    public static long Factorial(int i) => FactorialDivision(i, 1);

    /// <summary>The first number's factorial divided by the second's.</summary>
    public static long FactorialDivision(int topFactorial, int divisorFactorial)
    {
        var product = 1L;
        for (var factor = topFactorial; factor > divisorFactorial; factor--)
            product = unchecked(product * factor);
        return product;
    }

    public static long nPr(int n, int r) => FactorialDivision(n, n - r);

    public static long nCr(int n, int r) => nPr(n, r) / Factorial(r);
}
