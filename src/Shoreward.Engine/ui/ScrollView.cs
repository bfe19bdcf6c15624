namespace Shoreward.Engine;

[Flags]
public enum ScrollAxes
{
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

/// <summary>What happens when a scroll view's content reaches its end.</summary>
public enum ScrollMovement
{
    Elastic,
    Clamped,
    Unrestricted,
}

/// <summary>
/// A window onto larger content, which hangs from its top-left corner and follows drags, flings and the wheel on
/// real time. Children are added to <see cref="Content"/>, which fits its layout, if it is given one.
/// </summary>
public class ScrollView : Image, IPressTarget, IDragTarget, IWheelTarget
{
    private const float SpeedLeftAfterASecond = 0.135f;
    private const float RestingSpeed = 1;
    private const float SpringRate = 14;
    private const float OverdragResistance = 0.35f;

    private long? _finger;
    private Vector2 _unresistedPosition;
    private Vector2 _lastPosition;

    public ScrollView(ScrollAxes axes)
    {
        Horizontal = axes.HasFlag(ScrollAxes.Horizontal);
        Vertical = axes.HasFlag(ScrollAxes.Vertical);
        BlocksPointer = true;

        Content = new UiRect { Fit = Fit.Both }
            .Named(nameof(Content))
            .At(Anchor.TopLeft);
        if (!Horizontal)
            Content.StretchX();
        if (!Vertical)
            Content.StretchY();
        base.Add(
            Viewport = new UiRect { Content }
                .Named(nameof(Viewport))
                .Stretch()
                .Clipping()
        );
    }

    public UiRect Viewport { get; }

    public UiRect Content { get; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    public ScrollMovement Movement { get; set; }

    /// <summary>Canvas units for one notch of the wheel.</summary>
    public float WheelSensitivity { get; set; } = 120;

    /// <summary>Canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Told the normalised position at the end of each frame in which the content has moved.</summary>
    public Action<Vector2>? ValueChanged { get; set; }

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public Vector2 NormalizedPosition
    {
        get => (Limits.Max - Content.AnchoredPosition) / Vector2.Max(Limits.Size, new Vector2(0.001f));
        set => Content.AnchoredPosition = Limits.Max - value * Limits.Size;
    }

    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Rect Limits
    {
        get
        {
            var hidden = Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);
            return new Rect(new Vector2(-hidden.X, 0), new Vector2(0, hidden.Y));
        }
    }

    public override void Add(UiRect child) => Content.Add(child);

    public void StopMovement() => Velocity = Vector2.Zero;

    void IPressTarget.OnPointerDown(PointerEvent pointer) => StopMovement();

    void IPressTarget.OnPointerUp(PointerEvent pointer) { }

    void IDragTarget.OnBeginDrag(PointerEvent pointer)
    {
        _finger ??= pointer.Finger;
        _unresistedPosition = Content.AnchoredPosition;
        StopMovement();
    }

    void IDragTarget.OnDrag(PointerEvent pointer)
    {
        if (pointer.Finger != _finger || !Matrix3x2.Invert(Viewport.ToScreen, out var toLocal))
            return;
        _unresistedPosition += Vector2.TransformNormal(pointer.Delta, toLocal) * FreeAxes;
        var give = Movement == ScrollMovement.Elastic ? OverdragResistance : 0;
        Content.AnchoredPosition = Vector2.Lerp(Confine(_unresistedPosition), _unresistedPosition, give);
    }

    void IDragTarget.OnEndDrag(PointerEvent pointer)
    {
        if (pointer.Finger == _finger)
            _finger = null;
    }

    void IWheelTarget.OnWheel(Vector2 notches)
    {
        if (WheelSensitivity == 0)
            return;
        // Most wheels turn one way only, so that way also moves a view that only scrolls sideways.
        var step = Vertical ? -notches : new Vector2(notches.Y - notches.X, 0);
        Content.AnchoredPosition = Confine(Content.AnchoredPosition + step * FreeAxes * WheelSensitivity);
        StopMovement();
    }

    protected override void OnDisabled()
    {
        _finger = null;
        StopMovement();
    }

    protected override void OnAfterFrame()
    {
        var seconds = Clock.RealDelta;
        if (_finger is null)
            Glide(seconds);
        else if (seconds > 0)
            Velocity = Vector2.Lerp(
                Velocity,
                (Content.AnchoredPosition - _lastPosition) / seconds,
                Math.Min(1, seconds * 20)
            );

        if (Content.AnchoredPosition == _lastPosition)
            return;
        _lastPosition = Content.AnchoredPosition;
        ValueChanged?.Invoke(NormalizedPosition);
    }

    private void Glide(float seconds)
    {
        Velocity *= FreeAxes * MathF.Pow(SpeedLeftAfterASecond, seconds);
        if (Velocity.Length() < RestingSpeed)
            StopMovement();

        var position = Content.AnchoredPosition + Velocity * seconds;
        var confined = Confine(position);
        if (confined != position)
        {
            var springs = Movement == ScrollMovement.Elastic && Vector2.Distance(confined, position) > 0.1f;
            var left = springs ? MathF.Exp(-SpringRate * seconds) : 0;
            position = Vector2.Lerp(confined, position, left);
            Velocity *= left;
        }
        Content.AnchoredPosition = position;
    }

    private Vector2 Confine(Vector2 position) =>
        Movement == ScrollMovement.Unrestricted ? position : Vector2.Clamp(position, Limits.Min, Limits.Max);
}
