namespace Shoreward.Engine;

/// <summary>A shape that casts hit and bodies meet, on its object's layer.</summary>
public abstract class Collider : SceneComponent
{
    private bool _isStale = true;
    private bool _isWatching;
    private bool _isTrigger;

    /// <summary>A trigger reports contacts and stops casts, but bodies pass through it.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            Reshape(ref _isTrigger, value);
            if (Body?.Shape == this)
                Body.Relist();
        }
    }

    /// <summary>The upright box round the shape, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            EnsurePlaced();
            return Extent;
        }
    }

    /// <summary>The body on this object or above it, if any.</summary>
    internal RigidBody? Body { get; private set; }

    /// <summary>The bounds as last worked out.</summary>
    internal Bounds Extent { get; private set; }

    /// <summary>The index's notes on this collider.</summary>
    internal ColliderIndex.Entry Entry;

    /// <summary>The point of the shape nearest to a point; a point inside is its own nearest.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        EnsurePlaced();
        return Closest(point);
    }

    internal void EnsurePlaced()
    {
        if (_isStale)
            Extent = Place(Transform.Matrix);

        // Until its object is first active, nobody tells a collider that it has moved.
        _isStale = !_isWatching;
    }

    /// <summary>Shortens the probe to where it meets this shape, if it does.</summary>
    internal abstract bool Stop(ref Probe probe);

    /// <summary>The way and the distance by which a ball must move to be free of this shape.</summary>
    internal virtual bool Expel(Vector3 center, float radius, out Vector3 normal, out float depth) =>
        ExpelFrom(Closest(center), center, radius, out normal, out depth);

    /// <summary>The shape as a row of equal balls, which is how a body moves it.</summary>
    internal virtual (Vector3 Low, Vector3 High, float Radius) AsBalls()
    {
        var size = Extent.Size;
        return (Extent.Center, Extent.Center, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
    }

    internal void FindBody()
    {
        Body = SceneObject.GetAbove<RigidBody>();
        Body?.Adopt(this);
        MarkStale();
    }

    protected override void OnCreate()
    {
        Transform.Moved += MarkStale;
        _isWatching = true;
    }

    protected override void OnEnabled() => FindBody();

    protected override void OnDisabled()
    {
        ColliderIndex.Unfile(this);
        if (Body?.Shape == this)
            Body.Relist();
    }

    /// <summary>Works out the shape in the world, and gives the box round it.</summary>
    private protected abstract Bounds Place(in Matrix4x4 toWorld);

    private protected abstract Vector3 Closest(Vector3 point);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        MarkStale();
    }

    private protected static bool ExpelFrom(
        Vector3 surface,
        Vector3 center,
        float radius,
        out Vector3 normal,
        out float depth
    )
    {
        var distance = Vector3.Distance(center, surface);
        normal = distance > 1e-6f ? (center - surface) / distance : Vector3.UnitY;
        depth = radius - distance;
        return depth > 0;
    }

    /// <summary>Has the index file the collider again, as it does after a move.</summary>
    internal void Refile()
    {
        if (IsRunning)
            Physics.Colliders.Refile(this);
    }

    private void MarkStale()
    {
        _isStale = true;
        if (IsRunning)
            Physics.Colliders.Refile(this);
    }
}
