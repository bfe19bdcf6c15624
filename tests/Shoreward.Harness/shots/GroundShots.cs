namespace Shoreward.Harness;

/// <summary>A selected team and its squares on each kind of ground, led by the commander whose colour is nearest to it.</summary>
internal static class GroundShots
{
    private static readonly (string Island, CommanderID Commander)[] Camouflage =
    [
        ("meadow-09", CommanderID.Commander7),
        ("amber-07", CommanderID.Commander4),
        ("frost-08", CommanderID.Commander1),
        ("cinder-04", CommanderID.Commander2),
    ];

    [Shots("grounds")]
    private static void Take(Studio studio)
    {
        foreach (var (island, commander) in Camouflage.Where(pair => studio.Wants(pair.Island)))
        {
            using var game = TestGame.Start().EnterBattle(island);
            var teams = game.Deploy(
                TestGame.NewTeam(DefenderID.Infantry, commander: commander),
                TestGame.NewTeam(DefenderID.Militia)
            );
            game.Run(2);
            game.TapTeam(teams[0]);
            game.Run(1);
            studio.Save(island);
        }
    }
}
