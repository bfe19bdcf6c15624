namespace Orvek.Util;

public static partial class GeoUtil
{
    public static bool IsPointInsideBox(Vector3 point, Vector3 boxCenter, Vector3 boxHalfSize) =>
        IsPointInsideBoxMinMax(point, boxCenter - boxHalfSize, boxCenter + boxHalfSize);

    /// <summary>Whether the point is in the box with these opposite corners, its faces included.</summary>
    public static bool IsPointInsideBoxMinMax(Vector3 point, Vector3 pointA, Vector3 pointB) =>
        IsBetween(point.X, pointA.X, pointB.X)
        && IsBetween(point.Y, pointA.Y, pointB.Y)
        && IsBetween(point.Z, pointA.Z, pointB.Z);

    /// <summary>The even-odd test on the ground plane; heights are ignored.</summary>
    public static bool IsPointInPolygon(Vector3 point, IReadOnlyList<Vector3> polygonVertices)
    {
        if (polygonVertices.Count < 3)
        {
            Log.Error("A polygon must have at least 3 vertices.");
            return false;
        }

        var inside = false;
        for (int i = 0, j = polygonVertices.Count - 1; i < polygonVertices.Count; j = i++)
        {
            Vector3 a = polygonVertices[i],
                b = polygonVertices[j];
            var straddles = (point.Z > a.Z) != (point.Z > b.Z);
            if (straddles && point.X > a.X + (point.Z - a.Z) / (b.Z - a.Z) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }

    public static Vector3 GetCenter(IReadOnlyList<Vector3> points)
    {
        var sum = Vector3.Zero;
        for (var i = 0; i < points.Count; i++)
            sum += points[i];
        return sum / points.Count;
    }

    /// <summary>
    /// For each source point, the index of a target point of its own, such that a group keeps its shape when it moves:
    /// with both sets centred, the nearest free pair is matched first.
    /// </summary>
    public static int[]? GetCorrespondingPosition(Vector3[] sourcePoints, Vector3[] targetPoints)
    {
        var count = sourcePoints.Length;
        if (count != targetPoints.Length)
        {
            Log.Info("GetCorrespondingPosition fail");
            return null;
        }

        Vector3 sourceCenter = GetCenter(sourcePoints),
            targetCenter = GetCenter(targetPoints);
        var result = new int[count];
        var sourceTaken = new bool[count];
        var targetTaken = new bool[count];
        for (var round = 0; round < count; round++)
        {
            var (source, target, least) = (0, 0, float.MaxValue);
            for (var i = 0; i < count; i++)
            for (var j = 0; j < count; j++)
            {
                if (sourceTaken[i] || targetTaken[j])
                    continue;

                var distance = Vector3.DistanceSquared(sourcePoints[i] - sourceCenter, targetPoints[j] - targetCenter);
                if (distance < least)
                    (source, target, least) = (i, j, distance);
            }

            if (least == float.MaxValue)
                Log.Error($"Case iLook {round} not found!");
            result[source] = target;
            sourceTaken[source] = targetTaken[target] = true;
        }
        return result;
    }
}
