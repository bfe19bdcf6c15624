/*
 * Plays whole battles on a small village with houses of three sizes, to see that raiders can reach
 * and burn them and that a team can use their doors. Enter builds the game with a wave of the
 * test's choice.
 */
namespace Shoreward.Tests;

public class IslandSceneTests
{
    /// <summary>
    /// The two M tiles make one house, which with H and h gives three. Enter puts the wave in place
    /// of WAVE.
    /// </summary>
    private const string Village = """
        {
          "name": "Village",
          "grid": [
            "1*  1*  1M 1M 1* . ",
            "1H> 1   1  1  1h . ",
            "0   0   ^  0  0  . ",
            "0   0   0  0  0  0*",
            ".   A   A  A  .  . "
          ],
          "waves": ["WAVE"]
        }
        """;

    [Fact]
    public void RaidersLandClimbAndBurnHousesOfEverySize()
    {
        using var game = Enter("0s: 8 S1_Militia at A, speed 20");
        game.Battlefield.StartBattle();

        game.RunUntil(() => game.Island.AllHouseDestroyed, seconds: 180);

        Assert.Equal(3, game.Island.Houses.Count);
    }

    [Fact]
    public void ATeamGetsInAndOutThroughEveryDoor()
    {
        // The wave comes so late that no raider disturbs the visits, which may take 60 seconds
        // each.
        using var game = Enter("900s: 1 S1_Militia at A");
        var team = game.Deploy(DefenderID.Infantry);
        var full = team.troops.Count;

        foreach (var house in game.Island.Houses)
        {
            // With a soldier missing, a full count afterwards proves that the team really
            // recovered inside.
            TestGame.Kill([team.troops.First(troop => !troop.IsCommander)]);
            team.RetreatToHouse(house);
            game.RunUntil(() => house.availableForRecover && team.IsInline(), seconds: 60);

            Assert.Equal(full, team.troops.Count);
        }
    }

    private static TestGame Enter(string wave)
    {
        // A content of its own, because the village is registered under a shipped island's id and
        // must not reach other tests.
        var content = new ShippedContent(ContentFolder.Shipped);
        IslandContent.Register(content.Catalog, IslandPlan.Parse("meadow-01", Village.Replace("WAVE", wave)));
        return TestGame.Start(content: content).EnterBattle("meadow-01");
    }
}
