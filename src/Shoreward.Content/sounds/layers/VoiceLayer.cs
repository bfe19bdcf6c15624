/*
 * Mixes a jittering sawtooth with noise and sums three band-pass filters fed with that mix. Each
 * filter follows one resonance of the chosen vowels across the stroke, so a list of vowels slides
 * from one to the next.
 */
namespace Shoreward.Content;

/// <summary>A wordless shout: a buzz and some breath, through the three resonances of a mouth.</summary>
internal sealed class VoiceLayer(Settings settings) : Layer(settings)
{
    private const float AspirationSeconds = 0.04f;

    private static readonly Dictionary<string, float[]> _vowels = new()
    {
        ["ah"] = [730, 1150, 2500],
        ["eh"] = [540, 1820, 2500],
        ["ee"] = [310, 2200, 2950],
        ["oh"] = [490, 860, 2450],
        ["oo"] = [330, 760, 2300],
        ["uh"] = [600, 1200, 2400],
    };

    /// <summary>
    /// The order matches the three frequencies of each vowel, so both tables must keep the same
    /// length.
    /// </summary>
    private static readonly (float Sharpness, float Gain)[] _resonances = [(5, 1), (8, -0.8f), (11, 0.45f)];

    private readonly Glide _pitch = settings.Pitch();
    private readonly Glide[] _formants = Formants(settings.Choices("say", _vowels));
    private readonly float _rough = settings.Number("rough", 0, 1) ?? 0.15f;

    protected override void Fill(Span<float> samples, Stroke stroke)
    {
        var cords = new Oscillator();
        var jitter = new Wander(90, stroke.Dice);
        var rasp = new Wander(110, stroke.Dice);
        Span<Filter> mouth = stackalloc Filter[_resonances.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            // The shout starts as breath alone, at 0.7; once voiced reaches 1, the buzz is full
            // and the breath is down to 0.2.
            var voiced = Blend.Between(0, AspirationSeconds, i / Signal.Rate);
            var buzz = cords.Saw(stroke.Hertz(_pitch, i) * (1 + (0.015f + 0.1f * _rough) * jitter.Next()));
            var air = voiced * buzz * (1 + _rough * rasp.Next()) + (0.7f - 0.5f * voiced) * stroke.Dice.Spread(1);
            for (var n = 0; n < mouth.Length; n++)
            {
                // Dividing by the weight lowers the resonances of a bigger speaker: weight 2
                // halves them.
                if (i % Filter.TuningPeriod == 0)
                    mouth[n].Tune(_formants[n].At(stroke.Progress(i)) / stroke.Weight, _resonances[n].Sharpness);
                samples[i] += _resonances[n].Gain * mouth[n].Pass(air).Band;
            }
        }
    }

    /// <summary>
    /// Turns the table on its side, from one row per vowel to one glide per resonance: "ah,oo"
    /// gives 730 to 330, 1150 to 760 and 2500 to 2300.
    /// </summary>
    private static Glide[] Formants(float[][] vowels) =>
        [.. _resonances.Select((_, n) => new Glide([.. vowels.Select(vowel => vowel[n])]))];
}
