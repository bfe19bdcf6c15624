/*
 * Answers casts and overlaps for a turned box by carrying them into the box's own frame, where it
 * spans -_half to _half, and carrying normals back out. Place caches the middle, half size and
 * unit axes that the other methods read, so EnsurePlaced must run before Stop or Expel. Setting
 * Center or Size only marks that cache stale.
 */
namespace Shoreward.Engine;

/// <summary>A box that turns with its object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _middle;
    private Vector3 _half;
    private Vector3 _right;
    private Vector3 _up;
    private Vector3 _forward;

    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override bool Stop(ref Probe probe)
    {
        var box = new Bounds(-_half, _half);
        var local = new Probe(ToLocal(probe.Origin - _middle), ToLocal(probe.Direction), probe.Radius, probe.Reach);
        if (Vector3.DistanceSquared(box.ClosestPoint(local.Origin), local.Origin) <= local.Radius * local.Radius)
            return probe.HitAtStart();
        if (!local.Reaches(box, out var distance))
            return false;

        var center = local.Origin + local.Direction * distance;
        var beyond = Vector3.Abs(center) - _half;
        var face = LargestAxis(beyond);
        // A ball meets the flat face only if its centre lies within the other two sides. With
        // _half (1, 1, 1), centre (1.5, 0.2, 0) does, but (1.5, 1.2, 0) goes on to the edges.
        if (local.Radius == 0 || (beyond[(face + 1) % 3] <= 0 && beyond[(face + 2) % 3] <= 0))
            return probe.Hit(distance, ToWorld(Along(face, MathF.CopySign(1, center[face]))));

        // Beside the face a ball can only meet an edge.
        var hit = false;
        for (var edge = 0; edge < 12; edge++)
        {
            var axis = edge / 4;
            // Four edges run along each axis, and the two low bits pick their signs: edge 6 runs
            // along Y at +X, -Z.
            var middle = _half * (Along((axis + 1) % 3, (edge & 1) * 2 - 1) + Along((axis + 2) % 3, (edge & 2) - 1));
            var half = Along(axis, _half[axis]);
            hit |= local.HitCapsule(middle - half, middle + half, 0);
        }
        return hit && probe.Hit(local.Reach, ToWorld(local.Normal));
    }

    internal override bool Expel(Vector3 center, float radius, out Vector3 normal, out float depth)
    {
        var local = ToLocal(center - _middle);
        var beyond = Vector3.Abs(local) - _half;
        if (beyond[LargestAxis(beyond)] > 0)
            return base.Expel(center, radius, out normal, out depth);

        // Never out through the bottom: boxes stand on the ground.
        beyond.Y = local.Y - _half.Y;
        // Inside, each entry is minus the way out, so the largest is the shortest exit: -0.1 gives
        // a depth of radius + 0.1.
        var face = LargestAxis(beyond);
        normal = ToWorld(Along(face, face == 1 ? 1 : MathF.CopySign(1, local[face])));
        depth = radius - beyond[face];
        return true;
    }

    private protected override Bounds Place(in Matrix4x4 toWorld)
    {
        var (x, y, z) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3());
        // The floor keeps a side scaled to zero from dividing by zero; world axes then stand in
        // for all three.
        var scale = Vector3.Max(new Vector3(x.Length(), y.Length(), z.Length()), new Vector3(1e-6f));
        (_right, _up, _forward) = scale is { X: > 1e-6f, Y: > 1e-6f, Z: > 1e-6f }
            ? (x / scale.X, y / scale.Y, z / scale.Z)
            : (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        _middle = Vector3.Transform(Center, toWorld);
        _half = Vector3.Abs(Size) * scale / 2;
        var reach = Vector3.Abs(_right) * _half.X + Vector3.Abs(_up) * _half.Y + Vector3.Abs(_forward) * _half.Z;
        return new Bounds(_middle - reach, _middle + reach);
    }

    private protected override Vector3 Closest(Vector3 point) =>
        _middle + ToWorld(Vector3.Clamp(ToLocal(point - _middle), -_half, _half));

    /// <summary>
    /// Ties go to Y first, so a ball equally deep is pushed up.
    /// </summary>
    private static int LargestAxis(Vector3 v) =>
        v.Y >= MathF.Max(v.X, v.Z) ? 1
        : v.X >= v.Z ? 0
        : 2;

    private static Vector3 Along(int axis, float length) => Vector3.Zero.WithElement(axis, length);

    /// <summary>
    /// Undoes ToWorld only while the axes are unit length and at right angles.
    /// </summary>
    private Vector3 ToLocal(Vector3 v) => new(Vector3.Dot(v, _right), Vector3.Dot(v, _up), Vector3.Dot(v, _forward));

    private Vector3 ToWorld(Vector3 v) => _right * v.X + _up * v.Y + _forward * v.Z;
}
