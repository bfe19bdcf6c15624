namespace Shoreward.Content;

/// <summary>Soft transitions for painting scenery.</summary>
internal static class Blend
{
    /// <summary>Eases from 0 to 1 as the value goes from one bound to the other.</summary>
    public static float Between(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Darker below 1, and cooler with it, as shade under a blue sky is.</summary>
    public static Color Lit(this Color color, float light) =>
        new(color.R * light, color.G * float.Lerp(light, 1, 0.06f), color.B * float.Lerp(light, 1, 0.25f), color.A);

    public static Color Mixed(this Color color, Color other, float share) => Color.Lerp(color, other, share);

    /// <summary>The distance from a point to a line segment, seen from above.</summary>
    public static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        Vector2 span = new(to.X - from.X, to.Z - from.Z),
            offset = new(point.X - from.X, point.Z - from.Z);
        var along = Math.Clamp(Vector2.Dot(offset, span) / MathF.Max(span.LengthSquared(), 1e-6f), 0, 1);
        return (offset - span * along).Length();
    }
}
