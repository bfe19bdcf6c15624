namespace Orvek.CardSlider;

/// <summary>Tells a carousel when a drag of its scroll view begins and ends.</summary>
public sealed class DragListener : SceneComponent, IDragTarget
{
    internal CardSlider? _cardSlider;

    public CardEvent? onBeginDrag;
    public CardEvent? onEndDrag;

    public void Setup(CardSlider cardSlider)
    {
        _cardSlider = cardSlider;
        onBeginDrag = onEndDrag = null;
    }

    void IDragTarget.OnBeginDrag(PointerEvent pointer) => onBeginDrag?.Invoke(pointer);

    void IDragTarget.OnDrag(PointerEvent pointer) { }

    void IDragTarget.OnEndDrag(PointerEvent pointer) => onEndDrag?.Invoke(pointer);
}
