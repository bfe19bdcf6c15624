namespace Shoreward.Content;

/// <summary>
/// A smooth path through key poses that never overshoots one: a value eases into each of its turning points and
/// sweeps through the keys between them, which is what makes a wind-up hang and a strike snap.
/// </summary>
/// <param name="keys">In order of time. The last key of a loop repeats the first.</param>
internal sealed class KeyCurve(IReadOnlyList<(float Time, KeyPose Pose)> keys, bool loops)
{
    private const float FramesPerSecond = 40;

    public BonePose[][] Bake(float length)
    {
        var steps = (int)MathF.Ceiling(length * FramesPerSecond);
        return [.. Enumerable.Range(0, steps + 1).Select(step => At(length * step / steps).ToBones())];
    }

    private KeyPose At(float time)
    {
        var key = 0;
        while (key < keys.Count - 2 && keys[key + 1].Time <= time)
            key++;
        var span = keys[key + 1].Time - keys[key].Time;
        var t = Math.Clamp((time - keys[key].Time) / span, 0, 1);

        var pose = new KeyPose();
        for (var i = 0; i < pose.Channels.Length; i++)
            pose.Channels[i] =
                Vector3.Lerp(keys[key].Pose.Channels[i], keys[key + 1].Pose.Channels[i], t * t * (3 - 2 * t))
                + span * t * (1 - t) * (Tangent(key, i) * (1 - t) - Tangent(key + 1, i) * t);
        return pose;
    }

    private Vector3 Tangent(int key, int channel)
    {
        var last = keys.Count - 1;
        if (!loops && (key == 0 || key == last))
            return Vector3.Zero;
        var before = Slope((key + last - 1) % last, channel);
        var after = Slope(key % last, channel);
        return new Vector3(Gentler(before.X, after.X), Gentler(before.Y, after.Y), Gentler(before.Z, after.Z));
    }

    private Vector3 Slope(int key, int channel) =>
        (keys[key + 1].Pose.Channels[channel] - keys[key].Pose.Channels[channel])
        / (keys[key + 1].Time - keys[key].Time);

    private static float Gentler(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
}
