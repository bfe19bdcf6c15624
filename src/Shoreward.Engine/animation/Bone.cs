namespace Shoreward.Engine;

/// <summary>The rigid pieces of a humanoid. Clips place those up to <see cref="Maul"/>; the limbs follow from them.</summary>
public enum Bone
{
    Hips,
    Chest,
    Head,
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,

    /// <summary>What the left hand holds. Held things are bones of their own, so that a clip can put them away.</summary>
    LeftItem,
    RightItem,

    /// <summary>Something in the right hand that is about to be thrown.</summary>
    Thrown,

    /// <summary>A two-handed tool that is taken out for one blow.</summary>
    Maul,
    LeftArm,
    RightArm,
    LeftLeg,
    RightLeg,

    /// <summary>Closes the list; not a bone.</summary>
    End,
}
