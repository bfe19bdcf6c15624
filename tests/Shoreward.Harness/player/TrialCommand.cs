/*
 * Prints a line for each island and seed with the outcome of two runs, one with orders and one
 * without. Run picks the islands whose ID starts with the prefix and calls Play twice per seed.
 * Each Play starts its own game, has Veteran earn and spend the coins, then fights through
 * BattleResult. Problems from all runs add up in a static count, which decides the exit code.
 */
namespace Shoreward.Harness;

/// <summary>
/// For tuning islands: plays each one a few times, with orders and without, using the army that the islands before it
/// would have paid for. It takes short cuts through the menus that the campaign command does not.
/// </summary>
internal static class TrialCommand
{
    private const int Seeds = 3;
    private const int MostEndlessDays = 60;
    private static int _problems;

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
        return _problems == 0 ? 0 : 1;
    }

    private static (string Army, string Outcome) Play(string islandID, int seed, bool givesOrders)
    {
        using var game = TestGame.Start(seed);
        var isEndless = islandID.EndsWith("-endless", StringComparison.Ordinal);
        Veteran.EarnEverythingBefore(islandID);
        var army = string.Join(
            ' ',
            Shopping.Army.Select(team =>
                $"{team.classID}{team.classLevel}/{team.skillLevel}{(team.hasItem ? $"+{team.itemID}" : "")}"
            )
        );

        game.EnterBattle(islandID);
        // A story island is fought once. An endless one goes on until a day is lost or day 60 is
        // reached.
        BattleResult result;
        do
        {
            // Teams that died on an earlier day are left out, so an endless run goes on with
            // fewer.
            game.Deploy([.. Shopping.Army.ExceptBy(game.Battlefield.DefenseSide.deadTeams, team => team.ID)]);
            result = BattleResult.Fight(game, givesOrders);
        } while (isEndless && result.IsWon && Shortcut.BattleInfo.Day < MostEndlessDays);

        var problems = BattleResult.TakeProblems(game);
        _problems += problems.Count;
        // Repeats still count towards the total, but only three different lines are printed for a
        // run.
        foreach (var line in problems.Distinct().Take(3))
            Console.WriteLine($"  ! {line}");
        return (army, isEndless ? $"day {Shortcut.BattleInfo.Day, 2}" : result.ToString());
    }
}
