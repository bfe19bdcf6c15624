namespace Shoreward.Harness;

/// <summary>How one battle, or one endless day, went.</summary>
internal sealed record BattleResult(bool IsWon, float Seconds, int HousesSaved, int Houses, int TroopsLost)
{
    private const float LongestBattle = 600;

    /// <summary>Fights the battle that has just started, with orders or without any.</summary>
    public static BattleResult Fight(TestGame game, bool givesOrders)
    {
        var start = Clock.Time;
        if (givesOrders)
            new BattleHands(game).ZoomOut();
        var hasEnded = givesOrders
            ? new Tactician(game).Play(LongestBattle)
            : game.TryRunUntil(() => !game.IsOpen(WindowID.Battle), LongestBattle);
        if (!hasEnded)
        {
            // Left alone, shooters out of the soldiers' reach can wear them down a point at a time for longer than this.
            if (givesOrders)
                Log.Error(
                    $"The battle on {Shortcut.BattleInfo.IslandID} did not end: {Describe(game.Raiders)} against {Describe(game.Defenders)}"
                );
            game.Manager.RequestEndBattle(false);
        }
        var houses = game.Island.Houses;
        if (!game.IsOpen(WindowID.Lose) && !houses.Exists(house => house.isAlive))
            Log.Error($"The battle on {Shortcut.BattleInfo.IslandID} was won with every house burnt");
        return new BattleResult(
            !game.IsOpen(WindowID.Lose),
            Clock.Time - start,
            houses.Count(house => house.isAlive),
            houses.Count,
            game.Battlefield.DefenseSide.FallenCount
        );
    }

    /// <summary>Claims the error lines of a game, and the lines of soldiers who got stuck.</summary>
    public static List<string> TakeProblems(TestGame game)
    {
        List<string> problems =
        [
            .. game.Host.Errors,
            .. game.Host.Lines.Where(line => line.EndsWith("got stuck", StringComparison.Ordinal)),
        ];
        game.Host.Errors.Clear();
        return problems;
    }

    private static string Describe(List<Troop> troops) =>
        string.Join(", ", troops.Take(4).Select(troop => $"{troop.Name} {troop.Brain} at {troop.Position:0.0}"));

    public override string ToString() =>
        $"{(IsWon ? "won " : "LOST")} {Seconds, 3:0} s  houses {HousesSaved}/{Houses}  fallen {TroopsLost, 3}";
}
