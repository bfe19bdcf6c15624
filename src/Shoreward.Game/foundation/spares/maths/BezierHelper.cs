/*
 * Evaluates a curve as the sum of its control points, each weighted by its Bernstein polynomial at
 * t.
 */
namespace Orvek.Util;

/// <summary>Bézier curves of any degree.</summary>
public static class BezierHelper
{
    public static Vector3 CalCurveAt(IReadOnlyList<Vector3> points, float t)
    {
        var degree = points.Count - 1;
        var point = Vector3.Zero;
        // At t = 0 only the first point keeps a weight, since MathF.Pow(0, 0) is 1.
        for (var i = 0; i <= degree; i++)
            point +=
                PermutationsAndCombinations.nCr(degree, i) * MathF.Pow(1 - t, degree - i) * MathF.Pow(t, i) * points[i];
        return point;
    }
}
