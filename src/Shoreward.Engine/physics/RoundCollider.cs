/*
 * Reduces a round shape to a world-space segment and radius, which Place works out from the
 * settings and the transform. Stop, AsBalls and Closest read only those three fields, so they
 * answer for the last placement. A subclass supplies just the segment's length.
 */
namespace Shoreward.Engine;

/// <summary>What spheres and capsules share: all points within a radius of a segment.</summary>
public abstract class RoundCollider : Collider
{
    private Vector3 _low;
    private Vector3 _high;
    private float _worldRadius;

    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>The length of the segment, which runs along the object's own y.</summary>
    private protected abstract float Spine { get; }

    internal override bool Stop(ref Probe probe) => probe.HitCapsule(_low, _high, _worldRadius);

    internal override (Vector3 Low, Vector3 High, float Radius) AsBalls() => (_low, _high, _worldRadius);

    private protected override Bounds Place(in Matrix4x4 toWorld)
    {
        var center = Vector3.Transform(Center, toWorld);
        // The matrix row keeps the object's y scale: a spine of 1 at scale 2 gives a half of
        // length 2 * 0.5 = 1.
        var half = toWorld.Y.AsVector3() * (Spine / 2);
        (_low, _high) = (center - half, center + half);
        // Only the x scale widens the shape.
        _worldRadius = Radius * toWorld.X.AsVector3().Length();
        return Bounds.Between(_low, _high, _worldRadius);
    }

    private protected override Vector3 Closest(Vector3 point)
    {
        var core = Probe.NearestOnSegment(_low, _high, point);
        var distance = Vector3.Distance(core, point);
        // A point inside is its own answer. Outside, a radius of 1 and a distance of 4 go a
        // quarter of the way from core to point.
        return distance <= _worldRadius ? point : Vector3.Lerp(core, point, _worldRadius / distance);
    }
}
