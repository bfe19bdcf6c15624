namespace Shoreward.Engine;

/// <summary>
/// The build of a humanoid. Clips place the hands and feet, and arms and legs stretch to reach them, which lets one
/// clip fit every build.
/// </summary>
/// <param name="Size">Scales the whole figure.</param>
/// <param name="Bulk">Scales everything but the head and the length of the legs.</param>
/// <param name="HeadSize">Scales the head.</param>
public sealed record Skeleton(float Size = 1, float Bulk = 1, float HeadSize = 1)
{
    public const int BoneCount = (int)Bone.End;
    public const int PosedBoneCount = (int)Bone.Maul + 1;

    private const float ArmLength = 0.45f;
    private const float LegLength = 0.4f;

    /// <summary>Above the ground.</summary>
    public static Vector3 Hips => new(0, 0.55f, 0);

    /// <summary>From the hips.</summary>
    public static Vector3 Waist => new(0, 0.15f, 0);

    /// <summary>From the waist.</summary>
    public static Vector3 Neck => new(0, 0.65f, 0);

    /// <summary>The point of a bone's piece that stands for it in the world, where that is not its joint.</summary>
    public static Vector3 Middle(Bone bone) =>
        bone switch
        {
            Bone.Chest or Bone.Head => new Vector3(0, 0.35f, 0),
            >= Bone.LeftArm => new Vector3(0, -0.2f, 0),
            _ => Vector3.Zero,
        };

    /// <summary>
    /// Turns a clip's pose into placements in the figure's own space. In a clip, hips and feet are measured from the
    /// ground, chest and hands from the hips, the head from the chest, and items from their hand.
    /// </summary>
    public void Solve(ReadOnlySpan<BonePose> posed, Span<BonePose> bones)
    {
        var ground = BonePose.Identity with { Scale = new Vector3(Size) };
        var hips = bones[(int)Bone.Hips] = ground.Place(posed[(int)Bone.Hips] with { Scale = new Vector3(Bulk) });
        var chest = bones[(int)Bone.Chest] = hips.Place(posed[(int)Bone.Chest]);
        bones[(int)Bone.Head] = chest.Place(posed[(int)Bone.Head] with { Scale = new Vector3(HeadSize / Bulk) });

        for (var side = 0; side < 2; side++)
        {
            var outward = side * 2 - 1;
            var hand = bones[(int)Bone.LeftHand + side] = hips.Place(posed[(int)Bone.LeftHand + side]);
            var step = posed[(int)Bone.LeftFoot + side];
            var foot = bones[(int)Bone.LeftFoot + side] = ground.Place(
                new BonePose(step.Position * new Vector3(Bulk, 1, 1), step.Rotation, new Vector3(Bulk, 1, Bulk))
            );
            bones[(int)Bone.LeftItem + side] = hand.Place(posed[(int)Bone.LeftItem + side]);
            bones[(int)Bone.LeftArm + side] = Limb(chest, new Vector3(0.37f * outward, 0.48f, 0), hand, ArmLength);
            bones[(int)Bone.LeftLeg + side] = Limb(hips, new Vector3(0.17f * outward, 0, 0), foot, LegLength);
        }
        bones[(int)Bone.Thrown] = bones[(int)Bone.RightHand].Place(posed[(int)Bone.Thrown]);
        bones[(int)Bone.Maul] = bones[(int)Bone.RightHand].Place(posed[(int)Bone.Maul]);
    }

    // A limb is modelled hanging straight down from its joint; it swings along the shortest arc to its end.
    private static BonePose Limb(in BonePose trunk, Vector3 socket, in BonePose end, float length)
    {
        var joint = trunk.Place(socket);
        var reach = Quaternion.Conjugate(trunk.Rotation).Apply(end.Position - joint);
        var distance = reach.Length();
        var swing = new Quaternion(Vector3.Cross(Vec.Down, reach), distance - reach.Y);
        swing = swing.LengthSquared() < 1e-8f ? new Quaternion(Vec.Right, 0) : Quaternion.Normalize(swing);
        return new BonePose(joint, trunk.Rotation * swing, trunk.Scale with { Y = distance / length });
    }
}
