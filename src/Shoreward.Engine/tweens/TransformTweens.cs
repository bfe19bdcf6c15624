/*
 * Builds ValueTweens that move or scale a transform, with its scene object as the target whose
 * destruction ends them. Plain moves and scales go through Tweens.Value. The jump and the path
 * pass their own begin function, which captures the start and returns the setter that receives
 * eased progress.
 */
namespace Shoreward.Engine;

/// <summary>Tweens of a transform. Each reads its start when it begins to play.</summary>
public static class TransformTweens
{
    public static ValueTween TweenMove(this Transform transform, Vector3 to, float seconds) =>
        Tweens.Value(transform.SceneObject, () => transform.Position, value => transform.Position = value, to, seconds);

    public static ValueTween TweenScale(this Transform transform, Vector3 to, float seconds) =>
        Tweens.Value(
            transform.SceneObject,
            () => transform.LocalScale,
            value => transform.LocalScale = value,
            to,
            seconds
        );

    public static ValueTween TweenScale(this Transform transform, float to, float seconds) =>
        transform.TweenScale(new Vector3(to), seconds);

    /// <summary>One arc that rises <paramref name="height"/> above the straight line.</summary>
    public static ValueTween TweenJump(this Transform transform, Vector3 to, float height, float seconds) =>
        new(
            transform.SceneObject,
            seconds,
            () =>
            {
                var from = transform.Position;
                // The factor 4t(1 - t) is 0 at both ends and 1 halfway; with a height of 2, t =
                // 0.25 adds 1.5 times Vec.Up.
                return t => transform.Position = Vector3.Lerp(from, to, t) + Vec.Up * (4 * height * t * (1 - t));
            }
        );

    /// <summary>Straight segments at one speed. <paramref name="onWaypoint"/> hears 0 at the start and i + 1 at point i.</summary>
    public static ValueTween TweenPath(
        this Transform transform,
        IReadOnlyList<Vector3> points,
        float seconds,
        Action<int>? onWaypoint = null
    ) =>
        new(
            transform.SceneObject,
            seconds,
            () =>
            {
                Vector3[] corners = [transform.Position, .. points];
                // Path length from the start to each corner: segments of 3 and 1 give 0, 3, 4.
                var distances = new float[corners.Length];
                for (var i = 1; i < corners.Length; i++)
                    distances[i] = distances[i - 1] + Vector3.Distance(corners[i - 1], corners[i]);

                // Kept between calls and only ever raised, so a corner is reported once.
                var next = 0;
                return t =>
                {
                    var distance = t * distances[^1];
                    // One long frame may pass several corners, and each is still reported in
                    // order. With distances 0, 3, 4, a first call at t = 0.8 covers 3.2: it
                    // reports 0 and 1, then stands 0.2 along the last segment. Corners that
                    // coincide are passed together, so the division below never meets a segment of
                    // length zero.
                    while (next < corners.Length && distances[next] <= distance)
                    {
                        transform.Position = corners[next++];
                        onWaypoint?.Invoke(next - 1);
                    }
                    if (next > 0 && next < corners.Length)
                        transform.Position = Vector3.Lerp(
                            corners[next - 1],
                            corners[next],
                            (distance - distances[next - 1]) / (distances[next] - distances[next - 1])
                        );
                };
            }
        );
}
