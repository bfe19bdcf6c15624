namespace Shoreward.Game;

/// <summary>One world effect: what is seen, for how long, and what is heard with it.</summary>
public sealed class EffectUnitConfig
{
    internal Template _template = null!;
    internal EffectType _type;
    internal AudioClip? _sound;

    public Template Template => _template;
    public EffectType Type => _type;
    public AudioClip? Sound => _sound;
}
