namespace Shoreward.Harness;

/// <summary>The whole game on the headless host, with short cuts into and through a battle.</summary>
public sealed partial class TestGame : HeadlessRun
{
    private static readonly Lazy<ShippedContent> _shipped = new(() => new ShippedContent(ContentFolder.Shipped));

    private TestGame(int seed, string? dataFolder, Action<HeadlessHost>? prepare, ShippedContent content)
        : base(seed, dataFolder, prepare)
    {
        Content = content;
        Boot.Start(content);
    }

    /// <summary>Loaded once for all the games of a process; nothing in a game writes to it.</summary>
    public static ShippedContent Shipped => _shipped.Value;

    public ShippedContent Content { get; }
    public GameManager Manager => GameManager.Ins;
    public Battlefield Battlefield => Manager.Battlefield;
    public Island Island => Battlefield.Island;
    public House House => Island.Houses[0];
    public IEnumerable<DefenseTeam> Teams => Battlefield.DefenseSide.Teams.Cast<DefenseTeam>();
    public List<Troop> Raiders => Battlefield.AttackSide.troops;
    public List<Troop> Defenders => Battlefield.DefenseSide.troops;

    /// <summary>A game on its splash screen, before the first frame.</summary>
    public static TestGame Launch(
        int seed = 1,
        string? dataFolder = null,
        Action<HeadlessHost>? prepare = null,
        ShippedContent? content = null
    ) => new(seed, dataFolder, prepare, content ?? Shipped);

    /// <summary>A game at home, with the tutorial behind it.</summary>
    public static TestGame Start(
        int seed = 1,
        string? dataFolder = null,
        Action<HeadlessHost>? prepare = null,
        ShippedContent? content = null
    )
    {
        var game = Launch(seed, dataFolder, prepare, content);
        game.RunUntil(() => game.Manager.CurrentState == GameManager.State.Loading);
        Progress.data.map.OnTutorialShowDone(Enum.GetValues<TutorialID>()[^1]);
        game.RunUntil(() => game.Manager.IsInHome);
        return game;
    }

    /// <summary>A game at home, with the developer tools switched on.</summary>
    public static TestGame StartInEditor() => Start(prepare: host => host.Facts = host.Facts with { IsEditor = true });

    /// <summary>Loads an island as its button on the map would, and stops at the deploy screen.</summary>
    public TestGame EnterBattle(string islandID, int campaign = 0)
    {
        var island = new IslandMetadata
        {
            islandId = islandID,
            islandSceneAR = Content.Catalog.Reference(IslandScene.AssetName(islandID))!,
        };
        var isEndless = Shortcut.Config.IslandsOutside.GetIsland(ModeID.Endless, islandID) is not null;
        Finish(Manager.LoadBattleFromHome(isEndless ? new BattleInfo(island) : new BattleInfo(campaign, island)));
        return this;
    }

    /// <summary>Steps until the task is done, and throws what it threw.</summary>
    public void Finish(Task task, float seconds = 10)
    {
        RunUntil(() => task.IsCompleted, seconds);
        task.GetAwaiter().GetResult();
    }

    /// <summary>Adds a team to the saved progress.</summary>
    public static ProgressTeam NewTeam(
        DefenderID classID = DefenderID.Militia,
        int classLevel = 1,
        int skillLevel = 0,
        ItemID? item = null,
        int itemLevel = 1,
        CommanderID commander = CommanderID.CommanderBasic2
    )
    {
        var team = Progress.data.formation.CreateNewTeam(commander);
        if (classID != DefenderID.Militia)
        {
            team.SetClass(classID);
            while (team.classLevel < classLevel)
                team.IncreaseClassLevel();
            while (team.skillLevel < skillLevel)
                team.IncreaseSkillLevel();
        }
        if (item is { } itemID)
            team.SetEquipItem(itemID, itemLevel);
        return team;
    }

    /// <summary>Deploys saved teams from the deploy screen, and steps until the battle has started.</summary>
    public DefenseTeam[] Deploy(params ProgressTeam[] teams)
    {
        Manager.UserDeployDone([.. teams.Select(team => team.ID)]);
        Shortcut.UI.RequestHideWindow(WindowID.Deploy);
        RunUntil(() => IsOpen(WindowID.Battle));
        return [.. teams.Select(saved => Teams.Single(team => team.progressData == saved))];
    }

    /// <summary>Deploys one new team of a class, with its skill learnt.</summary>
    public DefenseTeam Deploy(DefenderID classID, ItemID? item = null) =>
        Deploy(NewTeam(classID, skillLevel: 1, item: item))[0];

    public bool IsOpen(WindowID window) =>
        Manager.CurrentState != GameManager.State.None
        && Shortcut.UI.UiFrame.GetActiveGroupContainWindow(window)?.GetWindow<Window>(window) is { IsOpen: true };

    /// <summary>Kills every raider that can be hurt just now.</summary>
    public void KillRaiders() => Kill(Raiders);

    public static void Kill(IEnumerable<Troop> troops)
    {
        foreach (var troop in troops.ToArray())
            troop.TakeDamageFrom(Vector3.Zero, null, null, float.MaxValue);
    }

    /// <summary>Kills a whole team, whose commander can be hurt only once it stands alone.</summary>
    public void WipeOut(DefenseTeam team) =>
        RunUntil(() =>
        {
            Kill(team.troops);
            return !Teams.Contains(team);
        });

    /// <summary>Kills each raider as it appears, until the battle or the endless day is won.</summary>
    public void WinBattle() =>
        RunUntil(
            () =>
            {
                KillRaiders();
                return !IsOpen(WindowID.Battle);
            },
            seconds: 600
        );

    public static void Burn(House house)
    {
        while (house.isAlive)
            house.OnAttacked(null!, house.center);
    }
}
