namespace Shoreward.Engine;

/// <summary>An object's place in the tree and in space. World placement is worked out only when it is read.</summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _scale;
    private bool _isStale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        SceneObject = owner;
        Parent = parent;
        parent?._children.Add(this);
    }

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }

    /// <summary>In sibling order. A destroyed child stays listed until the frame ends.</summary>
    public IReadOnlyList<Transform> Children => _children;

    /// <summary>
    /// Runs just before this transform's world placement is worked out anew, and so before that of anything below it.
    /// With <see cref="Invalidate"/>, it lets a skeleton be posed only when somebody looks.
    /// </summary>
    public Action? BeforeResolve { get; set; }

    /// <summary>Raised by the first change to the world placement since it was last read. Must not read it.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Resolved()._position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Resolved()._rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector3 Scale => Resolved()._scale;

    /// <summary>Setting a zero direction changes nothing.</summary>
    public Vector3 Forward
    {
        get => Rotation.Apply(Vec.Forward);
        set
        {
            if (!value.IsZero())
                Rotation = Rotations.Look(value);
        }
    }

    public Vector3 Right => Rotation.Apply(Vec.Right);

    /// <summary>From local to world space, for row vectors.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var placed = Resolved();
            return new BonePose(placed._position, placed._rotation, placed._scale).Matrix;
        }
    }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Whether this is <paramref name="other"/> or lies somewhere below it.</summary>
    public bool IsWithin(Transform other) => this == other || (Parent?.IsWithin(other) ?? false);

    public void MakeFirstSibling() => SiblingIndex = 0;

    public void MakeLastSibling() => SiblingIndex = int.MaxValue;

    public Vector3 ToWorld(Vector3 local) => Position + _rotation.Apply(local * _scale);

    public Vector3 ToLocal(Vector3 world) => Divide(Quaternion.Conjugate(Rotation).Apply(world - _position), _scale);

    /// <summary>Becomes the last child of <paramref name="parent"/>, or with none goes to the top of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || SceneObject.IsDestroyed)
            return;
        var scene = SceneObject.Scene;
        var world = keepWorldPlacement ? (Position, Rotation, Scale) : default;

        Detach();
        Parent = parent;
        parent?._children.Add(this);
        Invalidate();
        if (keepWorldPlacement)
            (Position, Rotation, LocalScale) = (
                world.Position,
                world.Rotation,
                Divide(world.Scale, parent?.Scale ?? Vector3.One)
            );
        SceneObject.OnReparented(scene);
    }

    public void DestroyChildren()
    {
        for (var i = 0; i < _children.Count; i++)
            _children[i].SceneObject.Destroy();
    }

    /// <summary>Forgets the world placement of this transform and of all below it.</summary>
    public void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (_isStale)
            return;
        _isStale = true;
        Moved?.Invoke();
        foreach (var child in _children)
            child.Invalidate();
    }

    internal void Detach()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    // An axis squashed to nothing cannot be undone, so it is left as it is.
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / new Vector3(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);

    private Transform Resolved()
    {
        if (_isStale)
            Resolve();
        return this;
    }

    private void Resolve()
    {
        var parent = Parent?.Resolved();
        BeforeResolve?.Invoke();
        _isStale = false;
        if (parent is null)
        {
            (_position, _rotation, _scale) = (_localPosition, _localRotation, _localScale);
            return;
        }
        _position = parent._position + parent._rotation.Apply(_localPosition * parent._scale);
        _rotation = parent._rotation * _localRotation;
        _scale = parent._scale * _localScale;
    }
}
