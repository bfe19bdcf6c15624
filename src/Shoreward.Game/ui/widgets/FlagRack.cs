namespace Shoreward.Game;

/// <summary>Controls that sit in a row on a commander's flag. The flag slides behind the card by one place for each that is hidden.</summary>
internal sealed class FlagRack(UiRect flag, UiRect[] units)
{
    private readonly Vector2 _flagStartAnchor = flag.AnchoredPosition;
    private readonly Vector2 _unitStartAnchor = units[^1].AnchoredPosition;
    private readonly Vector2 _unitDistance = units[1].AnchoredPosition - units[0].AnchoredPosition;

    public void Pack()
    {
        var shown = 0;
        for (var i = units.Length - 1; i >= 0; i--)
        {
            if (units[i].SceneObject.IsActive)
                units[i].AnchoredPosition = _unitStartAnchor - shown++ * _unitDistance;
        }

        flag.AnchoredPosition = _flagStartAnchor - (units.Length - shown) * _unitDistance;
    }
}
