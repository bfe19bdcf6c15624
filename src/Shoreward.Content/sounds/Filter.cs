namespace Shoreward.Content;

/// <summary>A state-variable filter, which stays stable however fast it is retuned.</summary>
internal struct Filter
{
    /// <summary>The sharpest filter that does not ring.</summary>
    public const float Flat = 0.707f;

    /// <summary>Tuning is costly, and a sweep sounds smooth when retuned once in this many samples.</summary>
    public const int TuningPeriod = 16;

    private float _slope;
    private float _damping;
    private float _scale;
    private float _band;
    private float _low;

    public Filter(float hertz, float sharpness) => Tune(hertz, sharpness);

    public void Tune(float hertz, float sharpness)
    {
        _slope = MathF.Tan(MathF.PI * MathF.Min(hertz / Signal.Rate, 0.45f));
        _damping = 1 / sharpness;
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    public (float Low, float Band, float High) Pass(float sample)
    {
        var high = (sample - (_slope + _damping) * _band - _low) * _scale;
        var band = _slope * high + _band;
        var low = _slope * band + _low;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return (low, band * _damping, high);
    }
}
