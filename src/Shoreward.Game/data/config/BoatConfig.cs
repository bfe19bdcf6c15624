namespace Shoreward.Game;

/// <summary>How one size of boat rams the shore.</summary>
public sealed class BoatConfig : ConfigAsset
{
    internal float _startSpeedUpDistance = 5;
    internal float _exceedDistance = 2;
    internal float _rangeSmall = 2;
    internal AttackEffectUnit _attackEffectSmall = null!;
    internal float _rangeLarge = 5;
    internal AttackEffectUnit _attackEffectLarge = null!;
    internal float _goreSpeed = 12.5f;
    internal float _backSpeed = 7.5f;

    /// <summary>How far from the docking point the ram begins.</summary>
    public float startSpeedUpDistance => _startSpeedUpDistance;

    /// <summary>How far the boat runs past the docking point before it backs off.</summary>
    public float exceedDistance => _exceedDistance;
    public float rangeSmall => _rangeSmall;
    public AttackEffectUnit attackEffectSmall => _attackEffectSmall;
    public float rangeLarge => _rangeLarge;
    public AttackEffectUnit attackEffectLarge => _attackEffectLarge;
    public float goreSpeed => _goreSpeed;
    public float backSpeed => _backSpeed;
}
