/*
 * Plays the story forward in the save alone, without battles, and stops to show the map along the
 * way. Each campaign gains a team, then its islands are marked as won one by one, with the map
 * reopened part-way. The wins stay, so the second campaign is seen with the first complete.
 */
namespace Shoreward.Harness;

/// <summary>Shows the map of a new player, of one half-way through each campaign, and its endless page.</summary>
public static class MapTour
{
    public static IEnumerable<string> Walk(TestGame game)
    {
        var map = Shortcut.UI.GetWindow<MapWindow>(WindowID.Map)!;
        yield return "new";

        foreach (var (campaign, chart) in Shortcut.Config.Map.Campaigns.Index())
        {
            TestGame.NewTeam(DefenderID.Pike, commander: Enum.GetValues<CommanderID>()[4 + campaign]);
            foreach (var (index, island) in chart.Islands.Index())
            {
                // The stop comes before this island is won: three wins in the first campaign, five
                // in the second.
                if (index == 3 + campaign * 2)
                {
                    Shortcut.UI.RequestHideWindow(WindowID.Map);
                    map.PrepareHome();
                    Shortcut.UI.RequestOpenWindow(WindowID.Map);
                    yield return $"campaign-{campaign + 1}";
                }
                Progress.data.map.OnStoryBattleEnd(campaign, island.Island.Id, isWin: true);
            }
            if (campaign != 1)
                continue;
            map._endlessTab.Click();
            yield return "endless";
        }
    }
}
