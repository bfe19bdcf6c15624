/*
 * Replays the income of the story without fighting it. EarnEverythingBefore walks the islands in
 * campaign order, pays out their coins and rewards, and after each one lets Shopping choose
 * purchases that Buy carries out. It works on the current save, so a game must have been started
 * first.
 */
namespace Shoreward.Harness;

/// <summary>Gives a new save the army that the story would have paid for by a given island.</summary>
internal static class Veteran
{
    // Nobody saves every house.
    private const float ShareOfCoinsEarned = 0.85f;

    private static IEnumerable<string> StoryOrder =>
        TestGame.Shipped.Map.Campaigns.SelectMany(chart => chart.Islands).Select(charted => charted.Island.Id);

    /// <summary>An endless island is met with the army that its campaign ends with.</summary>
    public static void EarnEverythingBefore(string islandID)
    {
        // The ID is swapped for the campaign's last island, where the walk below stops before that
        // island is paid.
        if (TestGame.Shipped.Map.Campaigns.FirstOrDefault(chart => chart.Endless.Id == islandID) is { } campaign)
            islandID = campaign.Islands[^1].Island.Id;
        var wallet = Shortcut.Inventory;
        foreach (var id in StoryOrder.TakeWhile(id => id != islandID))
        {
            var plan = TestGame.Shipped.Islands.First(island => island.Id == id);
            // Houses worth 100 coins in all pay 85.
            wallet.OnEarn(CurrencyID.Coin, (int)MathF.Round(plan.Houses.Sum(plan.CoinsOf) * ShareOfCoinsEarned));
            var reward = Shortcut.Config.IslandsOutside.GetIsland(ModeID.Story, id)!.Reward;
            if (reward.Type == IslandRewardID.Item)
                wallet.OnEarn(reward.ItemID);
            if (reward.Type == IslandRewardID.Commander)
                Progress.data.formation.CreateNewTeam(reward.CommanderID);
            // Each purchase changes what the team wants next, so Next is asked afresh. It gives
            // null when the top wish is too dear, and the coins left over carry on to the next
            // island.
            while (Shopping.Next() is { } purchase)
                Buy(purchase);
        }
    }

    private static void Buy(Shopping.Purchase purchase)
    {
        var (team, wallet) = (purchase.Team, Shortcut.Inventory);
        if (purchase.Price > 0)
            wallet.OnSpent(CurrencyID.Coin, purchase.Price);
        switch (purchase.Kind)
        {
            case Shopping.Kind.Class:
                team.SetClass(Shopping.ClassFor(team));
                break;
            case Shopping.Kind.ClassLevel:
                team.IncreaseClassLevel();
                break;
            case Shopping.Kind.SkillLevel:
                team.IncreaseSkillLevel();
                break;
            case Shopping.Kind.ItemLevel:
                team.IncreaseItemLevel();
                break;
            case Shopping.Kind.Equip:
                // The ID and level are read from the first bag slot before the wallet is told that
                // this slot was equipped.
                team.SetEquipItem(wallet.items.ids[0], wallet.items.levels[0]);
                wallet.OnEquipItem(0);
                break;
        }
    }
}
