namespace Shoreward.Engine;

/// <summary>A rule that sizes and places a widget's shown children, one axis at a time.</summary>
public abstract class Layout
{
    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public static Layout Row(float spacing = 0, Insets padding = default, Vector2? align = null) =>
        new StackLayout(0)
        {
            Spacing = spacing,
            Padding = padding,
            Align = align ?? Anchor.Center,
        };

    public static Layout Column(float spacing = 0, Insets padding = default, Vector2? align = null) =>
        new StackLayout(1)
        {
            Spacing = spacing,
            Padding = padding,
            Align = align ?? Anchor.Center,
        };

    /// <summary>The room that the children ask for, padding included.</summary>
    internal abstract float Measure(UiRect owner, int axis);

    internal abstract void Arrange(UiRect owner, int axis);

    private protected static Members MembersOf(UiRect owner) => new(owner);

    /// <summary>Walks the children that take part, without allocating.</summary>
    private protected struct Members(UiRect owner)
    {
        private int _next;

        public UiRect Current { get; private set; } = null!;

        public readonly Members GetEnumerator() => this;

        public bool MoveNext()
        {
            while (_next < owner.Transform.Children.Count)
            {
                if (owner.ShownChildAt(_next++) is { Floats: false } child)
                {
                    Current = child;
                    return true;
                }
            }
            return false;
        }
    }
}
