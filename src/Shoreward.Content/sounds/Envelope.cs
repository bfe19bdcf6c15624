namespace Shoreward.Content;

/// <summary>Loudness over time, in seconds: a rounded rise, a plateau, and a fall that ends at exactly nothing.</summary>
internal readonly record struct Envelope(float Attack, float Hold, float Decay)
{
    public float Seconds => Attack + Hold + Decay;

    public float At(float time)
    {
        if (time < Attack)
            return Blend.Between(0, Attack, time);

        // Close to the exponential fall of a struck thing, which would never end.
        var left = Math.Clamp((Seconds - time) / Decay, 0, 1);
        return left * left * (0.1f + 0.9f * left * left * left);
    }
}
