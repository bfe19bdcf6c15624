namespace Orvek.CardSlider;

/// <summary>
/// A carousel of cards that snaps to its slots. A pointer is an x along the view, from its left edge; the scroll
/// view's empty content is the pointer of the first card, and the cards follow it.
/// </summary>
public sealed partial class CardSlider : UiRect
{
    private const int _noneIndex = int.MinValue;
    private const float SnapDelay = 0.15f;
    private const float SnapDuration = 0.15f;

    internal readonly ScrollView _scrollRect;
    internal readonly DragListener _dragListener = new();
    internal readonly CardHolder _cardHolder;
    internal readonly SceneObject _cardSample;
    internal int _numberCardInView = 4;
    internal float _normalDistance = 50;
    internal int _focusIndex = 1;
    internal bool _bigFocus = true;
    internal float _bigDistance = 100;
    private int _numberCard;
    private UiRect[] _cards = [];
    private readonly UiRect _scrollView;
    private readonly UiRect _content;
    private float _viewSize;
    private float _cardSize;
    private Routine? _ieClamp;
    private float[] _cardsInOut = [];
    private float _cardSize_1;

    /// <summary>Told after every placement how much of each card lies inside the view, from 0 to 1.</summary>
    public ArrayFloatEvent? onScrollValueChanged;

    /// <summary>Told the index of the card that snapping is bringing to the focus slot.</summary>
    public IntEvent? onScrollClamping;

    /// <param name="makeCard">Builds one card: a button of a fixed size.</param>
    public CardSlider(Func<UiRect> makeCard)
    {
        var sample = Sample.Of(makeCard);
        _cardSample = sample.SceneObject;
        _scrollView = _scrollRect = new ScrollView(ScrollAxes.Horizontal) { WheelSensitivity = 0 }
            .StretchY()
            .With(_dragListener);
        _content = _scrollRect.Content;
        _scrollRect.Viewport.ClipsChildren = false;
        _scrollRect.Viewport.Add(_cardHolder = new CardHolder().Stretch());
        SizeDelta = sample.Size;
        Children = [_scrollRect, sample];
    }

    /// <summary>Makes new cards for the caller to fill, and sizes the carousel to its view.</summary>
    public UiRect[] RuntimeSetup(int numberCard)
    {
        _numberCard = numberCard;
        _scrollRect.Movement = ScrollMovement.Unrestricted;
        _dragListener.Setup(this);
        if (!_scrollRect.Horizontal || _scrollRect.Vertical)
            Log.Error("Setting for ScrollRect fail!");

        MeasureSlots();
        this.Wide(_viewSize);
        _scrollView.Wide(_viewSize);
        _content.Wide(_viewSize);
        _cardsInOut = new float[numberCard];

        _scrollRect.ValueChanged = OnScrollValueChanged;
        _dragListener.onBeginDrag = OnBeginDrag;
        _dragListener.onEndDrag = OnEndDrag;

        _cards = _cardHolder.Setup(_cardSample, numberCard, _viewSize, _cardSize);
        foreach (var (index, card) in _cards.Index())
        {
            if (card.SceneObject.GetBelow<Button>() is { } button)
                button.Clicked = () => OnCardBtnPressed(index);
            else
                Log.Error("Card setup fail!");
        }
        return _cards;
    }

    public void AfterRuntimeSetup() => OnScrollValueChanged(default);

    public void TurnDragOnOff(bool isOn) => _scrollRect.Horizontal = isOn;

    public float GetCardSize() => _cardSample.Get<UiRect>()!.Size.X;

    public float GetCurrentPointer() => _content.AnchoredPosition.X;

    public void OnScrollValueChanged(Vector2 _)
    {
        var pointer = GetCurrentPointer();
        var first = PointerToIndex(pointer);
        var (from, to) = (IndexToPointer(first), IndexToPointer(first + 1));
        var progress = from == to ? 0 : Math.Clamp((pointer - from) / (to - from), 0, 1);

        for (var i = 0; i < _cards.Length; i++)
        {
            var at = float.Lerp(IndexToPointer(first + i), IndexToPointer(first + i + 1), progress);
            _cardHolder.PlaceCard(_cards[i], at);
            _cardsInOut[i] = Math.Clamp(Math.Min(at + _cardSize, _viewSize - at) * _cardSize_1, 0, 1);
        }
        onScrollValueChanged?.Invoke(_cardsInOut);
    }

    public void OnBeginDrag(PointerEvent _) => _ieClamp?.Stop();

    public void OnEndDrag(PointerEvent _) => SnapTo(_noneIndex);

    public void OnCardBtnPressed(int iCard) => SnapTo(_focusIndex - iCard);

    // Leaving the screen in mid-slide would otherwise strand the cards between slots, or off the view altogether.
    protected override void OnDisabled()
    {
        if (_numberCard > 0)
            _content.AnchoredPosition = RestingPlace(Confine(NearestIndex()));
    }

    private void SnapTo(int firstIndexHasCard)
    {
        _ieClamp?.Stop();
        _ieClamp = StartRoutine(IEClamp(firstIndexHasCard));
    }

    private IEnumerable<Resume> IEClamp(int firstIndexHasCard)
    {
        if (firstIndexHasCard == _noneIndex)
        {
            yield return Resume.After(SnapDelay);
            firstIndexHasCard = NearestIndex();
        }
        firstIndexHasCard = Confine(firstIndexHasCard);

        var target = RestingPlace(firstIndexHasCard);
        _scrollRect.StopMovement();
        var speed = Math.Abs(target.X - GetCurrentPointer()) / SnapDuration;
        onScrollClamping?.Invoke(_focusIndex - firstIndexHasCard);

        while (Math.Abs(target.X - GetCurrentPointer()) is > 0.00001f and var left)
        {
            var step = speed * Clock.Delta;
            _content.AnchoredPosition =
                step >= left ? target : Vector2.Lerp(_content.AnchoredPosition, target, step / left);
            yield return Resume.NextFrame;
        }
    }

    private Vector2 RestingPlace(int firstIndex) => _content.AnchoredPosition with { X = IndexToPointer(firstIndex) };
}
