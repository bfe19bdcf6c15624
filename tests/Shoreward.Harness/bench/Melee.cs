namespace Shoreward.Harness;

/// <summary>As heavy a battle as the game can show: four full teams and ten full boats on a large island in the rain.</summary>
internal static class Melee
{
    // It borrows a shipped name, so that the screens know the island.
    private const string IslandID = "meadow-02";

    private const string Plan = """
        {
          "name": "Melee",
          "grid": [
            ".  2T 2T 2T 1T 1F 1F 1T 0T . ",
            "2T 2L 2H 2  <  1  1h 1F 0  B ",
            "2T 2  2  2  1  1  1  <  0  B ",
            "1T 1P 1T 1M 1M 1  1  0  0  B ",
            "1T 1F 1  1  1  1  0  0* 0  B ",
            "0T 0  ^  0  0  ^  0  0* 0  B ",
            "0T 0  0  0  0* 0* 0  0  0  B ",
            ".  0  0  0  0  0  0  0  0R . ",
            ".R A  A  A  A  A  A  A  .  . "
          ],
          "weather": "Rain",
          "waves": [
            "0s: 12 S1_Infantry at A", "0s: 12 S1_Infantry at B", "0s: 12 S1_Huscarl at A", "0s: 12 S1_Huscarl at B",
            "0s: 12 S1_Archer at A", "0s: 12 S1_Archer at B", "0s: 12 S1_Militia at A", "0s: 12 S1_Militia at B",
            "0s: 12 S1_DualWielder at A", "0s: 12 S1_DualWielder at B"
          ]
        }
        """;

    /// <summary>A game at the moment when the two sides have met.</summary>
    public static TestGame Start(ShippedContent content)
    {
        IslandContent.Register(content.Catalog, IslandPlan.Parse(IslandID, Plan));
        var game = TestGame.Start(content: content).EnterBattle(IslandID);
        game.Deploy(
            Team(DefenderID.Infantry, CommanderID.Commander1),
            Team(DefenderID.Archer, CommanderID.Commander2),
            Team(DefenderID.Pike, CommanderID.Commander3),
            Team(DefenderID.Infantry, CommanderID.Commander4)
        );
        game.RunUntil(() => game.Raiders.Count(raider => raider is Attacker { onBoat: false }) >= 80, seconds: 60);
        return game;
    }

    [Shots("melee")]
    private static void Take(Studio studio)
    {
        using var game = Start(new ShippedContent(ContentFolder.Shipped));
        game.Run(2);
        foreach (var level in Enum.GetValues<GraphicLevel>())
        {
            Screen.QualityLevel = (int)level;
            studio.Save($"{level}".ToLowerInvariant());
        }
        game.TapTeam(game.Teams.First());
        game.Run(0.6f);
        studio.Save("team-selected");
    }

    private static ProgressTeam Team(DefenderID classID, CommanderID commander) =>
        TestGame.NewTeam(classID, classLevel: 3, skillLevel: 1, ItemID.RingofCommand, itemLevel: 3, commander);
}
