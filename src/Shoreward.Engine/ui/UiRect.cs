using System.Collections;

namespace Shoreward.Engine;

/// <summary>
/// A rectangle anchored to its parent's, and the base of every widget. Each makes its own scene object, so that a
/// layout is written as nested initialisers. Lengths are canvas units; world space is window pixels, y up.
/// Build one that has hooks inside a template: anywhere else it wakes before its own constructor has run.
/// </summary>
public partial class UiRect : SceneComponent, IEnumerable<UiRect>
{
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _sizeDelta = new(100);
    private Vector2 _anchoredPosition;
    private Rect _rect;

    // What the last placement saw, to notice a move or a new parent that came through the transform.
    private Transform? _placedUnder;
    private Vector2 _placedAt;
    private Vector2 _anchorPoint;
    private UiRect? _parent;

    public UiRect()
    {
        new SceneObject(GetType().Name).Add(this);
        Place();
    }

    /// <summary>The fraction of the parent that the bottom-left corner follows.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    /// <summary>The fraction of the parent that the top-right corner follows.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The fraction of this rectangle where its transform sits, and about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger than the span between its anchors the rectangle is.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowTransform();
            return _anchoredPosition;
        }
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            FollowTransform();
            return _rect;
        }
    }

    public Vector2 Size
    {
        get => AnchorSpan + _sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public UiRect? Parent
    {
        get
        {
            FollowTransform();
            return _parent;
        }
    }

    /// <summary>The upright box round the rectangle, in window pixels.</summary>
    public Rect ScreenRect => Rect.Transformed(ToScreen);

    /// <summary>Hides what the children draw outside this rectangle, and keeps the pointer from it.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Fades this widget together with everything under it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Adds children in an object initialiser.</summary>
    public UiRect[] Children
    {
        init => AddAll(value);
    }

    internal virtual Color SubtreeTint => new(1, 1, 1, Opacity);

    internal Matrix3x2 ToScreen
    {
        get
        {
            var m = Transform.Matrix;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    private Vector2 AnchorSpan => (Parent?.Rect.Size ?? Vector2.Zero) * (_anchorMax - _anchorMin);

    private Vector2 LocalPosition => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);

    /// <summary>Makes a widget the last child, which draws on top. It keeps its anchored position.</summary>
    public virtual void Add(UiRect child)
    {
        child.FollowTransform();
        child.Transform.SetParent(Transform, keepWorldPlacement: false);
    }

    public void AddAll(IEnumerable<UiRect> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public IEnumerator<UiRect> GetEnumerator()
    {
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (ChildAt(i) is { IsDestroyed: false } child)
                yield return child;
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal UiRect? ChildAt(int index) => Transform.Children[index].SceneObject.Get<UiRect>();

    internal UiRect? ShownChildAt(int index) =>
        Transform.Children[index].SceneObject is { IsActive: true, IsDestroyed: false } child
            ? child.Get<UiRect>()
            : null;

    protected override void OnParentChanged() => FollowTransform();

    private void Change(ref Vector2 field, Vector2 value)
    {
        FollowTransform();
        if (field == value)
            return;
        field = value;
        Place();
    }

    private void FollowTransform()
    {
        var hasMoved = LocalPosition != _placedAt;
        if (!hasMoved && Transform.Parent == _placedUnder)
            return;
        if (Transform.Parent != _placedUnder)
        {
            _placedUnder = Transform.Parent;
            _parent = _placedUnder?.SceneObject.Get<UiRect>();
            _anchorPoint = AnchorPointIn(_parent?.Rect ?? default);
        }
        if (hasMoved)
            _anchoredPosition = LocalPosition - _anchorPoint;
        Place();
    }

    private void Place()
    {
        var room = _parent?.Rect ?? default;
        _anchorPoint = AnchorPointIn(room);
        _placedAt = _anchorPoint + _anchoredPosition;
        Transform.LocalPosition = new Vector3(_placedAt, 0);

        var size = room.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        var rect = new Rect(-size * _pivot, size * (Vector2.One - _pivot));
        if (rect == _rect)
            return;
        _rect = rect;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = ChildAt(i);
            child?.FollowTransform();
            child?.Place();
        }
    }

    private Vector2 AnchorPointIn(Rect room) => room.At(_anchorMin + (_anchorMax - _anchorMin) * _pivot);
}
