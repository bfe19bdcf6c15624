/*
 * Chains placements from parent to child: each Place call takes a point or pose in this pose's
 * space and returns it in the space that this pose is measured in.
 */
namespace Shoreward.Engine;

/// <summary>The placement of one bone, or of any transform. A scale of zero hides it.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static BonePose Identity => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public Matrix4x4 Matrix
    {
        get
        {
            // Scaling the rows applies scale before rotation, the same order as in Place, because
            // vectors multiply from the left.
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.X *= Scale.X;
            matrix.Y *= Scale.Y;
            matrix.Z *= Scale.Z;
            matrix.Translation = Position;
            return matrix;
        }
    }

    public static BonePose Lerp(in BonePose a, in BonePose b, float t) =>
        new(
            Vector3.Lerp(a.Position, b.Position, t),
            Quaternion.Lerp(a.Rotation, b.Rotation, t),
            Vector3.Lerp(a.Scale, b.Scale, t)
        );

    public Vector3 Place(Vector3 point) => Position + Rotation.Apply(point * Scale);

    /// <summary>
    /// Scales multiply, so a parent scaled to zero hides its children too.
    /// </summary>
    public BonePose Place(in BonePose child) =>
        new(Place(child.Position), Rotation * child.Rotation, Scale * child.Scale);
}
