namespace Shoreward.Game;

/// <summary>A troop kind's clips and the speed of each.</summary>
public sealed class TroopAnimConfig : ConfigAsset
{
    public AnimationSet animatorOverrideController = null!;
    internal Dictionary<AnimType, AnimUnitConfig> anims = [];

    public AnimUnitConfig this[AnimType animType] => anims[animType];
}

/// <summary>How a troop kind plays one animation.</summary>
public sealed class AnimUnitConfig
{
    internal AnimationClip? overrideClip;
    internal float speed = 1;

    public AnimationClip? OverrideClip => overrideClip;
    public float Speed => speed;

    public void SetOverrideClip(AnimationClip? clip) => overrideClip = clip;
}
