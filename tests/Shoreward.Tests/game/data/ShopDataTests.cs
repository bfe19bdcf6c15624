/*
 * Checks the odds of a commander chest and the daily gift's calendar. The odds test fills a chest
 * by hand and reads the chances before and after the commanders are owned. The gift tests claim
 * through ClaimTheGift, then move the host's clock forwards or back and look at when the gift
 * returns.
 */
namespace Shoreward.Tests;

public class ShopDataTests
{
    [Fact]
    public void WhatIsOwnedKeepsASmallChanceUntilEverythingIs()
    {
        using var run = new DataRun();
        var chest = new ChestConfig
        {
            _chestID = ChestID.Commander,
            _commanders = new()
            {
                [CommanderID.CommanderBasic0] = 10,
                [CommanderID.Commander0] = 10,
                [CommanderID.Commander1] = 20,
            },
        };
        // CommanderBasic0 is owned from the start and keeps 2%. The other 98% is shared 10 to 20:
        // 0.98 / 3 = 0.327 and twice that, 0.653.
        Assert.Equal([0.02f, 0.327f, 0.653f], Odds());

        run.Data.formation.CreateNewTeam(CommanderID.Commander0);
        run.Data.formation.CreateNewTeam(CommanderID.Commander1);
        // With everything owned the plain weights count again: 10, 10 and 20 out of 40.
        Assert.Equal([0.25f, 0.25f, 0.5f], Odds());

        float[] Odds() => [.. chest.GetIDQuantitysPercents().percents.Select(chance => MathF.Round(chance, 3))];
    }

    [Fact]
    public void AGiftDayRunsFromMidnightToMidnight()
    {
        using var run = new DataRun();
        var shop = ClaimTheGift(run, new DateTime(2030, 6, 1, 0, 1, 0));
        for (var i = 0; i < run.Config.Shop.Daily.NumberAdPerDay; i++)
        {
            Assert.True(shop.IsDailyRewardAvailable());
            shop.DailyOnUserClaimedRewardAd();
        }
        run.Events.Clear();

        run.Host.Now = new DateTime(2030, 6, 1, 23, 59, 0);
        Assert.Equal((false, true), (shop.IsDailyRewardAvailable(), shop.GetDailyReward().claimed));
        Assert.Empty(run.Events);

        // Two minutes on it is 00:01 the next day, though less than 24 hours have passed since the
        // claim. Both the gift and the ad count start again, with a single event.
        run.Host.Now += TimeSpan.FromMinutes(2);
        Assert.True(shop.IsDailyRewardAvailable());
        Assert.True(shop.GetDailyReward() is (_, claimed: false, _, adClaimed: 0));
        Assert.Equal([EventID.DailyRewardChange], run.Events);
    }

    [Fact]
    public void AClockPutBackHoldsTheNextGiftDayBackOnlyToTheNextMidnight()
    {
        using var run = new DataRun();
        var shop = ClaimTheGift(run, new DateTime(2030, 6, 20, 9, 0, 0));

        run.Host.Now = new DateTime(2030, 6, 1, 9, 0, 0);
        Assert.True(shop.GetDailyReward().claimed);

        // Waiting for the claimed day to pass would hold the gift back until 21 June; one midnight
        // on the corrected clock is enough.
        run.Host.Now = new DateTime(2030, 6, 2, 0, 1, 0);
        Assert.False(shop.GetDailyReward().claimed);
    }

    private static ShopProgress ClaimTheGift(DataRun run, DateTime at)
    {
        var shop = run.Data.shop;
        run.Host.Now = at;
        // Asking first lets the gift day refresh at this time, so that the claim counts for this
        // day.
        shop.GetDailyReward();
        shop.DailyOnUserClaimedReward();
        return shop;
    }
}
