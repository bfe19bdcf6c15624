namespace Shoreward.Engine;

/// <summary>Casts rays and spheres against the colliders, and moves the bodies among them.</summary>
public static class Physics
{
    private const float LongestReach = 100_000;

    private static readonly List<Collider> Candidates = [];

    static Physics() =>
        Statics.OnReset(() =>
        {
            (Colliders, Bodies, Sweeper) = (new ColliderIndex(), NewBodies(), new ContactSweeper());
            Candidates.Clear();
        });

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>The layers whose colliders hold bodies up and stop them.</summary>
    internal static int SolidLayers { get; } = Layers.Mask("Map");

    internal static ColliderIndex Colliders { get; private set; } = new();

    /// <summary>The running bodies that fall, slide or look for contacts: none that is kinematic and solid.</summary>
    internal static SlotList<RigidBody> Bodies { get; private set; } = NewBodies();

    private static ContactSweeper Sweeper { get; set; } = new();

    /// <summary>Finds the nearest collider along a ray. One that the ray starts in is hit at distance 0.</summary>
    public static bool CastRay(Ray ray, float reach, int mask, out RayHit hit) =>
        CastSphere(ray, 0, reach, mask, out hit);

    /// <summary>Finds the first collider that a ball meets on its way along a ray.</summary>
    public static bool CastSphere(Ray ray, float radius, float reach, int mask, out RayHit hit)
    {
        var probe = Probe.Between(ray.Origin, ray.Origin + ray.Direction * MathF.Min(reach, LongestReach), radius);
        Collider? nearest = null;
        foreach (var collider in Near(probe.Extent, mask))
        {
            if (probe.Reaches(collider.Extent, out _) && collider.Stop(ref probe))
                nearest = collider;
        }
        hit = nearest is null
            ? default
            : new RayHit(nearest, probe.End - probe.Normal * radius, probe.Normal, probe.Reach);
        return nearest is not null;
    }

    /// <summary>The colliders that may lie in a box, to be walked once before the next query.</summary>
    internal static Found Near(in Bounds extent, int mask)
    {
        Colliders.Collect(extent, mask, Candidates);
        return new Found(Candidates);
    }

    /// <summary>The triggers that may lie in a box, to be walked once before the next query.</summary>
    internal static Found TriggersNear(in Bounds extent, int mask)
    {
        Colliders.CollectTriggers(extent, mask, Candidates);
        return new Found(Candidates);
    }

    /// <summary>Runs before the per-frame callbacks.</summary>
    internal static void MoveBodies(float seconds)
    {
        foreach (var body in Bodies.Members)
            body?.Step(seconds);
    }

    /// <summary>Runs after the per-frame callbacks, so that a missile they moved is never drawn beyond what it hit.</summary>
    internal static void ReportContacts() => Sweeper.Sweep(Bodies.Members, Colliders);

    private static SlotList<RigidBody> NewBodies() => new(static body => ref body.BodySlot);

    /// <summary>
    /// What a query found, in the one list that every query fills. The walk empties it as it ends: left full, it would
    /// keep the last colliders found, and all that hangs on them, alive after their scene had gone.
    /// </summary>
    internal readonly struct Found(List<Collider> colliders)
    {
        public Walk GetEnumerator() => new(colliders);

        internal struct Walk(List<Collider> colliders) : IDisposable
        {
            private int _next;

            public Collider Current { get; private set; } = null!;

            public bool MoveNext()
            {
                if (_next >= colliders.Count)
                    return false;
                Current = colliders[_next++];
                return true;
            }

            public readonly void Dispose() => colliders.Clear();
        }
    }
}
