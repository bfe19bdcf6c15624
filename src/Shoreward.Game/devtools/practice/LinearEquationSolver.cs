namespace Shoreward.Game;

/// <summary>Gaussian elimination.</summary>
public static class LinearEquationSolver
{
    /// <summary>
    /// Solves n equations in place: each row holds n coefficients and the right-hand side, and ends with its unknown's
    /// value in that last column. False when there is no single solution.
    /// </summary>
    public static bool Solve(float[,] M)
    {
        var n = M.GetLength(0);
        if (M.Length != n * (n + 1))
            throw new ArgumentException("The algorithm must be provided with a (n x n+1) matrix.");
        if (n < 1)
            throw new ArgumentException("The matrix must at least have one row.");

        for (var column = 0; column < n; column++)
        {
            if (!Pivot(M, column))
                return false;
            EliminateBelow(M, column);
        }

        for (var row = n - 1; row >= 0; row--)
        {
            M[row, n] /= M[row, row];
            M[row, row] = 1;
            for (var above = 0; above < row; above++)
            {
                M[above, n] -= M[above, row] * M[row, n];
                M[above, row] = 0;
            }
        }
        return true;
    }

    /// <summary>Brings the largest entry left in the column onto the diagonal; false when all are zero.</summary>
    private static bool Pivot(float[,] M, int column)
    {
        var n = M.GetLength(0);
        var best = Enumerable.Range(column, n - column).MaxBy(row => MathF.Abs(M[row, column]));
        for (var i = 0; i <= n; i++)
            (M[column, i], M[best, i]) = (M[best, i], M[column, i]);
        return M[column, column] != 0;
    }

    // Cross-multiplying keeps whole numbers whole, so a dependent row comes out as exactly zero. Dividing by the
    // previous pivot, which goes evenly, stops the entries from growing out of range.
    private static void EliminateBelow(float[,] M, int source)
    {
        var n = M.GetLength(0);
        double pivot = M[source, source];
        double previous = source == 0 ? 1 : M[source - 1, source - 1];
        for (var row = source + 1; row < n; row++)
        {
            double factor = M[row, source];
            for (var i = source; i <= n; i++)
                M[row, i] = (float)((M[row, i] * pivot - M[source, i] * factor) / previous);
        }
    }
}
