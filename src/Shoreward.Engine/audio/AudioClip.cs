namespace Shoreward.Engine;

/// <summary>A mono sound whose samples are made when they are first needed, on whichever thread asks.</summary>
public sealed class AudioClip(string name, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(render);

    public string Name => name;
    public bool IsReady => _samples.IsValueCreated;
    public float[] Samples => _samples.Value;

    public override string ToString() => name;
}
