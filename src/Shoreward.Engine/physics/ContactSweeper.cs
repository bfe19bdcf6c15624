namespace Shoreward.Engine;

/// <summary>Follows each moving body along the line it has travelled, and tells it what it entered on the way.</summary>
internal sealed class ContactSweeper
{
    private readonly List<RigidBody> _bodies = [];
    private readonly List<(float Share, Collider Other)> _met = [];

    public void Sweep(List<RigidBody?> bodies, ColliderIndex colliders)
    {
        colliders.CatchUp();

        // Walk a copy: a contact can pool a body, or fire a new one.
        foreach (var body in bodies)
        {
            if (body is { SeeksContacts: true })
                _bodies.Add(body);
        }
        foreach (var body in _bodies)
            Sweep(body, colliders);
        _bodies.Clear();
        colliders.EndSweep();
    }

    private void Sweep(RigidBody body, ColliderIndex colliders)
    {
        if (!body.SeeksContacts || body.Shape is not { } shape)
            return;

        shape.EnsurePlaced();
        var (end, _, radius) = shape.AsBalls();
        var start = body.SweptTo ?? end;
        body.SweptTo = end;

        // A solid body only meets triggers; a trigger meets everything.
        var way = Bounds.Between(start, end, radius + colliders.LargestDrift);
        var candidates = shape.IsTrigger
            ? Physics.Near(way, Layers.Everything)
            : Physics.TriggersNear(way, colliders.TriggerLayers);
        foreach (var other in candidates)
        {
            if (other.Body == body || !(shape.IsTrigger || other.IsTrigger))
                continue;

            // Seen from the other collider, so that two fast things cannot slip past each other.
            var probe = Probe.Between(start + colliders.DriftOf(other), end, radius);
            var length = probe.Reach;
            if (probe.Reaches(other.Extent, out _) && other.Stop(ref probe))
                Note(length > 0 ? probe.Reach / length : 0, other);
        }

        Report(body, start - end);

        // Emptied, or the last body to be swept would keep what it met alive after their scene had gone.
        _met.Clear();
    }

    private void Note(float share, Collider other)
    {
        var place = _met.Count;
        while (place > 0 && _met[place - 1].Share > share)
            place--;
        _met.Insert(place, (share, other));
    }

    private void Report(RigidBody body, Vector3 wayBack)
    {
        var transform = body.Transform;
        var destination = transform.Position;
        foreach (var (share, other) in _met)
        {
            if (body.Touching.Contains(other) || !other.IsRunning)
                continue;

            // The body stands at the contact while it is told, so an arrow sticks in the wall and not behind it.
            transform.Position = destination + wayBack * (1 - share);
            var placed = transform.Position;
            var listeners = body.SceneObject.Components;
            for (var i = 0; i < listeners.Count; i++)
                listeners[i].NotifyContact(other);
            if (body.SweptTo is null || transform.Position != placed)
            {
                body.RestartSweep();
                return;
            }
            transform.Position = destination;
        }

        body.Touching.Clear();
        foreach (var (_, other) in _met)
            body.Touching.Add(other);
    }
}
