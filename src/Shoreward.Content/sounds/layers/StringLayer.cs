namespace Shoreward.Content;

/// <summary>A plucked string: a kink that runs round a loop one period long, a little rounder each time.</summary>
internal sealed class StringLayer(Settings settings) : Layer(settings)
{
    private const int MostHarmonics = 24;

    private readonly Glide _pitch = settings.Pitch();
    private readonly float _bright = settings.Number("bright", 0, 1) ?? 0.5f;
    private readonly float _ring = settings.Number("ring", 0.05f, 20) ?? 2;

    protected override void Fill(Span<float> samples, Stroke stroke)
    {
        var hertz = Math.Clamp(stroke.Hertz(_pitch, 0), 20, 5000);

        // Smoothing takes half a sample, and an all-pass stage makes up the fraction that keeps high notes in tune.
        var period = Signal.Rate / hertz;
        var whole = (int)(period - 1);
        var fraction = period - 0.5f - whole;
        var tuning = (1 - fraction) / (1 + fraction);
        var kept = MathF.Pow(0.001f, 1 / (hertz * _ring * stroke.Weight));

        var loop = Pluck(whole, stroke.Dice);
        float previous = loop[^1],
            lastIn = previous,
            lastOut = previous;
        for (var i = 0; i < samples.Length; i++)
        {
            ref var here = ref loop[i % whole];
            var smoothed = kept * (here + previous) / 2;
            samples[i] = previous = here;
            here = lastOut = tuning * (smoothed - lastOut) + lastIn;
            lastIn = smoothed;
        }
    }

    private float[] Pluck(int length, Dice dice)
    {
        var loop = new float[length];
        var place = dice.Between(0.15f, 0.2f);
        for (var harmonic = 1; harmonic <= Math.Min(MostHarmonics, length / 4); harmonic++)
        {
            var level = MathF.Sin(MathF.PI * harmonic * place) / MathF.Pow(harmonic, 2.4f - 1.6f * _bright);
            var phase = dice.Between(0, MathF.Tau);
            for (var i = 0; i < length; i++)
                loop[i] += level * MathF.Sin(phase + MathF.Tau * harmonic * i / length);
        }
        return loop;
    }
}
