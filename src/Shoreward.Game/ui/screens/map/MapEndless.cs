namespace Shoreward.Game;

/// <summary>The endless islands, one for each campaign, which opens it.</summary>
public sealed class MapEndless : Column
{
    internal readonly List<EndlessIslandButton> _islands;
    internal MapWindow? _mapWindow;

    public MapEndless(IEnumerable<IslandLink> islands)
        : base(spacing: Gap.Medium)
    {
        _islands = [.. islands.Select(island => new EndlessIslandButton(island))];
        Children =
        [
            new Label(Style.Light with { Serif = true, Size = 38 }) { Term = "ui/map-endless-intro" },
            new Row(spacing: Gap.Large).Holding([.. _islands]),
        ];
    }

    // The panel follows the window by its anchors, so there is nothing to size here.
    public void Setup(MapWindow mapWindow) => _mapWindow = mapWindow;

    public void PrepareHome(bool[] campaignUnlocked)
    {
        foreach (var (index, island) in _islands.Index())
            island.PrepareHome(this, index, campaignUnlocked[index]);
    }

    public void SetVisible(bool isVisible) => this.SetActive(isVisible);

    public void ExitBtnPressed()
    {
        SetVisible(false);
        UISounds.Click();
    }

    public void OnIslandBtnPressed(IslandMetadata metadata)
    {
        GameManager.Ins.LoadBattleFromHome(new BattleInfo(metadata)).Forget();
        UISounds.Click();
    }
}
