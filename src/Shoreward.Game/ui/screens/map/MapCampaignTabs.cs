namespace Shoreward.Game;

/// <summary>The strip of campaign banners. Its last one only promises more.</summary>
public sealed class MapCampaignTabs : Row
{
    private readonly CardSlider _cardSlider;
    private readonly Sprite[] _tabSprites;
    internal readonly List<MapCampaignButton> _tabButtons = [];
    private MapWindow _mapWindow = null!;
    private MapCampaignButton? _selecting;

    public MapCampaignTabs(Sprite[] tabSprites)
    {
        _tabSprites = tabSprites;
        Add(
            _cardSlider = new CardSlider(() => new MapCampaignButton())
            {
                _numberCardInView = tabSprites.Length,
                _bigFocus = false,
                _normalDistance = Gap.Tiny,
            }
        );
    }

    public void OnSetup(MapWindow mapWindow)
    {
        (_mapWindow, _selecting) = (mapWindow, null);
        _tabButtons.AddRange(_cardSlider.RuntimeSetup(Constant.maxCampaign + 1).Cast<MapCampaignButton>());
        foreach (var (index, tab) in _tabButtons.Index())
        {
            tab.Setup(index, _tabSprites[index], isLastCampaign: index == Constant.maxCampaign);
            tab.button.Clicked += () => OnTabButtonPressed(index);
        }
        _cardSlider.AfterRuntimeSetup();
    }

    // The map opens on its tab by itself, so nobody hears a press for it.
    public void OnShow() => Select(_mapWindow.LastUnlockCampaign);

    public void OnTabButtonPressed(int index)
    {
        if (Select(index))
            UISounds.Click();
    }

    public void DeactiveAll()
    {
        _selecting = null;
        HangBanners();
    }

    /// <summary>False for a tab that is shown already, or that holds no campaign.</summary>
    private bool Select(int index)
    {
        if (index >= Constant.maxCampaign || _tabButtons[index] == _selecting)
            return false;
        _selecting = _tabButtons[index];
        _mapWindow.OnCampaignTabSelected(index);
        HangBanners();
        return true;
    }

    private void HangBanners()
    {
        foreach (var tab in _tabButtons)
            tab.SetActive(tab == _selecting);
    }
}
