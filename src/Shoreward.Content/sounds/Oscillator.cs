namespace Shoreward.Content;

/// <summary>A running wave whose pitch may change at every sample.</summary>
internal struct Oscillator
{
    private float _phase;

    public float Sine(float hertz) => MathF.Sin(MathF.Tau * Advance(hertz / Signal.Rate));

    /// <summary>The drop is rounded off over two samples; a sheer one would whistle out of tune.</summary>
    public float Saw(float hertz)
    {
        var step = hertz / Signal.Rate;
        var phase = Advance(step);
        var justAfter = MathF.Max(1 - phase / step, 0);
        var justBefore = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + justAfter * justAfter - justBefore * justBefore;
    }

    private float Advance(float step)
    {
        _phase += step;
        return _phase -= MathF.Floor(_phase);
    }
}

/// <summary>Drifts smoothly between -1 and 1, turning so many times a second.</summary>
internal struct Wander(float rate, Dice dice)
{
    private float _from;
    private float _to = dice.Spread(1);
    private float _progress;

    public float Next()
    {
        _progress += rate / Signal.Rate;
        if (_progress >= 1)
            (_from, _to, _progress) = (_to, dice.Spread(1), 0);
        return float.Lerp(_from, _to, Blend.Between(0, 1, _progress));
    }
}

/// <summary>The unsteady pitch of breath: a vibrato that sets in as the note is held, and a little drift.</summary>
internal struct Waver(float semitones, Dice dice)
{
    private const float Semitone = 0.0595f;
    private const float OnsetSeconds = 0.45f;

    private readonly float _rate = dice.Between(4.8f, 5.6f);
    private Oscillator _vibrato;
    private Wander _drift = new(14, dice);
    private float _depth;

    /// <summary>What to multiply the pitch by.</summary>
    public float Next()
    {
        _depth = MathF.Min(_depth + 1 / (OnsetSeconds * Signal.Rate), 1);
        return 1 + Semitone * semitones * (_depth * _vibrato.Sine(_rate) + 0.4f * _drift.Next());
    }
}
