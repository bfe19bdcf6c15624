namespace Shoreward.Harness;

/// <summary>How one battle, or one endless day, went.</summary>
internal sealed record BattleResult(bool IsWon, float Seconds, int HousesSaved, int Houses, int TroopsLost)
{
    private const float LongestBattle = 900;

    /// <summary>Fights the battle that has just started, with orders or without any.</summary>
    public static BattleResult Fight(TestGame game, bool givesOrders)
    {
        var start = Clock.Time;
        var hasEnded = givesOrders
            ? new Tactician(game).Play(LongestBattle)
            : game.TryRunUntil(() => !game.IsOpen(WindowID.Battle), LongestBattle);
        if (!hasEnded)
        {
            Log.Error($"The battle on {Shortcut.BattleInfo.IslandID} did not end.");
            game.Manager.RequestEndBattle(false);
        }
        var houses = game.Island.Houses;
        return new BattleResult(
            !game.IsOpen(WindowID.Lose),
            Clock.Time - start,
            houses.Count(house => house.isAlive),
            houses.Count,
            game.Battlefield.DefenseSide.FallenCount
        );
    }

    public override string ToString() =>
        $"{(IsWon ? "won " : "LOST")} {Seconds, 3:0} s  houses {HousesSaved}/{Houses}  fallen {TroopsLost, 3}";
}
