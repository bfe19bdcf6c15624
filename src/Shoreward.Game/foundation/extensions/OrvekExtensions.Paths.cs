namespace Shoreward.Game;

public static partial class OrvekExtensions
{
    /// <summary>The point that far along the path, held to its two ends.</summary>
    public static Vector3 QvSampleDistance(this NavPath path, float distance)
    {
        var corners = path.Corners;
        if (distance <= 0)
            return corners[0];

        for (var i = 1; i < corners.Count; i++)
        {
            var length = Vector3.Distance(corners[i - 1], corners[i]);
            if (distance < length)
                return Vector3.Lerp(corners[i - 1], corners[i], distance / length);
            distance -= length;
        }
        return corners[^1];
    }

    /// <summary>Gives no points: paths are only ever sampled one distance at a time.</summary>
    public static Vector3[]? QvSampleDistanceByStep(
        this NavPath path,
        float minDistance,
        float maxDistance,
        float step
    ) => null;
}
