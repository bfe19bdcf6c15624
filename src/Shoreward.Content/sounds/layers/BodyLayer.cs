namespace Shoreward.Content;

/// <summary>A struck thing, ringing at several multiples of its pitch: wood, metal, a drum skin, a bubble.</summary>
internal sealed class BodyLayer(Settings settings) : Layer(settings)
{
    private const float Inaudible = 1e-4f;
    private const float HighestMode = 12000;

    private readonly Glide _pitch = settings.Pitch();
    private readonly float[] _modes = settings.Numbers("modes", 0.25f, 30) ?? [1];
    private readonly float _bright = settings.Number("bright", 0, 1) ?? 0.6f;

    protected override void Fill(Span<float> samples, Stroke stroke)
    {
        foreach (var (index, mode) in _modes.Index())
        {
            if (stroke.Hertz(_pitch, 0) * mode > HighestMode)
                continue;

            // Higher modes start weaker and die sooner.
            var level = MathF.Pow(_bright, index);
            var fade = MathF.Exp(-2.5f * index / (stroke.Envelope.Seconds * Signal.Rate));
            var wave = new Oscillator();
            for (var i = 0; i < samples.Length && level > Inaudible; i++, level *= fade)
                samples[i] += level * wave.Sine(stroke.Hertz(_pitch, i) * mode);
        }
    }
}
