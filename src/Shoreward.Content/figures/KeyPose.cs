namespace Shoreward.Content;

/// <summary>
/// A pose as a moves file writes it, in plain numbers that can be blended. For ease of aiming, the head and the
/// hands are given relative to the hips, so a twist of the chest does not swing them.
/// </summary>
internal sealed class KeyPose
{
    // The first are in the order of the bones; each has a place and a turn.
    private static readonly string[] _joints = ["hips", "chest", "head", "left", "right", "leftFoot", "rightFoot"];
    private static readonly string[] _items = ["left", "right", "thrown", "maul"];

    private const int FirstItem = 14;
    private const int Grip = FirstItem + 4;

    public KeyPose()
    {
        Place(Bone.LeftHand) = new Vector3(-0.54f, 0.84f, 0);
        Place(Bone.RightHand) = new Vector3(0.54f, 0.84f, 0);
        Place(Bone.LeftFoot) = new Vector3(-0.19f, 0.15f, 0);
        Place(Bone.RightFoot) = new Vector3(0.19f, 0.15f, 0);
        ItemScale(Bone.LeftItem) = ItemScale(Bone.RightItem) = Vector3.One;
    }

    /// <summary>Places and turns, then the items' scales, then the grip: how firm it is, and where on the weapon.</summary>
    public Vector3[] Channels { get; } = new Vector3[Grip + 1];

    /// <summary>Applies one word such as "right=x,y,z/pitch,yaw,roll", "hips+=/10,0,0" or "hide=left".</summary>
    public void Apply(ScriptLine line, string word)
    {
        switch (word.Split('='))
        {
            case ["grip", "none"]:
                Channels[Grip].X = 0;
                break;
            case ["grip", var along]:
                Channels[Grip] = new Vector3(1, line.ToNumber(along), 0);
                break;
            case [("show" or "hide") and var verb, var item] when _items.Contains(item):
                ItemScale(Bone.LeftItem + _items.IndexOf(item)) = new Vector3(verb == "show" ? 1 : 0);
                break;
            case [var joint, var value] when _joints.Contains(joint.TrimEnd('+')):
                var bone = (Bone)_joints.IndexOf(joint.TrimEnd('+'));
                var halves = value.Split('/', 2);
                var kept = joint.EndsWith('+') ? 1 : 0;
                if (halves is not ["", _])
                    Place(bone) = Place(bone) * kept + line.ToVector3(halves[0]);
                if (halves is [_, var turn])
                    Turn(bone) = Turn(bone) * kept + line.ToVector3(turn);
                break;
            default:
                throw line.Problem($"\"{word}\" is not something that a pose can set");
        }
    }

    public BonePose[] ToBones()
    {
        var (chest, right) = (Joint(Bone.Chest, Skeleton.Waist), Joint(Bone.RightHand, -Skeleton.Hips));
        var head = Joint(Bone.Head, Skeleton.Neck);
        var gripping = right with { Position = right.Place(Vec.Up * Channels[Grip].Y) };
        return
        [
            Joint(Bone.Hips, Skeleton.Hips),
            chest,
            head with
            {
                Rotation = Quaternion.Conjugate(Rotations.AboutUp(Turn(Bone.Chest).Y)) * head.Rotation,
            },
            BonePose.Lerp(Joint(Bone.LeftHand, -Skeleton.Hips), gripping, Channels[Grip].X),
            right,
            Joint(Bone.LeftFoot, Vector3.Zero),
            Joint(Bone.RightFoot, Vector3.Zero),
            .. Channels[FirstItem..Grip].Select(scale => BonePose.Identity with { Scale = scale }),
        ];
    }

    private BonePose Joint(Bone bone, Vector3 origin) =>
        new(origin + Place(bone), Rotations.Euler(Turn(bone)), Vector3.One);

    private ref Vector3 Place(Bone bone) => ref Channels[2 * (int)bone];

    private ref Vector3 Turn(Bone bone) => ref Channels[2 * (int)bone + 1];

    private ref Vector3 ItemScale(Bone item) => ref Channels[FirstItem + (item - Bone.LeftItem)];
}
