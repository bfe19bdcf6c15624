namespace Shoreward.Engine;

/// <summary>Turns a loud mix down instead of letting it clip. Quiet sound passes untouched.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.6f;
    private const float Ceiling = 0.95f;

    /// <summary>How much of the remembered peak is left after one sample; it fades over about 150 ms.</summary>
    private const float Release = 1 - 1 / (0.15f * AudioClip.SampleRate);

    private float _peak = Knee;

    public void Apply(Span<float> block)
    {
        const float Headroom = Ceiling - Knee;
        foreach (ref var sample in block)
        {
            _peak = MathF.Max(MathF.Abs(sample), MathF.Max(_peak * Release, Knee));
            if (_peak > Knee)
                sample *= (Knee + Headroom * MathF.Tanh((_peak - Knee) / Headroom)) / _peak;
        }
    }
}
