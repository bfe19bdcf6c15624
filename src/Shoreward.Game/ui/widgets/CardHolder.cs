namespace Orvek.CardSlider;

/// <summary>Holds a carousel's cards: those in view, and a shrinking stack at each side for the others.</summary>
public sealed class CardHolder : UiRect
{
    internal readonly UiRect _left;
    internal readonly UiRect _center;
    internal readonly UiRect _right;
    internal int _nPadCard = 2;
    internal float _padSize = 0.1f;
    internal float _padScale = 0.1f;
    private float _cardSize;
    private float _pointerStart;
    private float _pointerEnd;

    public CardHolder() =>
        Children = [_left = new UiRect().Stretch(), _right = new UiRect().Stretch(), _center = new UiRect().Stretch()];

    public UiRect[] Setup(SceneObject sample, int numberCard, float viewSize, float cardSize)
    {
        (_cardSize, _pointerStart, _pointerEnd) = (cardSize, 0, viewSize - cardSize);
        _left.Transform.DestroyChildren();
        _center.Transform.DestroyChildren();
        _right.Transform.DestroyChildren();

        var cards = new UiRect[numberCard];
        for (var i = 0; i < numberCard; i++)
        {
            var card = sample.Copy(_center.Transform);
            card.SetActive(true);
            cards[i] = card.Get<UiRect>()!.Named($"{sample.Name}-{i}").At(Anchor.Left);
        }
        sample.SetActive(false);
        return cards;
    }

    /// <summary>Place the cards in order: the one nearest to the view then ends on top of each stack.</summary>
    public void PlaceCard(UiRect card, float pointer)
    {
        var depth = _cardSize * _nPadCard;
        if (pointer < _pointerStart)
        {
            Stack(card, _left, _pointerStart, -depth * _padSize, (_pointerStart - pointer) / depth);
            card.Transform.MakeLastSibling();
        }
        else if (pointer > _pointerEnd)
        {
            // A card shrinks toward its left edge, so this stack must reach further to show as much.
            Stack(card, _right, _pointerEnd, depth * (_padSize + _padScale), (pointer - _pointerEnd) / depth);
            card.Transform.MakeFirstSibling();
        }
        else if (!float.IsNaN(pointer))
        {
            Put(card, _center, pointer, scale: 1);
        }
    }

    private static void Put(UiRect card, UiRect parent, float x, float scale)
    {
        card.Transform.SetParent(parent.Transform, keepWorldPlacement: false);
        card.AnchoredPosition = card.AnchoredPosition with { X = x };
        card.Transform.LocalScale = new Vector3(scale);
    }

    private void Stack(UiRect card, UiRect parent, float edge, float reach, float howDeep)
    {
        var t = Math.Min(howDeep, 1);
        Put(card, parent, edge + reach * t, scale: 1 - t * _padScale * _nPadCard);
    }
}
