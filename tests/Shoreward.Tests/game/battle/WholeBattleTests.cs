/*
 * Plays whole battles on five islands at three frame rates while random orders reach the teams,
 * and checks that the fight ends and that no troop freezes. Each turn of the loop redeploys if the
 * deploy window is open, sometimes gives one order, runs 0.2 seconds of game and then compares
 * every troop with what was last noted about it. The frame rate also seeds both the game and the
 * orders, so a failing case can be played again.
 */
namespace Shoreward.Tests;

public class WholeBattleTests
{
    /// <summary>Longer than any stun, pause or throw.</summary>
    private const float LongestStandstill = 12;
    private const int EndlessDays = 5;

    public static MatrixTheoryData<string, int> Battles =>
        new(["meadow-01", "amber-01", "frost-01", "cinder-01", "meadow-endless"], [30, 60, 144]);

    [Theory]
    [MemberData(nameof(Battles))]
    public void ABattleFullOfWildOrdersPlaysToItsEndWithNobodyStuck(string island, int framesPerSecond)
    {
        var seed = framesPerSecond;
        using var game = TestGame.Start(seed).EnterBattle(island);
        game.FrameLength = 1f / framesPerSecond;
        game.Deploy(
            TestGame.NewTeam(DefenderID.Infantry, classLevel: 2, skillLevel: 2, ItemID.Warhammer),
            TestGame.NewTeam(DefenderID.Archer, classLevel: 2, skillLevel: 2, ItemID.Bomb),
            TestGame.NewTeam(DefenderID.Pike, classLevel: 2, skillLevel: 2, ItemID.Mines),
            TestGame.NewTeam(item: ItemID.WarHorn)
        );

        var whim = new Random(seed);
        // Keyed by the troop's serial. The time is that of the last reset, not of the last look,
        // so it must stay untouched while a troop stands still.
        var lastChange = new Dictionary<int, (string state, Vector3 place, float time)>();
        while (game.Manager.IsBattling)
        {
            Assert.True(Clock.Time < 1500, "The battle does not end.");
            if (game.IsOpen(WindowID.Deploy))
            {
                // An endless island would keep the loop going, so the test leaves when the sixth
                // day asks for a deployment, without waiting for a win or lose window.
                if (Shortcut.BattleInfo.Day > EndlessDays)
                    return;
                game.Deploy([.. game.Teams.Select(team => team.progressData)]);
            }
            if (whim.Next(10) == 0)
                GiveWildOrder(game, whim);
            game.Run(0.2f);

            foreach (var troop in game.Defenders.Concat(game.Raiders))
            {
                var state = troop.Brain.ToString();
                var isKnown = lastChange.TryGetValue(troop.Serial, out var last);
                // The noted place moves only on a reset, so slow progress adds up: a troop
                // creeping 0.3 a turn is 1.2 away after four turns and counts as moving.
                if (!isKnown || MayRest(troop) || last.state != state || !troop.IsWithin(1, last.place))
                    lastChange[troop.Serial] = (state, troop.Position, Clock.Time);
                else
                    Assert.True(
                        Clock.Time - last.time < LongestStandstill,
                        $"{troop.Name} is stuck in {state} at {troop.Position}."
                    );
            }
        }
        game.RunUntil(() => game.IsOpen(WindowID.Win) || game.IsOpen(WindowID.Lose));
    }

    /// <summary>
    /// The check for an attacker belongs to the middle clause alone, since &amp;&amp; binds tighter
    /// than ||.
    /// </summary>
    private static bool MayRest(Troop troop) =>
        troop.Brain.InState(EState.Idle)
        || troop.Brain.InState(EState.Run, (int)AttackerRun.ESubState.HouseIdle) && troop is Attacker
        || troop is Defender { IsInHouse: true };

    private static void GiveWildOrder(TestGame game, Random whim)
    {
        // An empty list gives default, which is null for a class, so a guard below that tests for
        // a value fails and the order becomes a gathering.
        T? Any<T>(IReadOnlyList<T> items) => items.Count == 0 ? default : items[whim.Next(items.Count)];

        var team = Any([.. game.Teams])!;
        if (!team.TakesOrders)
            return;
        switch (whim.Next(5))
        {
            case 0 when Any(team.GetSkillTargetableAreas()) is { } area:
                team.StartCastSkill(area);
                break;
            case 1 when team.GetItemTargetableAreasHouses() is var (areas, houses):
                team.StartCastItem(Any(areas), Any(houses));
                break;
            case 2 when Any(game.Island.GetAllFreeHouses()) is { } house:
                team.RetreatToHouse(house);
                break;
            default:
                var raider = Any(game.Raiders);
                // Gathering near a random raider draws the team into the fight; with no raider
                // about, any area will do.
                team.GatherTo(
                    raider is null
                        ? Any(game.Island.GatherAreas)!
                        : game.Island.GatherAreas.MinBy(area => Vector3.Distance(area.center, raider.Position))!
                );
                break;
        }
    }
}
