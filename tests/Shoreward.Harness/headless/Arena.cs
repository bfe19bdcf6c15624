namespace Shoreward.Harness;

/// <summary>A flat island with two houses, on which a test sends the boats itself.</summary>
public static class Arena
{
    public const float Never = 9999;

    // The arena borrows shipped names, in a catalogue of its own, so that the screens know the island.
    private const string StoryID = "meadow-01";
    private const string EndlessID = "meadow-endless";

    private const string Grid = """
        "name": "Arena",
        "grid": [
          "0  0h 0  0  0  0h 0",
          "0  0  0  0  0  0  0",
          "0  0  0  0  0  0  0",
          "0  0* 0* 0  0* 0* 0",
          "0  0  0  0  0  0  0",
          "0  0  0  0  0  0  0",
          "0  0  0  0  0  0  0",
          "A  A  A  A  A  A  A"
        ]
        """;

    /// <summary>The same, with its three northern rows, the houses' among them, raised a terrace above the rest.</summary>
    private const string TerracedGrid = """
        "name": "Arena",
        "grid": [
          "1  1h 1  1  1  1h 1",
          "1  1  1  1  1  1  1",
          "1  1* 1* 1  1* 1* 1",
          "0  0  0  0  0  0  0",
          "0  0  0  0  0  0  0",
          "0  0  0  0  0  0  0",
          "0  0  0  0  0  0  0",
          "A  A  A  A  A  A  A"
        ]
        """;

    private static readonly string FarOffBoat = $""" "waves": ["{Never}s: 1 S1_Militia at A"] """;

    private static readonly Lazy<ShippedContent> _content = new(() => new ShippedContent(ContentFolder.Shipped));

    /// <summary>At the deploy screen of a story battle whose only boat is hours away.</summary>
    public static TestGame Enter(int framesPerSecond = 60, Action<IslandPlan>? change = null) =>
        Enter(StoryID, FarOffBoat, framesPerSecond, change);

    /// <summary>Like <see cref="Enter(int, Action{IslandPlan})"/>, on the terraced arena, whose edge is a cliff.</summary>
    public static TestGame EnterTerraced() =>
        Enter(StoryID, FarOffBoat, framesPerSecond: 60, change: null, TerracedGrid);

    /// <summary>At the deploy screen of a story battle with these waves, written as in an island's file.</summary>
    public static TestGame EnterWithWaves(params string[] waves) =>
        Enter(StoryID, $""" "waves": ["{string.Join("\", \"", waves)}"] """, framesPerSecond: 60, change: null);

    /// <summary>At the deploy screen of an endless run whose days are all alike.</summary>
    public static TestGame EnterEndless(string boats, string delay, Action<IslandPlan>? change = null) =>
        Enter(
            EndlessID,
            $$"""
            "endless": { "loopFrom": 0, "blocks": [{ "rewards": ["1 coins"], "days": [
              { "landings": "A", "boats": "{{boats}}", "delay": "{{delay}}", "raiders": ["2-2 S1_Militia"] }
            ]}]}
            """,
            framesPerSecond: 60,
            change
        );

    /// <summary>A hit that does no harm beyond its effect, from the south unless told otherwise.</summary>
    public static void Knock(
        this Troop troop,
        AttackEffectType type,
        float force,
        Vector3? toward = null,
        float stun = 3
    ) =>
        troop.TakeDamageFrom(
            troop.Position - (toward ?? Vec.Forward),
            new AttackEffectUnit
            {
                _type = type,
                _force = force,
                _stunDuration = stun,
                _flyAlpha = 45,
            },
            null,
            0
        );

    public static bool IsHurt(this Troop troop) => troop.Health.Remaining < troop.Health.Total;

    public static bool IsDead(this Troop troop) => troop.Brain.InState(EState.Die);

    public static List<T> Live<T>()
        where T : SceneComponent => [.. SceneGraph.FindAll<T>().Where(component => component.IsRunning)];

    public static Defender[] Soldiers(this DefenseTeam team) =>
        [.. team.troops.Cast<Defender>().Where(member => !member.IsCommander)];

    public static DefenseTeam Lose(this DefenseTeam team, int troops)
    {
        TestGame.Kill(team.Soldiers().Take(troops));
        return team;
    }

    public static bool IsAllInside(this DefenseTeam team) =>
        team.troops.Cast<Defender>().All(member => member.IsInHouse);

    public static bool StandsOn(this DefenseTeam team, GatherArea area) =>
        team.IsInline() && team.troops.All(member => member.IsTargetable && member.IsWithin(3, area.center));

    /// <summary>Columns count from the west, and rows from the sea; the beach is row 1.</summary>
    public static GatherArea Area(this TestGame game, int column, int row) =>
        game.Island.GatherAreas.Single(area => Cell.At(area.center) == new Cell(column, row));

    public static DefenseTeam March(this TestGame game, DefenseTeam team, GatherArea area)
    {
        team.GatherTo(area);
        game.RunUntil(() => team.StandsOn(area), seconds: 20);
        return team;
    }

    public static void Shelter(this TestGame game, DefenseTeam team)
    {
        team.RetreatToHouse(game.House);
        game.RunUntil(team.IsAllInside, seconds: 20);
    }

    /// <summary>Launches a boat at the middle of the beach.</summary>
    public static AttackTeam Send(this TestGame game, AttackerID kind, int count, float wait = 0, float speed = 15)
    {
        game.Finish(game.Manager.Wingman.assetLoader.GetAsset(Shortcut.Config.Assets.Troops.GetAttackerAR(kind)));
        var dock = new Vector3(17.5f, 0, 4.6f);
        var wave = new WaveConfig(isFinal: false, delay: 0, kind, count, speed, dock + Vec.Back * 30, dock, wait);
        game.Finish(game.Battlefield.AttackSide.StartCommonWave(wave));
        return (AttackTeam)game.Battlefield.AttackSide.Teams[^1];
    }

    /// <summary>Raiders who have landed and will stand wherever they are put.</summary>
    public static Troop[] Dummies(this TestGame game, int count, AttackerID kind = AttackerID.S1_Militia)
    {
        var raiders = game.Send(kind, count, wait: Never).troops.ToArray();
        game.RunUntil(() => raiders.All(raider => raider is Attacker { onBoat: false }));
        return raiders;
    }

    public static void PutAround(this IEnumerable<Troop> troops, Vector3 point, float radius = 0.8f)
    {
        foreach (var (i, troop) in troops.Index())
            troop.CommandWarpToPosition(point + Rotations.AboutUp(i * 137.5f).Apply(Vec.Forward * radius));
    }

    /// <summary>Taps a point of the world from straight above.</summary>
    public static void TapOn(this TestGame game, Vector3 point) =>
        game.Battlefield.OnUserTap(new Ray(point + Vec.Up * 30, Vec.Down));

    private static TestGame Enter(
        string id,
        string raids,
        int framesPerSecond,
        Action<IslandPlan>? change,
        string grid = Grid
    )
    {
        var plan = IslandPlan.Parse(id, $"{{ {grid}, {raids} }}");
        change?.Invoke(plan);
        IslandContent.Register(_content.Value.Catalog, plan);
        var game = TestGame.Start(content: _content.Value).EnterBattle(id);
        game.FrameLength = 1f / framesPerSecond;
        return game;
    }
}
