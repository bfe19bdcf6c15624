namespace Shoreward.Content;

/// <summary>Adds the echoes of a soft hall, and takes out rumble too deep to hear.</summary>
internal sealed class Room(float wetness)
{
    /// <summary>By then the echoes have fallen by 60 decibels.</summary>
    public const float TailSeconds = 1.4f;

    private const float Dulling = 0.45f;
    private const float Scattering = 0.6f;

    // Prime lengths, so that no two echoes keep coinciding.
    private readonly Delay[] _scatterers = [new(211), new(449), new(683)];
    private readonly Delay[] _walls =
    [
        new(1031),
        new(1327),
        new(1583),
        new(1871),
        new(2203),
        new(2591),
        new(2953),
        new(3359),
    ];
    private Filter _rumble = new(hertz: 32, Filter.Flat);

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
            sample = _rumble.Pass(wetness > 0 ? sample + wetness * Echo(sample) : sample).High;
    }

    private float Echo(float sample)
    {
        foreach (var scatterer in _scatterers)
        {
            var fed = sample + Scattering * scatterer.Oldest;
            sample = scatterer.Oldest - Scattering * fed;
            scatterer.Push(fed);
        }

        float sum = 0,
            heard = 0;
        foreach (var wall in _walls)
        {
            wall.Returning = float.Lerp(wall.Oldest * wall.Kept, wall.Returning, Dulling);
            sum += wall.Returning;
            heard = wall.Returning - heard;
        }

        // Each wall feeds all the others, in a way that neither gains nor loses energy.
        foreach (var wall in _walls)
            wall.Push(sample + wall.Returning - sum * 2 / _walls.Length);
        return heard * 0.3f;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] _samples = new float[length];
        private int _position;

        public float Kept { get; } = MathF.Pow(0.001f, length / (TailSeconds * Signal.Rate));
        public float Returning { get; set; }
        public float Oldest => _samples[_position];

        public void Push(float sample)
        {
            _samples[_position] = sample;
            if (++_position == _samples.Length)
                _position = 0;
        }
    }
}
