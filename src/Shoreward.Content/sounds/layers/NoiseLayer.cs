namespace Shoreward.Content;

/// <summary>Hiss, which filters turn into wind, water, fire and dust.</summary>
internal sealed class NoiseLayer(Settings settings) : Layer(settings)
{
    protected override void Fill(Span<float> samples, Stroke stroke)
    {
        foreach (ref var sample in samples)
            sample = stroke.Dice.Spread(1);
    }
}
