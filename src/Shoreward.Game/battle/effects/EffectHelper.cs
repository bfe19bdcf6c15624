/*
 * Fetches an effect from the pool, sets it up slightly above the given point and plays its sound.
 * The shorter overloads all end in the one that takes a parent. RuntimeSetup must run before
 * Config is read.
 */
namespace Shoreward.Game;

/// <summary>Plays pooled visual effects with their sounds.</summary>
public static class EffectHelper
{
    // Keeps an effect that lies on the ground from flickering through it.
    private const float Lift = 0.01f;

    private static EffectsConfig _config = null!;

    public static EffectsConfig Config => _config;

    public static void RuntimeSetup() => _config = Shortcut.Config.EffectsConfig;

    /// <summary>
    /// Parents the effect to the battle's holder; where there is none, the null parent sends it to
    /// the active scene.
    /// </summary>
    public static EffectUnit PlayVFX(EffectUnitConfig unitConfig, Vector3 source) =>
        PlayVFX(unitConfig, GameManager.Ins.Battlefield.EffectsHolder, source);

    public static EffectUnit PlayVFX(EffectUnitConfig unitConfig, Vector3 source, Vector3 forward)
    {
        var effect = PlayVFX(unitConfig, source);
        effect.Transform.Forward = forward;
        return effect;
    }

    public static EffectUnit PlayVFX(EffectUnitConfig unitConfig, Transform? parent, Vector3 source)
    {
        var effect = PoolHelper.GetFXFromPool(unitConfig.Template);
        effect.Setup(unitConfig.Type, parent, source + Vec.Up * Lift);
        Shortcut.Audio.PlaySound(unitConfig.Sound);
        return effect;
    }
}
