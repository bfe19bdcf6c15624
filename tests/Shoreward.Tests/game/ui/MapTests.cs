/*
 * Checks the map window: which islands are open, how routes and arrows are drawn, what taps do,
 * and which map configurations are refused. Most tests call Win first, which records victories in
 * the global progress and then refreshes the home screen, because the map does not have to follow
 * a record made behind its back. They then read the states from the window's own islands.
 */
namespace Shoreward.Tests;

public class MapTests
{
    private static MapWindow Map => Shortcut.UI.GetWindow<MapWindow>(WindowID.Map)!;

    // One letter an island: Won, Open or locked.
    [Theory]
    [InlineData(new int[0], "O.........", 0)]
    [InlineData(new[] { 0, 1 }, "WWOO......", 2)]
    [InlineData(new[] { 0, 1, 2, 4 }, "WWWOWOO...", 4)]
    [InlineData(new[] { 4 }, "O.OOWOO...", 4)]
    public void WinsOpenTheNeighboursAndArrowsLeadToThem(int[] won, string states, int arrows)
    {
        using var game = TestGame.Start();
        Win(game, campaign: 0, won);

        // The state's number picks the letter, so this relies on the order passed, reached, not
        // reached. Winning only island 4 gives "O.OOWOO...": its neighbours 2, 3, 5 and 6 open,
        // with an arrow to each, while island 0 is open from the start and has none.
        Assert.Equal(states, string.Concat(Map.GetAllCampaignIslands(0).Select(island => "WO."[(int)island.State])));
        Assert.Equal(arrows, Map._campaigns[0]._lineDrawer._arrowHoler.Count(arrow => arrow.SceneObject.IsActive));
        Assert.All(Map.GetAllCampaignIslands(1), island => Assert.Equal(IslandUIState.NotReached, island.State));
    }

    [Fact]
    public void BeatingABossOpensTheNextCampaignAndItsEndlessIsland()
    {
        using var game = TestGame.Start();
        // Index 9 is the last of the campaign's ten islands, the boss.
        Win(game, campaign: 0, 9);

        Assert.Equal([false, true, false, false], Map._campaigns.Select(campaign => campaign.SceneObject.IsActive));
        Assert.Equal(IslandUIState.Reached, Map.GetAllCampaignIslands(1)[0].State);

        game.Tap(Map._endlessTab);
        var endless = Map._endless._islands;
        // An endless island can be played once its campaign is open, so the first two are and the
        // others show an unlock text instead.
        Assert.Equal([true, true, false, false], endless.Select(island => island._button.SceneObject.IsActiveInTree));
        Assert.EndsWith(" 3", endless[2]._unlockTxt.Text);
        // The rewards are joined by four spaces; splitting them shows that none is listed twice.
        Assert.Distinct(endless[0]._rewardTxt.Text.Split("    "));

        game.Tap(endless[1]._button);
        Assert.Equal(("amber-endless", true), (Shortcut.BattleInfo.IslandID, Shortcut.BattleInfo.IsEndlessFirstDay));
    }

    [Fact]
    public void ALockedIslandIgnoresTapsAWonOneAsksAndAnOpenOneLoadsOnce()
    {
        using var game = TestGame.Start();
        Win(game, campaign: 0, 0);
        var islands = Map.GetAllCampaignIslands(0);

        game.Tap(islands[2]);
        // A won island asks before it is replayed, and answering no must leave the player at home.
        game.Tap(islands[0]);
        Assert.True(Shortcut.Noti.confirm.SceneObject.IsActive);
        Shortcut.Noti.confirm.NoBtnPressed();
        Assert.True(game.Manager.IsInHome);

        game.Tap(islands[1]);
        var battle = Shortcut.BattleInfo;
        // Clicks the button directly while the battle is already loading. A second load would
        // replace the battle info, which the check for the same object would notice.
        islands[1].button.Click();
        game.RunUntil(() => game.IsOpen(WindowID.Deploy));

        Assert.Same(battle, Shortcut.BattleInfo);
        Assert.Equal("meadow-02", battle.IslandID);
    }

