namespace Shoreward.Game;

/// <summary>All music and sound.</summary>
public sealed class AudioConfig : ConfigAsset
{
    internal MusicConfig music = null!;
    internal SoundConfig sound = null!;

    public MusicConfig Music => music;
    public SoundConfig Sound => sound;
}

/// <summary>The two pieces of music.</summary>
public sealed class MusicConfig
{
    internal AudioClip? menu;
    internal AudioClip? battle;

    public AudioClip? Menu => menu;
    public AudioClip? Battle => battle;
}

/// <summary>The sound effects, by where they are heard.</summary>
public sealed class SoundConfig
{
    internal UISoundConfig ui = null!;
    internal BattleSoundConfig battle = null!;
    internal TroopsSoundConfig troops = null!;

    public UISoundConfig UI => ui;
    public BattleSoundConfig Battle => battle;
    public TroopsSoundConfig Troops => troops;
}
