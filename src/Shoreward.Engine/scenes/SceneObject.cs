namespace Shoreward.Engine;

/// <summary>A node of the scene graph: a transform, a layer and the components that give it behaviour.</summary>
public sealed partial class SceneObject
{
    private static int _lastId;
    private readonly List<SceneComponent> _components = [];
    private bool _isHeld;
    private int _layer;

    /// <summary>
    /// A new active object. Without a parent it goes to the top of the active scene, or, while a template or a scene
    /// is being built, under the root of that build.
    /// </summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, parent ?? Template.RootBeingBuilt?.Transform, SceneGraph.ActiveScene, isHeld: false) { }

    internal SceneObject(string name, Transform? parent, Scene? scene, bool isHeld)
    {
        Name = name;
        _isHeld = isHeld;
        Transform = new Transform(this, parent);
        Layer = parent?.SceneObject.Layer ?? Layers.Default;
        IsActiveInTree = WantsToBeActive;
        if (parent is null)
            MoveToTopOf(scene);
    }

    public int Id { get; } = ++_lastId;
    public string Name { get; set; }
    public int Layer
    {
        get => _layer;
        set
        {
            if (_layer == value)
                return;
            _layer = value;

            // The index keeps each collider's layer beside it, so a collider that changes layer is filed again.
            foreach (var component in _components)
                (component as Collider)?.Refile();
        }
    }

    public Transform Transform { get; }

    /// <summary>The template that this object was made from, if it is the root of one.</summary>
    public Template? Source { get; internal set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether this object and everything above it is switched on.</summary>
    public bool IsActiveInTree { get; private set; }
    public bool IsDestroyed { get; private set; }
    public Scene? Scene => Transform.Parent is { } parent ? parent.SceneObject.Scene : _topOf;

    private Scene? _topOf;

    private bool WantsToBeActive =>
        IsActive && !_isHeld && !IsDestroyed && (Transform.Parent?.SceneObject.IsActiveInTree ?? true);

    public void SetActive(bool isActive)
    {
        if (IsActive == isActive)
            return;
        IsActive = isActive;
        RefreshActivity();
    }

    /// <summary>Makes the object outlive every scene unload.</summary>
    public void KeepAcrossScenes() => MoveToScene(SceneGraph.PersistentScene);

    /// <summary>Takes the object from its parent, and puts it at the top of a scene.</summary>
    public void MoveToScene(Scene scene)
    {
        Transform.SetParent(null, keepWorldPlacement: true);
        MoveToTopOf(scene);
    }

    /// <summary>The object and all below it are absent and disabled at once, and leave the tree when the frame ends.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        SceneGraph.QueueDestruction(this);
        RefreshActivity();
    }

    /// <summary>A fresh object from the template that this one was made from.</summary>
    public SceneObject Copy(Transform? parent = null) =>
        (Source ?? throw new InvalidOperationException($"{Name} was not made from a template.")).Create(parent);

    public override string ToString() => Name;

    /// <summary>Takes an object that has not woken yet out of the build that made it.</summary>
    internal void HoldApart()
    {
        _isHeld = true;
        Transform.Detach();
    }

    internal void Release()
    {
        _isHeld = false;
        RefreshActivity();
    }

    internal void MoveToTopOf(Scene? scene)
    {
        _topOf?.Roots.Remove(this);
        _topOf = scene;
        scene?.Roots.Add(this);
    }

    internal void OnReparented(Scene? sceneBefore)
    {
        MoveToTopOf(Transform.Parent is null ? sceneBefore : null);
        if (Transform.Parent is { SceneObject.IsDestroyed: true })
            Destroy();
        RefreshActivity();
        foreach (var component in _components)
            component.NotifyParentChanged();
    }

    internal void RunDestructionHooks()
    {
        foreach (var component in _components)
            component.NotifyDestroyed();
        for (var i = Transform.Children.Count - 1; i >= 0; i--)
            Transform.Children[i].SceneObject.RunDestructionHooks();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.MarkDestroyed();
    }

    // Two passes, so that every hook already sees the whole tree in its new state.
    private void RefreshActivity()
    {
        if (IsActiveInTree == WantsToBeActive)
            return;
        SpreadActivity();
        RunActivityHooks();
    }

    private void SpreadActivity()
    {
        IsActiveInTree = WantsToBeActive;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.SpreadActivity();
    }

    private void RunActivityHooks()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].FollowActivity();

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.SceneObject.RunActivityHooks();
            // A hook may have moved the child away; its successor then stands in its place.
            if (i < children.Count && children[i] != child)
                i--;
        }
    }
}
