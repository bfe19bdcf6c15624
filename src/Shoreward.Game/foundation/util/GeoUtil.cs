namespace Orvek.Util;

/// <summary>Vector geometry for the battle. This part: distances, lines and planes.</summary>
public static partial class GeoUtil
{
    /// <summary>1, 0 or -1 as the points are farther apart than the length, exactly that far, or nearer.</summary>
    public static int DistanceCompare(Vector3 startPoint, Vector3 endPoint, float length) =>
        length < 0 ? 1 : Compare(Vector3.DistanceSquared(startPoint, endPoint), length * length);

    /// <inheritdoc cref="DistanceCompare(Vector3, Vector3, float)"/>
    public static int DistanceCompare(Vector2 startPoint, Vector2 endPoint, float length) =>
        length < 0 ? 1 : Compare(Vector2.DistanceSquared(startPoint, endPoint), length * length);

    /// <summary>Compares the first vector's length with the second's times the ratio.</summary>
    public static int MagnitudeRatioCompare(Vector3 firstVector, Vector3 secondVector, float ratio) =>
        Compare(firstVector.LengthSquared(), ratio * ratio * secondVector.LengthSquared());

    public static Vector3 NearestPointOnLine(Vector3 start, Vector3 end, Vector3 point)
    {
        var direction = (end - start).Unit();
        return start + direction * Vector3.Dot(point - start, direction);
    }

    public static float DistancePointToLine(Vector3 point, Vector3 start, Vector3 end) =>
        Vector3.Distance(point, NearestPointOnLine(start, end, point));

    public static Vector3 NearestPointOnFiniteLine(Vector3 start, Vector3 end, Vector3 point)
    {
        var direction = (end - start).Unit();
        return start + direction * Math.Clamp(Vector3.Dot(point - start, direction), 0, Vector3.Distance(start, end));
    }

    public static float DistancePointToFiniteLine(Vector3 point, Vector3 start, Vector3 end) =>
        Vector3.Distance(point, NearestPointOnFiniteLine(start, end, point));

    /// <summary>False for a line parallel to the plane; one that lies in it still gives its own point.</summary>
    public static bool LinePlaneIntersection(
        Vector3 linePoint,
        Vector3 lineDirection,
        Vector3 planePoint,
        Vector3 planeNormal,
        out Vector3 intersectionPoint
    )
    {
        var direction = lineDirection.Unit();
        var normal = planeNormal.Unit();
        var approach = Vector3.Dot(direction, normal);
        var gap = Vector3.Dot(planePoint - linePoint, normal);
        if (approach == 0)
        {
            intersectionPoint = gap == 0 ? linePoint : Vector3.Zero;
            return false;
        }

        intersectionPoint = linePoint + direction * (gap / approach);
        return true;
    }

    /// <summary>Projects the point on the plane along its normal.</summary>
    public static bool PointShadowOnPlane(Vector3 point, Vector3 planePoint, Vector3 planeNormal, out Vector3 shadow) =>
        LinePlaneIntersection(point, planeNormal, planePoint, planeNormal, out shadow);

    /// <summary>Whether the segments p1-p2 and p3-p4 meet in one point, their ends included.</summary>
    public static bool LineIntersection(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4, out Vector2 intersection)
    {
        intersection = Vector2.Zero;
        if (!Overlap(p1.X, p2.X, p3.X, p4.X) || !Overlap(p1.Y, p2.Y, p3.Y, p4.Y))
            return false;

        Vector2 a = p2 - p1,
            b = p3 - p4,
            c = p1 - p3;
        var denominator = a.Y * b.X - a.X * b.Y;
        var alongFirst = b.Y * c.X - b.X * c.Y;
        var alongSecond = a.X * c.Y - a.Y * c.X;
        if (denominator == 0 || !IsBetween(alongFirst, 0, denominator) || !IsBetween(alongSecond, 0, denominator))
            return false;

        intersection = p1 + a * (alongFirst / denominator);
        return true;
    }

    /// <summary>The parabola y = Ax² + Bx + C through three points, as (A, B, C), and its vertex.</summary>
    public static void CalcParabola(Vector2 p1, Vector2 p2, Vector2 p3, out Vector3 coefficient, out Vector2 vertex)
    {
        var (x1, y1, x2, y2, x3, y3) = (p1.X, p1.Y, p2.X, p2.Y, p3.X, p3.Y);
        var denominator = (x1 - x2) * (x1 - x3) * (x2 - x3);
        var a = (x3 * (y2 - y1) + x2 * (y1 - y3) + x1 * (y3 - y2)) / denominator;
        var b = (x3 * x3 * (y1 - y2) + x2 * x2 * (y3 - y1) + x1 * x1 * (y2 - y3)) / denominator;
        var c = (x2 * x3 * (x2 - x3) * y1 + x3 * x1 * (x3 - x1) * y2 + x1 * x2 * (x1 - x2) * y3) / denominator;
        coefficient = new Vector3(a, b, c);
        vertex = new Vector2(-b / (2 * a), c - b * b / (4 * a));
    }

    /// <summary>The vector's angle from the x axis, anticlockwise, from 0 to 2π.</summary>
    public static float CalcArgumentOfComplexNumber(Vector2 complex)
    {
        var unit = complex.Unit();
        var angle = MathF.Acos(Math.Clamp(unit.X, -1, 1));
        return unit.Y >= 0 ? angle : MathF.Tau - angle;
    }

    private static int Compare(float a, float b) =>
        a > b ? 1
        : a == b ? 0
        : -1;

    private static bool IsBetween(float value, float end, float otherEnd) =>
        value >= MathF.Min(end, otherEnd) && value <= MathF.Max(end, otherEnd);

    private static bool Overlap(float a1, float a2, float b1, float b2) =>
        MathF.Max(a1, a2) >= MathF.Min(b1, b2) && MathF.Max(b1, b2) >= MathF.Min(a1, a2);
}
