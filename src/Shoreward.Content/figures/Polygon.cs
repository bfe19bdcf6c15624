/*
 * Handles outlines by the sign of Turn, which is twice the area of a triangle and positive when it
 * runs anticlockwise. Anticlockwise sums it round the outline, and Contains asks it of three
 * edges. Triangulate relies on the winding that Anticlockwise gives.
 */
namespace Shoreward.Content;

/// <summary>Flat outlines, convex or not.</summary>
internal static class Polygon
{
    public static Vector2[] Anticlockwise(Vector2[] corners) =>
        corners.Select((corner, i) => Turn(Vector2.Zero, corner, corners[(i + 1) % corners.Length])).Sum() >= 0
            ? corners
            : [.. Enumerable.Reverse(corners)];

    /// <summary>Cuts an anticlockwise outline into triangles, one corner at a time; none if it cannot be cut.</summary>
    public static List<(Vector2 A, Vector2 B, Vector2 C)>? Triangulate(Vector2[] outline)
    {
        var left = outline.ToList();
        var triangles = new List<(Vector2, Vector2, Vector2)>();
        for (var i = 0; left.Count >= 3; i++)
        {
            // A full round without a corner to cut means failure. Each cut restarts the round at
            // 0, as the loop adds one to -1; an outline of five corners ends as three triangles.
            if (i == left.Count)
                return null;
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            if (Turn(a, b, c) < -1e-6f || left.Exists(p => p != a && p != b && p != c && Contains(a, b, c, p)))
                continue;
            triangles.Add((a, b, c));
            left.RemoveAt(i);
            i = -1;
        }
        return triangles;
    }

    private static bool Contains(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
