namespace Shoreward.Game;

/// <summary>The measurements of a trial card slider, kept with the scroll view that they were tried on.</summary>
public sealed class CardSliderTest : SceneComponent
{
    internal ScrollView _scrollRect = null!;
    internal int _nCard = 5;
    internal int _centerIndex = 1;
    internal float _cardNormal = 200;
    internal float _cardCenter = 400;

    /// <summary>Does nothing: the slider lays out its own cards.</summary>
    public void BuildLayout() { }
}
