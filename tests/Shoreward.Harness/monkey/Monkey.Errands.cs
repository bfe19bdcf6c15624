namespace Shoreward.Harness;

// The two things that the monkey does on purpose: setting sail, and finding its way back to the map.
internal sealed partial class Monkey
{
    private const float SecondsToGetHome = 90;

    private static readonly string[] _waysOut =
    [
        "ui/ok",
        "ui/yes",
        "close",
        "ui/continue",
        "ui/pause-exit",
        "ui/back",
        "back",
        "pause",
    ];

    private static MapWindow Map => Shortcut.UI.GetWindow<MapWindow>(WindowID.Map)!;

    private bool IsHome =>
        _game.IsOpen(WindowID.Map) && !_game.Manager.IsInTransition && Shortcut.Tutorial.Step is null && IsMapClear;

    private bool IsMapClear => ButtonsInReach().Exists(button => button.Name == "settings");

    /// <summary>Does what a player who wants the map back would do, and fails if that does not bring it.</summary>
    public void GoHome()
    {
        _game.Host.ScreenSize = _windowSizes[0];
        _paws.LiftThumb();
        _paws.Press(KeyboardKey.F5);
        for (var deadline = Clock.RealTime + SecondsToGetHome; !IsHome; _paws.Rest(0.4f))
        {
            if (Clock.RealTime > deadline)
                throw new MonkeyFailure(
                    $"There is no way back to the map; in reach: {string.Join(", ", ButtonsInReach().Select(KindOf))}"
                );
            if (!_waysOut.Any(name => TryPress(ButtonsInReach().Find(button => button.Name == name))))
                TryAnything();
        }
    }

    /// <summary>Opens each window on the map's shelf in turn, and comes back from it.</summary>
    public void Browse()
    {
        foreach (var name in (string[])["codex", "shop", "upgrade", "settings"])
        {
            TryPress(ButtonsInReach().Find(button => button.Name == name));
            _paws.Rest(1);
            GoHome();
        }
    }

    /// <summary>From the map into a battle of some seconds on an island, and back.</summary>
    public void Raid(string islandID, float seconds)
    {
        SailTo(OpenIslands().Single(island => island.Metadata.IslandId == islandID));
        _paws.RestUntil(() => _game.IsOpen(WindowID.Deploy), 10);
        Deploy();
        _paws.RestUntil(() => IsFighting, 10);
        for (var end = Clock.Time + seconds; Clock.Time < end && IsFighting; )
            Fight();
        GoHome();
    }

    // With no way out in reach the game is loading, or the tutorial wants something done first.
    private void TryAnything()
    {
        if (!IsFighting)
        {
            _paws.Tap(SomeButton());
            return;
        }
        _paws.Drag(Screen.Size * 0.4f, Screen.Size * 0.6f);
        _paws.TurnWheel(Screen.Size / 2);
        if (IsFighting)
            Fight();
    }

    private static IEnumerable<IslandButton> OpenIslands() =>
        Enumerable
            .Range(0, Constant.maxCampaign)
            .SelectMany(Map.GetAllCampaignIslands)
            .Where(island => island.State != IslandUIState.NotReached);

    private void SailToEndless()
    {
        if (TryPress(Map._endlessTab) && _game.Shown<EndlessIslandButton>() is [_, ..] islands)
            TryPress(_dice.Pick(islands)._button);
    }

    private void SailTo(IslandButton island)
    {
        var campaign = Enumerable
            .Range(0, Constant.maxCampaign)
            .First(i => Map.GetAllCampaignIslands(i).Contains(island));
        TryPress(Map._campaignTabs._tabButtons[campaign]);
        for (var drags = 0; drags < 30 && island.IsRunning && !TryPress(island.button); drags++)
        {
            var middle = Screen.Size / 2;
            var gap = Math.Clamp(middle.X - island.ScreenRect.Center.X, -middle.X / 2, middle.X / 2);
            _paws.Drag(middle, middle + new Vector2(gap, 0));
        }
        _paws.Rest(0.3f);
        TryPress(_game.FindButton("ui/yes"));
    }
}
