namespace Shoreward.Harness;

/// <summary>
/// For tuning islands: plays each one a few times, with orders and without, using the army that the islands before it
/// would have paid for. It takes short cuts through the menus that the campaign command does not.
/// </summary>
internal static class TrialCommand
{
    private const int Seeds = 3;
    private const int MostEndlessDays = 60;

    // Nobody saves every house.
    private const float ShareOfCoinsEarned = 0.85f;

    private static IEnumerable<string> StoryOrder =>
        TestGame.Shipped.Map.Campaigns.SelectMany(chart => chart.Islands).Select(charted => charted.Island.Id);

    public static int Run(string prefix)
    {
        foreach (
            var island in TestGame.Shipped.Islands.Where(island =>
                island.Id.StartsWith(prefix, StringComparison.Ordinal)
            )
        )
        {
            for (var seed = 1; seed <= Seeds; seed++)
            {
                var (army, played) = Play(island.Id, seed, givesOrders: true);
                Console.WriteLine(
                    $"{island.Id, -15}{played}   | no orders: {Play(island.Id, seed, givesOrders: false).Outcome}   {(seed == 1 ? army : "")}"
                );
            }
        }
        return 0;
    }

    private static (string Army, string Outcome) Play(string islandID, int seed, bool givesOrders)
    {
        using var game = TestGame.Start(seed);
        var isEndless = islandID.EndsWith("-endless", StringComparison.Ordinal);
        EarnEverythingBefore(isEndless ? islandID.Replace("endless", "10") : islandID);
        var army = string.Join(
            ' ',
            Shopping.Army.Select(team =>
                $"{team.classID}{team.classLevel}/{team.skillLevel}{(team.hasItem ? $"+{team.itemID}" : "")}"
            )
        );

        game.EnterBattle(islandID);
        BattleResult result;
        do
        {
            game.Deploy([.. Shopping.Army.ExceptBy(game.Battlefield.DefenseSide.deadTeams, team => team.ID)]);
            result = BattleResult.Fight(game, givesOrders);
        } while (isEndless && result.IsWon && Shortcut.BattleInfo.Day < MostEndlessDays);

        foreach (var line in BattleResult.TakeProblems(game).Distinct().Take(3))
            Console.WriteLine($"  ! {line}");
        return (army, isEndless ? $"day {Shortcut.BattleInfo.Day, 2}" : result.ToString());
    }

    private static void EarnEverythingBefore(string islandID)
    {
        var wallet = Shortcut.Inventory;
        foreach (var id in StoryOrder.TakeWhile(id => id != islandID))
        {
            var plan = TestGame.Shipped.Islands.Concat(TestGame.Shipped.StandIns).First(island => island.Id == id);
            wallet.OnEarn(CurrencyID.Coin, (int)MathF.Round(plan.Houses.Sum(plan.CoinsOf) * ShareOfCoinsEarned));
            var reward = Shortcut.Config.IslandsOutside.GetIsland(ModeID.Story, id)!.Reward;
            if (reward.Type == IslandRewardID.Item)
                wallet.OnEarn(reward.ItemID);
            if (reward.Type == IslandRewardID.Commander)
                Progress.data.formation.CreateNewTeam(reward.CommanderID);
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
                team.SetEquipItem(wallet.items.ids[0], wallet.items.levels[0]);
                wallet.OnEquipItem(0);
                break;
        }
    }
}
