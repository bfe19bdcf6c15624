namespace Shoreward.Harness;

/// <summary>The map of a new player, of one half-way through each campaign, and its endless page.</summary>
internal static class MapShots
{
    private static readonly Vector2[] Sizes = [new(1280, 720), new(1024, 768), new(2560, 1080)];

    [Shots("map")]
    private static void Take(Studio studio)
    {
        using var game = TestGame.Start();
        var map = Shortcut.UI.GetWindow<MapWindow>(WindowID.Map)!;
        SaveAtEverySize("new");

        foreach (var (campaign, chart) in Shortcut.Config.Map.Campaigns.Index())
        {
            TestGame.NewTeam(DefenderID.Pike, commander: Enum.GetValues<CommanderID>()[4 + campaign]);
            foreach (var (index, island) in chart.Islands.Index())
            {
                if (index == 3 + campaign * 2)
                    ShowAfresh($"campaign-{campaign + 1}");
                Progress.data.map.OnStoryBattleEnd(campaign, island.Island.Id, isWin: true);
            }
            if (campaign != 1)
                continue;
            map._endlessTab.Click();
            SaveAtEverySize("endless");
        }

        void ShowAfresh(string name)
        {
            Shortcut.UI.RequestHideWindow(WindowID.Map);
            map.PrepareHome();
            Shortcut.UI.RequestOpenWindow(WindowID.Map);
            SaveAtEverySize(name);
        }

        void SaveAtEverySize(string name)
        {
            foreach (var size in Sizes)
            {
                game.Host.ScreenSize = size;
                game.Run(1);
                studio.Save($"{name}-{size.X}x{size.Y}");
            }
            game.Host.ScreenSize = Sizes[0];
            game.Step();
        }
    }
}
