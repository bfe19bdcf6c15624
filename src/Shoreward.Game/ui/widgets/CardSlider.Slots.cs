namespace Orvek.CardSlider;

// Slots are numbered from the view's left edge and go on past both ends. The focus slot has a wider gap at each side.
public sealed partial class CardSlider
{
    private float _pointerFocusBefore;
    private float _pointerFocusAfter;
    private int _focusIndexBefore;
    private int _focusIndexAfter;
    private float _dCardNormal;
    private float _dCardBig;

    public float IndexToPointer(int index) =>
        index < _focusIndexBefore ? _pointerFocusBefore - _dCardNormal * (_focusIndexBefore - index)
        : index > _focusIndexAfter ? _pointerFocusAfter + _dCardNormal * (index - _focusIndexAfter)
        : _pointerFocusBefore + _dCardBig * (index - _focusIndexBefore);

    /// <summary>The slot at the pointer, or the last one before it.</summary>
    public int PointerToIndex(float pointer) =>
        float.IsNaN(pointer) ? 0
        : pointer < _pointerFocusBefore ? _focusIndexBefore + SlotsIn(pointer - _pointerFocusBefore, _dCardNormal)
        : pointer > _pointerFocusAfter ? _focusIndexAfter + SlotsIn(pointer - _pointerFocusAfter, _dCardNormal)
        : _focusIndexBefore + SlotsIn(pointer - _pointerFocusBefore, _dCardBig);

    /// <summary>The slots in which the first card may come to rest.</summary>
    public (int Min, int Max) GetMinMaxFirstIndexHasCard() =>
        _bigFocus ? (_focusIndex - _numberCard + 1, _focusIndex) : (Math.Min(0, _numberCardInView - _numberCard), 0);

    private static int SlotsIn(float length, float slot) => (int)MathF.Floor(length / slot);

    private void MeasureSlots()
    {
        if (!_bigFocus)
            _bigDistance = _normalDistance;
        _cardSize = GetCardSize();
        _cardSize_1 = 1 / _cardSize;
        _viewSize = _cardSize * _numberCardInView + _bigDistance * 2 + _normalDistance * (_numberCardInView - 3);
        (_dCardNormal, _dCardBig) = (_cardSize + _normalDistance, _cardSize + _bigDistance);
        (_focusIndexBefore, _focusIndexAfter) = (_focusIndex - 1, _focusIndex + 1);
        _pointerFocusBefore = _dCardNormal * _focusIndexBefore;
        _pointerFocusAfter = _pointerFocusBefore + _dCardBig * 2;
    }

    private int NearestIndex()
    {
        var pointer = GetCurrentPointer();
        var index = PointerToIndex(pointer);
        return pointer - IndexToPointer(index) < IndexToPointer(index + 1) - pointer ? index : index + 1;
    }

    private int Confine(int firstIndex)
    {
        var (min, max) = GetMinMaxFirstIndexHasCard();
        return Math.Min(Math.Max(firstIndex, min), max);
    }
}
