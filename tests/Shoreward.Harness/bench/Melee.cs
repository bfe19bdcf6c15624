using System.Text.Json;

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

    /// <summary>North first. Boats land at A from the south and at B from the east.</summary>
    private static readonly string[] _ground =
    [
        ".  2T 2T 2T 1T 1F 1F 1T 0T . ",
        "2T 2L 2H 2  <  1  1h 1F 0  B ",
        "2T 2  2  2  1  1  1  <  0  B ",
        "1T 1P 1T 1M 1M 1  1  0  0  B ",
        "1T 1F 1  1  1  1  0  0* 0  B ",
        "0T 0  ^  0  0  ^  0  0* 0  B ",
        "0T 0  0  0  0* 0* 0  0  0  B ",
        ".  0  0  0  0  0  0  0  0R . ",
        ".R A  A  A  A  A  A  A  .  . ",
    ];

    private static readonly string[] _crewKinds = ["Infantry", "Huscarl", "Archer", "Militia", "DualWielder"];

    private static readonly (DefenderID Class, CommanderID Commander)[] _teams =
    [
        (DefenderID.Infantry, CommanderID.Commander1),
        (DefenderID.Archer, CommanderID.Commander2),
        (DefenderID.Pike, CommanderID.Commander3),
        (DefenderID.Infantry, CommanderID.Commander4),
    ];

    private static readonly int _columns = _ground[0].Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;

    private readonly int _copies;
    private readonly DefenseTeam[] _defenders;

    /// <summary>For each copy of the ground, the house that its raiders make for and the teams that they charge.</summary>
    private readonly (House House, DefenseTeam[] Teams)[] _fronts;
    private readonly List<(AttackTeam Team, AttackerID Kind)> _crews = [];

    /// <summary>Steps to the moment when the last raider has landed.</summary>
    /// <param name="content">Changed to suit the melee, so it is of no use for anything else afterwards.</param>
    /// <param name="strength">
    /// How many times over the whole battle is fielded, each on a copy of the ground of its own, so that twice the troops
    /// meet in twice the room, as crowded as before.
    /// </param>
    /// <param name="isCrowded">Whether all of them are fielded on one ground instead, so that each has more neighbours.</param>
    public Melee(ShippedContent content, int strength = 1, bool isCrowded = false)
    {
        _copies = isCrowded ? 1 : strength;
        var plan = IslandPlan.Parse(IslandID, PlanOf(_copies));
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
        _fronts =
        [
            .. Enumerable
                .Range(0, _copies)
                .Select(copy =>
                    (
                        Game.Island.Houses.First(house => CopyAt(house.Transform.Position) == copy),
                        _defenders.Where(team => CopyAt(team.Area!.center) == copy).ToArray()
                    )
                ),
        ];
        var attackSide = Game.Battlefield.AttackSide;
        foreach (var wave in Enumerable.Repeat(plan.Waves, strength / _copies - 1).SelectMany(waves => waves))
            attackSide.StartCommonWave(wave).Forget();
        Game.RunUntil(() => Game.Raiders.Count == plan.Waves.Count * Crew * strength / _copies);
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

    private void Charge(Attacker raider)
    {
        var (house, teams) = _fronts[CopyAt(raider.Position)];
        raider.CommandTargetHouse(house, teams.QvRandomElement().Area!.center);
    }

    /// <summary>The copies stand corner to corner from the south-west, so that every boat still comes in over open sea.</summary>
    private static string PlanOf(int copies)
    {
        var (rows, columns) = (_ground.Length, _columns);
        var grid = Enumerable
            .Range(0, rows * copies)
            .Select(_ => Enumerable.Repeat(".", columns * copies).ToArray())
            .ToArray();
        var waves = new List<string>();
        for (var copy = 0; copy < copies; copy++)
        {
            var (south, beach) = ((char)('A' + 2 * copy), (char)('B' + 2 * copy));
            for (var row = 0; row < rows; row++)
            {
                var tiles = _ground[row].Split(' ', StringSplitOptions.RemoveEmptyEntries);
                for (var column = 0; column < columns; column++)
                    grid[(copies - 1 - copy) * rows + row][copy * columns + column] = tiles[column] switch
                    {
                        "A" => $"{south}",
                        "B" => $"{beach}",
                        var tile => tile,
                    };
            }
            waves.AddRange(
                _crewKinds.SelectMany(kind =>
                    new[] { $"0s: {Crew} S1_{kind} at {south}", $"0s: {Crew} S1_{kind} at {beach}" }
                )
            );
        }
        var plan = new
        {
            name = "Melee",
            grid = grid.Select(row => string.Join(' ', row)),
            weather = "Rain",
            waves,
            camera = new { radius = (float?)null },
        };

        // Rain is spread over the island's circle, which round copies corner to corner would hold four times the
        // ground, not twice.
        if (copies > 1)
            plan = plan with
            {
                camera = new { radius = (float?)(IslandPlan.Parse(IslandID, PlanOf(1)).Radius * MathF.Sqrt(copies)) },
            };
        return JsonSerializer.Serialize(plan);
    }

    /// <summary>The grid starts at the origin, and each copy stands east of the last.</summary>
    private int CopyAt(Vector3 point) => Math.Clamp((int)(point.X / (_columns * Cell.Size)), 0, _copies - 1);
}
