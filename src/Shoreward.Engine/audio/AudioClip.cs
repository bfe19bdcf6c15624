namespace Shoreward.Engine;

/// <summary>A mono sound whose samples are made when they are first needed, on whichever thread asks.</summary>
public sealed class AudioClip(string name, Func<float[]> render)
{
    public const int SampleRate = 44100;

    // Half precision is finer than the ear, and minutes of sound stay in memory for the whole run.
    private readonly Lazy<Half[]> _samples = new(() => Array.ConvertAll(render(), sample => (Half)sample));

    public string Name => name;
    public bool IsReady => _samples.IsValueCreated;
    public Half[] Samples => _samples.Value;

    public override string ToString() => name;
}
