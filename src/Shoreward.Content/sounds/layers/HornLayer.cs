/*
 * Sends a sawtooth through a low-pass filter whose cutoff follows the stroke's level, so overtones
 * open up as the note swells and close as it fades. Vibrato bends the pitch before the filter, and
 * roughness shakes the loudness after it.
 */
namespace Shoreward.Content;

/// <summary>A blown or bowed tone that brightens as it swells: a flute when dull, brass when bright.</summary>
internal sealed class HornLayer(Settings settings) : Layer(settings)
{
    private readonly Glide _pitch = settings.Pitch();
    private readonly float _bright = settings.Number("bright", 0, 1) ?? 0.4f;
    private readonly float _vibrato = settings.Number("vibrato", 0, 2) ?? 0.08f;
    private readonly float _rough = settings.Number("rough", 0, 1) ?? 0;

    protected override void Fill(Span<float> samples, Stroke stroke)
    {
        var lips = new Oscillator();
        var bell = new Filter();
        var waver = new Waver(_vibrato, stroke.Dice);
        var rasp = new Wander(70, stroke.Dice);
        for (var i = 0; i < samples.Length; i++)
        {
            var hertz = stroke.Hertz(_pitch, i);
            // Sample 0 always qualifies, so the filter is tuned before its first use. At the
            // default brightness the cutoff runs from 1.1 times the pitch at level 0 to 4.3 times
            // at level 1.
            if (i % Filter.TuningPeriod == 0)
                bell.Tune(hertz * (1.1f + 8 * _bright * stroke.Level(i)), sharpness: 0.9f);
            samples[i] = bell.Pass(lips.Saw(hertz * waver.Next())).Low * (1 + _rough * rasp.Next());
        }
    }
}
