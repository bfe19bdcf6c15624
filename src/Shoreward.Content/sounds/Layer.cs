/*
 * Renders one layer of a sound into a mix, leaving the raw wave to subclasses. AddTo derives an
 * envelope from the take, bundles it with the glide time in a Stroke, and passes a scratch buffer
 * through Fill, Sift and Shape before adding it at a normalised peak. Stroke answers the
 * per-sample questions of level and frequency for these steps.
 */
namespace Shoreward.Content;

/// <summary>One source of sound, filtered and shaped. It peaks at 1, so that gains in a recipe compare.</summary>
internal abstract class Layer(Settings settings) : ISound
{
    private readonly float _attack = settings.Number("attack", 0.001f, 5) ?? 0.003f;
    /// <summary>
    /// Null stands for "hold note": the plateau then follows the take's own hold.
    /// </summary>
    private readonly float? _hold = settings.Take("hold", "note") ? null : settings.Number("hold", 0, 5) ?? 0;
    private readonly float _decay = settings.Number("decay", 0.005f, 8) ?? 0.2f;
    /// <summary>
    /// Seconds the filter glides take; null lets AddTo derive them from the envelope.
    /// </summary>
    private readonly float? _over = settings.Number("over", 0.005f, 8);
    private readonly Glide? _low = settings.Frequencies("low");
    private readonly Glide? _band = settings.Frequencies("band");
    private readonly Glide? _high = settings.Frequencies("high");
    private readonly float _sharpness = settings.Number("sharp", 0.3f, 40) ?? 1;
    private readonly float _flutter = settings.Number("flutter", 0, 500) ?? 0;

    public int Length(Take take) => Signal.Count(EnvelopeOf(take).Seconds) + 1;

    public void AddTo(Span<float> mix, Take take, float gain, Dice dice)
    {
        var envelope = EnvelopeOf(take);
        // The product is null when _over is, and the fallback then ends the glide halfway through
        // the decay: attack 0.003, hold 0 and decay 0.2 give 0.103 seconds. The envelope is
        // already weighted, so only _over is multiplied here.
        var glideSeconds = _over * take.Weight ?? envelope.Attack + envelope.Hold + envelope.Decay / 2;
        var stroke = new Stroke(envelope, glideSeconds, take.Ratio, take.Weight, dice);

        using var scratch = new Scratch(Length(take));
        var samples = scratch.Samples;
        // The envelope goes on after the filters, so their ringing cannot outlast its fall to
        // nothing.
        Fill(samples, stroke);
        Sift(samples, stroke);
        Shape(samples, stroke);
        // The lower bound on the peak avoids dividing by zero when the layer is silent.
        Signal.Add(samples, mix, gain / MathF.Max(Signal.Peak(samples), 1e-6f));
    }

    /// <summary>Writes the raw sound over silence, at any loudness.</summary>
    protected abstract void Fill(Span<float> samples, Stroke stroke);

    /// <summary>
    /// Attack counts as part of the note: a hold of 0.5 with an attack of 0.1 leaves a plateau of
    /// 0.4, and weight 2 doubles every stage. An attack longer than the note leaves no plateau.
    /// </summary>
    private Envelope EnvelopeOf(Take take) =>
        new(_attack * take.Weight, (_hold ?? MathF.Max(take.Hold - _attack, 0)) * take.Weight, _decay * take.Weight);

    private void Sift(Span<float> samples, Stroke stroke)
    {
        // Default filters have no tuning yet; sample 0 is a retuning sample, so each one in use is
        // tuned before its first pass.
        Filter low = default,
            band = default,
            high = default;
        for (var i = 0; i < samples.Length; i++)
        {
            var retunes = i % Filter.TuningPeriod == 0;
            // The filters run in series, each fed by the one before. Only the band filter uses the
            // sharpness setting.
            if (_low is not null)
                samples[i] = Pass(ref low, _low, Filter.Flat, samples[i]).Low;
            if (_band is not null)
                samples[i] = Pass(ref band, _band, _sharpness, samples[i]).Band;
            if (_high is not null)
                samples[i] = Pass(ref high, _high, Filter.Flat, samples[i]).High;

            (float Low, float Band, float High) Pass(ref Filter filter, Glide hertz, float sharpness, float sample)
            {
                if (retunes)
                    filter.Tune(stroke.Hertz(hertz, i), sharpness);
                return filter.Pass(sample);
            }
        }
    }

    private void Shape(Span<float> samples, Stroke stroke)
    {
        // Dividing by the weight slows the flutter as the sound is stretched. When on, it scales
        // the level between 0.15 and 1.85.
        var flutter = new Wander(_flutter / stroke.Weight, stroke.Dice);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= stroke.Level(i) * (_flutter > 0 ? 1 + 0.85f * flutter.Next() : 1);
    }
}

/// <summary>One sounding of a layer, asked about by sample.</summary>
internal sealed record Stroke(Envelope Envelope, float GlideSeconds, float Ratio, float Weight, Dice Dice)
{
    public float Level(int sample) => Envelope.At(sample / Signal.Rate);

    /// <summary>
    /// Goes past 1 once the glide is over, where Glide stays at its last stop.
    /// </summary>
    public float Progress(int sample) => sample / (GlideSeconds * Signal.Rate);

    public float Hertz(Glide glide, int sample) => glide.At(Progress(sample)) * Ratio;
}
