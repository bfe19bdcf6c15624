namespace Shoreward.Harness;

/// <summary>
/// A heavier battle than any island holds: four teams of 18 against ten boats of 12, in the rain. Whoever falls is
/// replaced in the next frame, and the houses cannot burn down, so it goes on for as long as it is stepped.
/// </summary>
internal sealed class Melee : IDisposable
{
    // It borrows a shipped name, so that the screens know the island.
    private const string IslandID = "meadow-02";
    private const int Crew = 12;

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

    private static readonly (DefenderID Class, CommanderID Commander)[] _teams =
    [
        (DefenderID.Infantry, CommanderID.Commander1),
        (DefenderID.Archer, CommanderID.Commander2),
        (DefenderID.Pike, CommanderID.Commander3),
        (DefenderID.Infantry, CommanderID.Commander4),
    ];

    private readonly DefenseTeam[] _defenders;
    private readonly List<(AttackTeam Team, AttackerID Kind)> _crews = [];

    /// <summary>Steps to the moment when the last raider has landed.</summary>
    /// <param name="content">Changed to suit the melee, so it is of no use for anything else afterwards.</param>
    /// <param name="strength">How many times over both sides are fielded, on the same ground.</param>
    public Melee(ShippedContent content, int strength = 1)
    {
        var plan = IslandPlan.Parse(IslandID, Plan);
        IslandContent.Register(content.Catalog, plan);
        content.Config.TeamConfig._troopCount = Constant.maxTeamTroop;
        Game = TestGame.Start(content: content).EnterBattle(IslandID);
        foreach (var house in Game.Island.Houses)
        {
            house._totalHealth = float.MaxValue;
            house.PrepareBattle(Game.Island);
        }

        var fielded = Enumerable.Repeat(_teams, strength).SelectMany(teams => teams);
        _defenders = Game.Deploy([
            .. fielded.Select(team => TestGame.NewTeam(team.Class, classLevel: 3, commander: team.Commander)),
        ]);
        var attackSide = Game.Battlefield.AttackSide;
        foreach (var wave in Enumerable.Repeat(plan.Waves, strength - 1).SelectMany(waves => waves))
            attackSide.StartCommonWave(wave).Forget();
        Game.RunUntil(() => Game.Raiders.Count == plan.Waves.Count * Crew * strength);
        _crews.AddRange(attackSide.Teams.Select(team => ((AttackTeam)team, ((Attacker)team.troops[0]).attackerID)));
        Game.RunUntil(() => !Game.Raiders.Exists(raider => raider is Attacker { onBoat: true }), seconds: 60);

        // Left to themselves, half of them would walk past the fight to stand idle round a house.
        Game.Run(0.5f);
        foreach (Attacker raider in Game.Raiders)
            Charge(raider);
    }

    public TestGame Game { get; }

    public void Step()
    {
        foreach (var team in _defenders)
            Reinforce(team);
        foreach (var (team, kind) in _crews)
            Reinforce(team, kind);
        Game.Step();
    }

    public void Dispose() => Game.Dispose();

    [Shots("melee")]
    private static void Take(Studio studio)
    {
        using var melee = new Melee(new ShippedContent(ContentFolder.Shipped));
        for (var i = 0; i < 300; i++)
            melee.Step();
        foreach (var level in Enum.GetValues<GraphicLevel>())
        {
            Screen.QualityLevel = (int)level;
            studio.Save($"{level}".ToLowerInvariant());
        }
        melee.Game.TapTeam(melee.Game.Teams.First());
        melee.Game.Run(0.6f);
        studio.Save("team-selected");
    }

    private static void Reinforce(DefenseTeam team)
    {
        var saved = team.progressData;
        while (team.troops.Count < Constant.maxTeamTroop)
        {
            var soldier = PoolHelper.GetPoolableObject<Defender>(
                Shortcut.Config.Assets.Troops.GetDefenderAR(saved.classID, saved.classLevel)
            )!;
            soldier.Setup(team, saved.classID);
            team.PlaceTroopImmediatelyToArea(soldier, team.Area!, Constant.areaHalfSize);
            soldier.GatherTo(
                team.Area!,
                GatherAreaAnchor.GetTeamAnchors(team.Area!, Constant.maxTeamTroop).anchors.QvRandomElement()
            );
        }
    }

    private void Reinforce(AttackTeam team, AttackerID kind)
    {
        while (team.troops.Count < Crew)
        {
            var raider = PoolHelper.GetPoolableObject<Attacker>(Shortcut.Config.Assets.Troops.GetAttackerAR(kind))!;
            raider.Setup(team, kind, Vector3.Zero);
            raider.OffBoat([team.boat!.DockPosition, NavMeshUtil.GetNearestWalkable(team.boat.DockPosition, 100)]);
            Charge(raider);
        }
    }

    private void Charge(Attacker raider) =>
        raider.CommandTargetHouse(Game.House, _defenders.QvRandomElement()!.Area!.center);
}
