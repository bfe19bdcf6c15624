namespace Shoreward.Engine;

/// <summary>Plays one main clip, and any number of one-shots over it.</summary>
public sealed class AudioSource : SceneComponent
{
    public AudioClip? Clip { get; set; }
    public bool Loops { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool IsMuted { get; set; }

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of whatever this source was playing.</summary>
    public void Play()
    {
        Runtime.Host.Sound.Stop(this);
        if (Clip is not null)
            Runtime.Host.Sound.Play(this, Clip, Loops);
    }

    public void PlayOnce(AudioClip clip) => Runtime.Host.Sound.Play(this, clip, loops: false);

    protected override void OnDisabled() => Runtime.Host.Sound.Stop(this);
}

/// <summary>Where sound goes. It follows each source's volume and mute switch while a clip plays.</summary>
public interface ISoundOutput
{
    void Play(AudioSource source, AudioClip clip, bool loops);
    void Stop(AudioSource source);
}
