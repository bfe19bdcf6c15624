namespace Orvek.Util;

/// <summary>Modulo and rounding.</summary>
public static class MathUtil
{
    /// <summary>The remainder with the sign of the divisor.</summary>
    public static int Mod(int dividend, int divisor) =>
        dividend - divisor * (int)MathF.Floor((float)dividend / divisor);

    /// <summary>Rounds to a number of decimal places; an exact half goes to the even neighbour.</summary>
    public static float FloatRound(float number, int nDP)
    {
        var scale = MathF.Pow(10, nDP);
        return MathF.Round(number * scale) / scale;
    }
}
