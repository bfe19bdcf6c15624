/*
 * Tests of where teams stand and how areas change hands. The first checks the static formation
 * tables without entering an arena; the others run a battle and watch which team holds which area.
 * Orders come either as taps, which first select a commander and then pick a square, or as direct
 * GatherTo and March calls. An order sets a team's Area before the team has walked there, so
 * several tests check the assignment first and the arrival later.
 */
namespace Shoreward.Tests;

public class GatheringTests
{
    [Fact]
    public void EveryFormationFitsItsAreaWithRoomBetweenTheSoldiersAndTurnsWithTheArrow()
    {
        // The tables are filled here because this test never enters an arena.
        GatherAreaAnchor.Setup();
        for (var size = 1; size <= Constant.maxTeamTroop; size++)
        {
            var slots = GatherAreaAnchor.upAnchors[size];
            Assert.Equal(size, slots.Length);
            Assert.InRange(
                Vector3.Distance(slots[GatherAreaAnchor.commanderIndexs[size]], Constant.areaHalfSize),
                0,
                0.9f
            );
            foreach (var (i, slot) in slots.Index())
            {
                Assert.True(slot is { X: > 0 and < 5, Z: > 0 and < 5 });
                // Comparing a slot only with those before it covers each pair once; the first slot
                // has nothing to compare with.
                Assert.All(slots[..i], other => Assert.True(Vector3.Distance(slot, other) > 0.99f));
                // The other three tables are the "up" one turned within the 5 by 5 square, with
                // each index kept. A slot at X 1, Z 2 becomes 3, 1 for left, 2, 4 for right and 4,
                // 3 for down.
                AssertNear(new Vector3(5 - slot.Z, 0, slot.X), GatherAreaAnchor.leftAnchors[size][i]);
                AssertNear(new Vector3(slot.Z, 0, 5 - slot.X), GatherAreaAnchor.rightAnchors[size][i]);
                AssertNear(new Vector3(5 - slot.X, 0, 5 - slot.Z), GatherAreaAnchor.downAnchors[size][i]);
            }
        }

        static void AssertNear(Vector3 expected, Vector3 actual) =>
            Assert.InRange(Vector3.Distance(expected, actual), 0, 1e-4f);
    }

    [Fact]
    public void AnAreaThatChangesHandsWhileThePlayerPicksStaysInSightAndTakesHisTap()
    {
        using var game = Arena.Enter();
        var teams = game.Deploy(
            TestGame.NewTeam(DefenderID.Infantry),
            TestGame.NewTeam(commander: CommanderID.Commander1)
        );
        var (first, second) = (teams[0], teams[1]);
        var area = game.Area(3, 6);
        first.GatherTo(area);
        game.TapOn(second.commander.Position);

        // The first team's commander arrives while the player still looks for a square for the second.
        game.RunUntil(() => first.StandsOn(area), seconds: 60);
        // A short extra run gives the square time to go dark if the arrival were to switch it off.
        game.Run(0.2f);
        Assert.True(area.SceneObject.IsActive);

        // The tap lands 2 units off centre on both axes, which is still inside a square reaching
        // 2.5 units from its centre.
        game.TapOn(area.center + new Vector3(2, 0, 2));
        Assert.Same(area, second.Area);
    }

    [Fact]
    public void NeighboursSwapPlacesAndATeamStepsOutOfTheWayOfOneFromAfar()
    {
        using var game = Arena.Enter();
        var teams = game.Deploy(TestGame.NewTeam(), TestGame.NewTeam());
        var (holder, comer) = (game.March(teams[0], game.Area(3, 2)), game.March(teams[1], game.Area(2, 2)));

        game.March(comer, game.Area(3, 2));
        game.RunUntil(() => holder.StandsOn(game.Area(2, 2)));

        game.March(comer, game.Area(6, 2));
        // The newcomer now starts four tiles away, so a swap would send the holder across the map.
        // It has to move to a neighbouring area instead.
        comer.GatherTo(game.Area(2, 2));

        Assert.Contains(holder.Area, game.Area(2, 2).neighbours);
        game.RunUntil(() => holder.StandsOn(holder.Area!) && comer.StandsOn(game.Area(2, 2)), seconds: 20);
        // Two occupied areas for two teams means that no area left behind is still marked as
        // taken.
        Assert.Equal(2, game.Island.GatherAreas.Count(area => !area.isEmpty));
    }

    [Fact]
    public void ATeamThatGivesWayNeverStepsOntoTheNewcomersPath()
    {
        using var game = Arena.Enter();
        var teams = game.Deploy(TestGame.NewTeam(), TestGame.NewTeam());
        var (holder, comer) = (game.March(teams[0], game.Area(2, 2)), game.March(teams[1], game.Area(6, 2)));

        // The choice is random, so it is made often enough that a path in the way would be picked.
        var lost = game.Area(2, 2);
        var choices = Enumerable.Range(0, 40).Select(_ => holder.FindAreaOutOfTheWay(lost, comer)).ToHashSet();
        // The newcomer comes from (6, 2) towards (2, 2), so (3, 2) is the last tile on its way.
        Assert.DoesNotContain(game.Area(3, 2), choices);
        Assert.All(choices, area => Assert.Contains(area, lost.neighbours));
        // More than one result shows that the choice still varies and the checks above did not
        // test a single area forty times.
        Assert.True(choices.Count > 1);
    }

    [Fact]
    public void ADestinationStaysLitUntilItsCommanderArrives()
    {
        using var game = Arena.Enter();
        var team = game.Deploy(DefenderID.Militia);
        var goal = game.Area(6, 1);
        game.Run(1);

        game.TapOn(team.commander.Position);
        game.Run(1);
        // FindAll keeps the list's order, so this comparison holds only when every area is lit.
        Assert.Equal(game.Island.GatherAreas, Lit());

        game.TapOn(goal.center);
        game.Run(0.5f);
        Assert.Equal([goal], Lit());

        game.RunUntil(() => team.StandsOn(goal), seconds: 20);
        game.Run(0.5f);
        Assert.Empty(Lit());

        List<GatherArea> Lit() => game.Island.GatherAreas.FindAll(area => area.IsRunning);
    }
}