    [Fact]
    public void TheMapOpensOnTheFurthestIslandAndTheUnchartedTabDoesNothing()
    {
        using var game = TestGame.Start();
        Win(game, campaign: 0, 0, 1, 2, 4);

        // The last tab must leave the view alone, so the furthest open island, index 6 after
        // winning 4, stays in the middle of the screen to within a point.
        game.Tap(Map._campaignTabs._tabButtons[^1]);

        Assert.Equal(Screen.Width / 2f, Map.GetAllCampaignIslands(0)[6].Transform.Position.X, 1f);
    }

    [Fact]
    public void RoutesStayOnTheirIslandsWhenTheWindowChangesShape()
    {
        using var game = TestGame.Start();
        // The new size takes effect in the next frame, so a step is needed before anything is
        // measured.
        game.Host.ScreenSize = new Vector2(1024, 768);
        game.Step();

        var islands = Map.GetAllCampaignIslands(0);
        var route = Map._campaigns[0]._lineDrawer._lineHolder.First(line => line.SceneObject.IsActive);
        // The first active route runs from island 0 to island 1, so the right end of its line,
        // taken to world space, must lie on island 1.
        var end = route.Transform.ToWorld(new Vector3(route.Rect.At(Anchor.Right), 0));

        Assert.Equal(0, Vector3.Distance(islands[1].Transform.Position, end), 0.1f);
    }

    [Fact]
    public void EveryIslandNotYetWonCanPreviewItsReward()
    {
        using var game = TestGame.Start();
        Win(game, campaign: 0, 0);
        var islands = Map._campaigns.SelectMany(campaign => campaign.Islands).ToList();
        Assert.All(islands, island => Assert.True(island._reward.SceneObject.IsActive, island.Metadata.IslandId));

        foreach (var island in islands)
        {
            // The button is there on a won island too, but opens the preview only where the island
            // is not yet passed.
            island._reward.Click();
            Assert.Equal(island.State != IslandUIState.Passed, Shortcut.Noti.reward.SceneObject.IsActive);
            // Closes the preview so that the next island's check does not see this one.
            Shortcut.Noti.reward.Hide();
        }
    }

    [Fact]
    public void TheShopBadgeGoesWhenTheLastGiftIsClaimed()
    {
        using var game = TestGame.Start();
        Assert.True(Map._dailyRewardNofity.SceneObject.IsActive);

        Progress.data.shop.GetDailyReward();
        Progress.data.shop.DailyOnUserClaimedReward();
        // The badge stays until the free gift and each of the day's ad gifts have been claimed.
        for (var i = 0; i < Shortcut.Config.Shop.Daily.NumberAdPerDay; i++)
            Progress.data.shop.DailyOnUserClaimedRewardAd();

        Assert.False(Map._dailyRewardNofity.SceneObject.IsActive);
    }

    /// <summary>
    /// Each case spoils one piece of the shipped map: a route from an island listed later, no route
    /// at all, an endless island that does not exist, and an unknown name. If the piece were no
    /// longer in the file, nothing would be replaced and the test would fail for want of an error.
    /// </summary>
    [Theory]
    [InlineData("[\"meadow-01\"]", "[\"meadow-09\"]", "not listed before it")]
    [InlineData("[\"meadow-01\"]", "[]", "no route leads to meadow-02")]
    [InlineData("frost-endless", "frost-nowhere", "no island frost-nowhere")]
    [InlineData("\"banner\"", "\"flag\"", "flag")]
    public void ABrokenChartIsRefused(string sound, string broken, string complaint)
    {
        var json = ContentFolder.Shipped.ReadText("config/map.json").Replace(sound, broken);

        var error = Assert.Throws<ContentException>(() => MapContent.Parse(TestGame.Shipped.Catalog, json));

        Assert.Contains(complaint, error.Message);
    }

    /// <summary>Records wins, and shows the map as a return home would.</summary>
    private static void Win(TestGame game, int campaign, params int[] islands)
    {
        // Indexes count within the campaign. With none given, the map is only refreshed.
        foreach (var index in islands)
            Progress.data.map.OnStoryBattleEnd(
                campaign,
                Map.GetAllCampaignIslands(campaign)[index].Metadata.IslandId,
                isWin: true
            );
        Shortcut.UI.UiFrame.ReActiveGroup(GroupID.Home);
        Map.PrepareHome();
        Shortcut.UI.OnEnterHome();
        game.Step();
    }
}
