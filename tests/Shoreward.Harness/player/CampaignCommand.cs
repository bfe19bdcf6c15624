/*
 * Runs the campaign as a test and returns 0 if it passes, 1 if not. One game plays the story and
 * then the endless islands, adding a Row per story island with the save from just before its last
 * try. After that game is disposed of, PlayIdle starts a fresh one from each row's save and fights
 * without orders. The verdict weighs story wins, idle wins, endless days and problem lines
 * together.
 */
namespace Shoreward.Harness;

/// <summary>
/// Plays the whole story from a new save, and then each endless island, with nothing that a person does not have. A
/// second player then fights each story battle with the same teams and gives no orders.
/// </summary>
internal sealed class CampaignCommand(int seed)
{
    private const int MostTries = 3;
    private const int MostIdleWins = 12;
    private const int FewestEndlessDays = 5;
    /// <summary>
    /// Serves as both the cap on play and a failing result: the loop stops at day 60, and the
    /// verdict wants 5 to 59.
    /// </summary>
    private const int MostEndlessDays = 60;

    private readonly List<Row> _rows = [];
    private readonly List<int> _endlessDays = [];
    private int _errors;

    public int Run()
    {
        using (var game = TestGame.Start(seed))
        {
            if (PlayStory(game))
                PlayEndless(game);
            CountErrors(game);
        }

        Console.WriteLine($"\n{"island", -30}tries  {"with orders", -38}no orders");
        // Count does the playing here: each call of PlayIdle fights a battle, prints a line and
        // adds to _errors, so it must run before the summary.
        var idleWins = _rows.Count(PlayIdle);
        var islands = TestGame.Shipped.Map.Campaigns.Sum(chart => chart.Islands.Count);
        var won = _rows.Count(row => row.Result.IsWon);
        Console.WriteLine(
            $$"""{"islands":{{islands}},"won":{{won}},"idle_won":{{idleWins}},"endless_days":[{{string.Join(',', _endlessDays)}}],"errors":{{_errors}}}"""
        );

        // TrueForAll accepts an empty list, but a story cut short has already failed by having
        // fewer wins than islands.
        var endlessIsFair = _endlessDays.TrueForAll(day => day is >= FewestEndlessDays and < MostEndlessDays);
        return won == islands && idleWins <= MostIdleWins && endlessIsFair && _errors == 0 ? 0 : 1;
    }

    private bool PlayStory(TestGame game)
    {
        var hands = new MenuHands(game);
        foreach (var (campaign, chart) in TestGame.Shipped.Map.Campaigns.Index())
        foreach (var id in chart.Islands.Select(charted => charted.Island.Id))
        {
            var tries = 0;
            Row row;
            do
            {
                new Quartermaster(game).Prepare();
                game.Run(1);
                // Read after the shopping and before sailing, so the idle player gets the same
                // purchases. Each retry replaces it, which pairs the copy with the result that is
                // kept.
                var save = SaveFiles.Read();
                // Taken after the shopping, so that spending cannot hide what the win paid.
                var coins = Shortcut.Inventory[CurrencyID.Coin];
                hands.SailTo(campaign, id);
                hands.Deploy(Shopping.Army);
                row = new Row(campaign, id, ++tries, BattleResult.Fight(game, givesOrders: true), save);
                hands.GoHome();
                game.Run(1);
                if (row.Result.IsWon && Shortcut.Inventory[CurrencyID.Coin] <= coins)
                    Log.Error($"The first win on {id} paid no coins");
                if (row.Result.IsWon && SaveFiles.Read().Texts["/data.sav"] == save.Texts["/data.sav"])
                    Log.Error($"The first win on {id} was not saved");
            } while (!row.Result.IsWon && tries < MostTries);

            _rows.Add(row);
            Console.Error.Write('.');
            // The story stops at an island lost three times, and Run then skips the endless
            // islands.
            if (!row.Result.IsWon)
                return false;
        }
        return true;
    }

    private void PlayEndless(TestGame game)
    {
        var hands = new MenuHands(game);
        for (var campaign = 0; campaign < Constant.maxCampaign; campaign++)
        {
            new Quartermaster(game).Prepare();
            hands.SailToEndless(campaign);
            hands.Deploy(Shopping.Army);
            // A loss ends the loop on the day it happened: losing on day 7 records 7.
            while (BattleResult.Fight(game, givesOrders: true).IsWon && Shortcut.BattleInfo.Day < MostEndlessDays)
                hands.StartDay();

            _endlessDays.Add(Shortcut.BattleInfo.Day);
            // No lose screen means the day cap was reached. That day already fails the verdict, so
            // the remaining islands are not played.
            if (!game.IsOpen(WindowID.Lose))
                return;
            hands.GoHome();
        }
    }

    private bool PlayIdle(Row row)
    {
        using var game = TestGame.Start(seed, prepare: host => row.Save.WriteTo(host.Files));
        var hands = new MenuHands(game);
        hands.SailTo(row.Campaign, row.IslandID);
        hands.Deploy(Shopping.Army);
        var idle = BattleResult.Fight(game, givesOrders: false);

        var name = Shortcut.Config.IslandsOutside.GetCurrentIsland()!.Name;
        Console.WriteLine($"{row.IslandID, -10}{name, -22}{row.Tries}    {row.Result}    {idle}");
        CountErrors(game);
        return idle.IsWon;
    }

    private void CountErrors(TestGame game)
    {
        var lines = BattleResult.TakeProblems(game);
        // Repeats count in full though they print once: eight lines of two kinds add 8 and show 2.
        _errors += lines.Count;
        foreach (var line in lines.Distinct().Take(5))
            Console.WriteLine($"  ! {line}");
    }

    private sealed record Row(int Campaign, string IslandID, int Tries, BattleResult Result, SaveFiles Save);

    /// <summary>The progress as it stood before a battle, for the second player to start from.</summary>
    private sealed record SaveFiles(Dictionary<string, string> Texts)
    {
        public static SaveFiles Read() =>
            new(
                ((string[])["/data.sav", "/hashcode.sav"]).ToDictionary(
                    name => name,
                    name => Device.Files.ReadText(Device.DataFolder + name)
                )
            );

        /// <summary>
        /// Names keep their leading slash, so they join onto this store's folder just as they did
        /// onto the one they were read from.
        /// </summary>
        public void WriteTo(IFileStore files)
        {
            foreach (var (name, text) in Texts)
                files.WriteText(files.Folder + name, text);
        }
    }
}
