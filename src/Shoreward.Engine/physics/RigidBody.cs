namespace Shoreward.Engine;

/// <summary>
/// Gives the collider on or under its object motion and contacts. A free body falls and slides over the map's solid
/// colliders without turning, and passes through other bodies. A kinematic one is moved by its transform.
/// </summary>
public sealed partial class RigidBody : SceneComponent
{
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Velocity = default;
            RestartSweep();
            Relist();
        }
    }

    public float Mass { get; set; } = 1;

    /// <summary>Relative to whatever carries the body. Setting it wakes the body.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            _velocity = value;
            Wake();
        }
    }

    public bool IsAsleep { get; private set; }

    /// <summary>The energy of motion for each unit of mass under which a grounded body falls asleep.</summary>
    public float SleepThreshold { get; set; } = 0.005f;

    /// <summary>Whether the object hears of the triggers that it enters, or, being a trigger, of all that it enters.</summary>
    public bool DetectsContacts
    {
        get;
        set
        {
            if (field != value)
                RestartSweep();
            field = value;
            Relist();
        }
    } = true;

    /// <summary>The collider that was enabled last. It stays the body's shape while it is off, lest the body drop through the ground.</summary>
    internal Collider? Shape { get; private set; }

    internal bool SeeksContacts =>
        IsRunning && DetectsContacts && Shape is { IsRunning: true } && (Shape.IsTrigger || !IsKinematic);

    /// <summary>Where the last search for contacts ended; none when the body has just been placed.</summary>
    internal Vector3? SweptTo { get; set; }

    internal List<Collider> Touching { get; } = new(4);

    internal int BodySlot = -1;

    /// <summary>Changes a free body's velocity at once.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    internal void Adopt(Collider collider)
    {
        Shape = collider;
        RestartSweep();
        Relist();
    }

    /// <summary>
    /// A kinematic body that does not look for contacts neither moves of itself nor does anything in a step, and that
    /// is what every soldier on his feet is, and every missile stuck in the ground. So only the others are listed for
    /// the physics to walk in every step.
    /// </summary>
    internal void Relist()
    {
        var isListed = BodySlot >= 0;
        if (isListed == (IsRunning && (!IsKinematic || SeeksContacts)))
            return;
        if (isListed)
            Physics.Bodies.Remove(this);
        else
            Physics.Bodies.Add(this);
    }

    internal void RestartSweep()
    {
        SweptTo = null;
        Touching.Clear();
    }

    internal void Step(float seconds)
    {
        if (SweptTo is null && SeeksContacts)
        {
            Shape!.EnsurePlaced();
            SweptTo = Shape.AsBalls().Low;
        }
        if (!IsKinematic && seconds > 0)
            Simulate(seconds);
    }

    protected override void OnCreate()
    {
        foreach (var collider in SceneObject.GetAllBelow<Collider>())
            collider.FindBody();
    }

    protected override void OnEnabled() => Relist();

    protected override void OnDisabled()
    {
        Physics.Bodies.Remove(this);
        Velocity = default;
        RestartSweep();
    }
}
