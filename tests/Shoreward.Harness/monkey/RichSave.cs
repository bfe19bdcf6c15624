/*
 * Builds an advanced save by starting a game on the given folder, changing its live progress
 * through the progress objects' own event methods, and disposing of the game on return. Balances
 * come first, then new teams, then won islands and the last lesson. The caller's dice settle
 * amounts, teams and gear, but not which islands are won.
 */
namespace Shoreward.Harness;

/// <summary>Writes the save of a player who is well into the game.</summary>
internal static class RichSave
{
    private static readonly DefenderID[] _classes =
    [
        DefenderID.Militia,
        DefenderID.Infantry,
        DefenderID.Archer,
        DefenderID.Pike,
    ];

    private static readonly ItemID[] _castItems = [ItemID.Warhammer, ItemID.Bomb, ItemID.Mines, ItemID.WarHorn];

    public static void Write(string dataFolder, Random dice, int islandsWon, TutorialID lastLesson)
    {
        using var game = TestGame.Start(dataFolder: dataFolder);
        var wallet = Shortcut.Inventory;
        foreach (var currency in Enum.GetValues<CurrencyID>())
            wallet.OnEarn(currency, dice.Pick([3, 40, 400, 50_000]));
        foreach (var chest in Enum.GetValues<ChestID>())
            wallet.OnEarnChestKey(chest, dice.Next(1, 30));
        for (var spare = dice.Next(12); spare > 0; spare--)
            wallet.OnEarn(dice.Pick<ItemID>());

        var recruits = Enum.GetValues<CommanderID>().Where(id => !Progress.data.formation.IsOwnedThisCommander(id));
        // ToList runs the lazy query once, so each chosen recruit gets one team, built before the
        // deployment call below.
        var teams = recruits.Where(_ => !dice.OneIn(3)).Select(id => NewTeam(dice, id).ID).ToList();
        Progress.data.formation.OnTeamDeployed(teams);
        foreach (var team in Progress.data.formation.teams.Where(_ => dice.OneIn(5)))
            team.OnBattleEnd(commanderSurvive: false);

        var story = TestGame.Shipped.Map.Campaigns.SelectMany(
            (chart, campaign) => chart.Islands.Select(charted => (campaign, charted.Island.Id))
        );
        // Wins follow chart order: if the first campaign had ten islands, 12 would take those and
        // two of the next.
        foreach (var (campaign, id) in story.Take(islandsWon))
            Progress.data.map.OnStoryBattleEnd(campaign, id, isWin: true);
        Progress.data.map.OnTutorialShowDone(lastLesson);
    }

    private static ProgressTeam NewTeam(Random dice, CommanderID commander)
    {
        var item = dice.OneIn(4) ? dice.Pick<ItemID>() : dice.Pick(_castItems);
        // Next excludes its bound, so a top level of 5 gives 1 to 5.
        var itemLevel = dice.Next(Shortcut.Config.Upgrades.GetMaxItemLevel(item)) + 1;
        return TestGame.NewTeam(dice.Pick(_classes), dice.Next(1, 4), dice.Next(4), item, itemLevel, commander);
    }
}
