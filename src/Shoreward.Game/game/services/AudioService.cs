namespace Shoreward.Game;

/// <summary>Music and sound effects, each with its own switch.</summary>
public sealed class AudioService : SceneComponent
{
    /// <summary>A clip asked for again within this much real time is dropped, so that a crowd does not stack it.</summary>
    public static readonly float soundPeriod = 0.0667f;

    internal AudioSource _musicSource = null!;
    internal AudioSource _soundSource = null!;
    private readonly Dictionary<AudioClip, float> _lastPlay = [];

    public void Setup()
    {
        _musicSource.Loops = true;
        _soundSource.Loops = false;
        _lastPlay.Clear();
    }

    public void PlayMusic(AudioClip? clip)
    {
        if (clip is null)
            return;
        _musicSource.Clip = clip;
        _musicSource.Play();
    }

    public void PlaySound(AudioClip? clip)
    {
        if (clip is null || (_lastPlay.TryGetValue(clip, out var last) && Clock.RealTime < last + soundPeriod))
            return;
        _soundSource.PlayOnce(clip);
        _lastPlay[clip] = Clock.RealTime;
    }

    public void TurnMusicOnOff(bool isOn) => _musicSource.IsMuted = !isOn;

    public void TurnSoundOnOff(bool isOn) => _soundSource.IsMuted = !isOn;
}
