/*
 * Plays a single battle from deployment through a landing, a retreat and a fire to its end, adding
 * four labelled pictures to one sheet. Each stage starts from the state the one before it left, so
 * the steps can't be moved around freely.
 */
namespace Shoreward.Harness;

/// <summary>The signs that float over houses and the lit gather areas, in a running battle.</summary>
internal static class HouseShots
{
    [Shots("houses")]
    private static void Take(Studio studio)
    {
        using var game = TestGame.Start().EnterBattle("meadow-01");
        game.Host.ScreenSize = new(1280, 720);
        using var sheet = studio.Sheet("signs", columns: 2);
        var team = game.Deploy(DefenderID.Infantry);
        game.Island.RequestShowGatherArea(true);
        game.Run(1);
        sheet.Add("Gather areas");

        game.Island.RequestShowGatherArea(false);
        game.RunUntil(() => game.Raiders.Any(raider => raider.Position.Z > 4), seconds: 60);
        sheet.Add("A landing");

        // A troop has to fall before the retreat, so that the team in the house has a loss to
        // recover from.
        TestGame.Kill([team.troops.First(troop => !troop.IsCommander)]);
        team.RetreatToHouse(game.House);
        game.Run(5);
        game.House.OnAttacked(null!, game.House.GetRandomBurnablePoint());
        game.House.OnAttacked(null!, game.House.GetRandomBurnablePoint());
        game.Run(1);
        sheet.Add("Recovering in a burning house");

        game.Run(15);
        game.Island.EndBattleDoFX(true);
        game.Run(2);
        sheet.Add("Coins");
    }
}
