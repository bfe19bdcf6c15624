namespace Shoreward.Game;

/// <summary>The area and the world effect of a heavy raider's blow.</summary>
public sealed class AttackExtraConfig : ConfigAsset
{
    internal bool _causeAoeDamage;
    internal float _aoeRange = 2;
    internal bool _hasVFX;
    internal EffectUnitConfig? _vfx;

    public float AoeRange => _aoeRange;
    public EffectUnitConfig? VFX => _vfx;
}
