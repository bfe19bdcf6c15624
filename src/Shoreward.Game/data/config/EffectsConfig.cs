/*
 * Gives the battle code one fixed entry for each world effect, such as a burning house or the
 * landing of a skill. The fields are filled from content and the properties only read them, so
 * callers share the same EffectUnitConfig objects.
 */
namespace Shoreward.Game;

/// <summary>The game's named world effects.</summary>
public sealed class EffectsConfig : ConfigAsset
{
    /// <summary>
    /// The null! only quiets the compiler: an effect that the content does not fill stays null, and
    /// shows up as a failure where it is first used, not at loading.
    /// </summary>
    internal EffectUnitConfig _classUpgrade = null!;
    internal EffectUnitConfig _houseBurn = null!;
    internal EffectUnitConfig _houseExplosive = null!;
    internal EffectUnitConfig _waterSplashSmall = null!;
    internal EffectUnitConfig _waterSplashLarge = null!;
    internal EffectUnitConfig _bombExplosive = null!;
    internal EffectUnitConfig _mineExplosive = null!;
    internal EffectUnitConfig _lastHitBleeding = null!;
    internal EffectUnitConfig _skillInfantryGrounding = null!;
    internal EffectUnitConfig _skillPikeTrail = null!;
    internal EffectUnitConfig _skillDualWielderGrounding = null!;
    internal EffectUnitConfig _itemWarhammerGrounding = null!;

    public EffectUnitConfig ClassUpgrade => _classUpgrade;
    public EffectUnitConfig HouseBurn => _houseBurn;
    public EffectUnitConfig HouseExplosive => _houseExplosive;
    public EffectUnitConfig WaterSplashSmall => _waterSplashSmall;
    public EffectUnitConfig WaterSplashLarge => _waterSplashLarge;
    public EffectUnitConfig BombExplosive => _bombExplosive;
    public EffectUnitConfig MineExplosive => _mineExplosive;
    public EffectUnitConfig LastHitBleeding => _lastHitBleeding;
    public EffectUnitConfig SkillInfantryGrounding => _skillInfantryGrounding;
    public EffectUnitConfig SkillPikeTrail => _skillPikeTrail;
    public EffectUnitConfig SkillDualWielderGrounding => _skillDualWielderGrounding;
    public EffectUnitConfig ItemWarhammerGrounding => _itemWarhammerGrounding;
}
