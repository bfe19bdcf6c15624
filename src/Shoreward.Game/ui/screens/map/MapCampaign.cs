/*
 * Holds one campaign's islands and works out which of them are open. The constructor builds the
 * buttons and turns the chart's route indexes into pairs of buttons. Setup must come before any
 * press, as it supplies the window and campaign number that presses are forwarded with.
 * PrepareHome derives the states from saved wins, passes them to the islands and the line drawer,
 * and remembers the furthest open island for SetVisible to return.
 */
namespace Shoreward.Game;

/// <summary>A route between two islands; it can be sailed either way.</summary>
public readonly record struct ConnectIsland(IslandButton first, IslandButton second);

/// <summary>One campaign's islands and the routes between them.</summary>
public sealed class MapCampaign : UiRect
{
    internal readonly MapCampaignLineDrawer _lineDrawer;
    private readonly List<IslandButton> _islands;
    private readonly IslandButton _start;
    private readonly IslandButton _end;
    private readonly List<ConnectIsland> _connectIslands;
    private MapWindow _mapWindow = null!;
    private int _iCampaign;
    private IslandButton _furthestReachedIsland;

    public MapCampaign(CampaignChart chart)
    {
        // The chart's order matters: its first island is the start, and its last one is drawn as
        // the boss's and decides whether the campaign is won.
        _islands = [.. chart.Islands.Select(island => new IslandButton(island, isLast: island == chart.Islands[^1]))];
        (_start, _end) = (_islands[0], _islands[^1]);
        _furthestReachedIsland = _start;
        _connectIslands =
        [
            .. chart.Routes.Select(route => new ConnectIsland(_islands[route.From], _islands[route.To])),
        ];
        Children = [_lineDrawer = new MapCampaignLineDrawer().Stretch(), .. _islands];
    }

    public List<IslandButton> Islands => _islands;
    /// <summary>
    /// Needs a chart of at least two islands.
    /// </summary>
    public string SecondIslandID => _islands[1].Metadata.IslandId;

    public void Setup(MapWindow mapWindow, int iCampaign)
    {
        (_mapWindow, _iCampaign) = (mapWindow, iCampaign);
        foreach (var island in _islands)
            island.Setup(this);
    }

    /// <summary>Shows each island as won, open or locked, and tells whether the last one is won.</summary>
    public bool PrepareHome(bool isUnlocked)
    {
        var states = WorkOutStates(isUnlocked);
        // Going back to the start gives SetVisible an answer even when no island is open, as when
        // all are won or the campaign is locked.
        _furthestReachedIsland = _start;
        foreach (var island in _islands)
        {
            island.PrepareHome(states[island]);
            if (
                states[island] == IslandUIState.Reached
                && island.Transform.Position.X > _furthestReachedIsland.Transform.Position.X
            )
                _furthestReachedIsland = island;
        }
        _lineDrawer.Draw(_islands, states, _connectIslands);
        return states[_end] == IslandUIState.Passed;
    }

    /// <returns>The open island that lies furthest to the right.</returns>
    public IslandButton SetVisible(bool isVisible)
    {
        this.SetActive(isVisible);
        return _furthestReachedIsland;
    }

    public void OnIslandButtonPressed(IslandMetadata metadata) =>
        _mapWindow.OnIslandButtonPressed(_iCampaign, metadata);

    /// <summary>
    /// Opens the direct neighbours of won islands and goes no further. With routes A-B and B-C and
    /// only A won, B becomes Reached and C stays NotReached, because an open island opens nothing
    /// itself.
    /// </summary>
    private Dictionary<IslandButton, IslandUIState> WorkOutStates(bool isUnlocked)
    {
        var states = _islands.ToDictionary(
            island => island,
            island =>
                Progress.data.map.IsIslandPassed(_iCampaign, island.Metadata.IslandId)
                    ? IslandUIState.Passed
                    : IslandUIState.NotReached
        );
        foreach (var (first, second) in _connectIslands)
        {
            if (states[first] == IslandUIState.Passed)
                Reach(second);
            if (states[second] == IslandUIState.Passed)
                Reach(first);
        }
        // The start has no earlier island to open it, so the campaign's own unlocking does.
        if (isUnlocked)
            Reach(_start);
        return states;

        void Reach(IslandButton island)
        {
            // Guards won islands, which would otherwise fall back to Reached when a neighbour is
            // won too.
            if (states[island] == IslandUIState.NotReached)
                states[island] = IslandUIState.Reached;
        }
    }
}
