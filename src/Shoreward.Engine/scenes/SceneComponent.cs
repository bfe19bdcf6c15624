namespace Shoreward.Engine;

/// <summary>Behaviour on a scene object. An error in a hook is logged, and the frame goes on.</summary>
public abstract class SceneComponent
{
    private bool _enabled = true;
    private bool _isCreated;
    private List<Routine>? _routines;

    public SceneObject SceneObject { get; private set; } = null!;
    public Transform Transform { get; private set; } = null!;
    public string Name => SceneObject.Name;
    public bool IsDestroyed => SceneObject is { IsDestroyed: true };

    /// <summary>Between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>: enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (SceneObject is not null)
                FollowActivity();
        }
    }

    internal bool HasHadFirstFrame { get; private set; }
    internal int FrameSlot = -1;
    internal int AfterFrameSlot = -1;

    /// <summary>Runs <paramref name="steps"/> up to its first wait at once. It ends when the object goes inactive.</summary>
    public Routine StartRoutine(IEnumerable<Resume> steps)
    {
        var routine = new Routine(steps);
        if (!SceneObject.IsActiveInTree)
        {
            routine.Stop();
            return routine;
        }
        (_routines ??= []).RemoveAll(static old => !old.IsRunning);
        _routines.Add(routine);
        routine.Start();
        return routine;
    }

    /// <summary>Once, when the object is first active, with all of its template already wired.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAfterFrame() { }

    /// <summary>The <see cref="RigidBody"/> on this object has entered a collider, and stands where they met.</summary>
    protected virtual void OnContact(Collider other) { }

    protected virtual void OnParentChanged() { }

    protected virtual void OnDisabled() { }

    /// <summary>At the end of the frame in which the object was destroyed, if <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroyed() { }

    internal void AttachTo(SceneObject owner)
    {
        if (SceneObject is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to {Name}.");
        SceneObject = owner;
        Transform = owner.Transform;
        FollowActivity();
    }

    internal void FollowActivity()
    {
        if (SceneObject.IsActiveInTree && !_isCreated)
        {
            _isCreated = true;
            Guard(static self => self.OnCreate());
        }
        if (!SceneObject.IsActiveInTree)
            StopRoutines();

        var shouldRun = _enabled && SceneObject.IsActiveInTree;
        if (IsRunning == shouldRun)
            return;
        IsRunning = shouldRun;
        SceneGraph.OnRunningChanged(this);
        Guard(shouldRun ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }

    internal void NotifyFirstFrame()
    {
        if (HasHadFirstFrame || !IsRunning)
            return;
        HasHadFirstFrame = true;
        Guard(static self => self.OnFirstFrame());
    }

    internal void NotifyFrame()
    {
        NotifyFirstFrame();
        if (IsRunning)
            Guard(static self => self.OnFrame());
    }

    internal void NotifyAfterFrame() => Guard(static self => self.OnAfterFrame());

    internal void NotifyParentChanged() => Guard(static self => self.OnParentChanged());

    internal void NotifyContact(Collider other)
    {
        try
        {
            if (IsRunning)
                OnContact(other);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    internal void NotifyDestroyed()
    {
        if (!_isCreated)
            return;
        _isCreated = false;
        Guard(static self => self.OnDestroyed());
    }

    private void StopRoutines()
    {
        if (_routines is null)
            return;
        foreach (var routine in _routines)
            routine.Stop();
        _routines.Clear();
    }

    private void Guard(Action<SceneComponent> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
