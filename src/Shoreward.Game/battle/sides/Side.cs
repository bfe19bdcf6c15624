/*
 * Keeps the roll of a side and passes frame and end-of-game calls on to its living teams. The
 * PrepareBattle that takes a SideID must run before the rest, as it sets the battlefield and
 * island and empties the rolls. Deaths move troops and teams from the living lists to the dead
 * ones, and the loss of the last team calls OnAllTeamDie, where each subclass decides what that
 * means.
 */
namespace Shoreward.Game;

/// <summary>One of a battle's two sides: its teams and troops, living and dead.</summary>
public abstract class Side
{
    protected readonly List<Troop> _troops = [];
    protected readonly List<Troop> _deadTroops = [];
    protected Battlefield _battlefield = null!;
    protected Island _island = null!;
    protected List<Team> _teams = [];
    protected List<Team> _deadTeams = [];
    private SideID _sideID;
    private Side _opponentSide = null!;

    public bool IsDefenseSide => _sideID == SideID.Defense;
    public Battlefield Battlefield => _battlefield;
    public Side OpponentSide => _opponentSide;

    /// <summary>The living troops, oldest first. This is the list itself: a death changes it.</summary>
    public List<Troop> troops => _troops;

    /// <summary>The living teams, in the order they joined.</summary>
    public IReadOnlyList<Team> Teams => _teams;

    public int FallenCount => _deadTroops.Count;

    protected static AssetLoader Assets => GameManager.Ins.Wingman.assetLoader;

    public void PrepareBattle(Battlefield battlefield, Island island, SideID sideId)
    {
        _battlefield = battlefield;
        _island = island;
        _sideID = sideId;
        _opponentSide = sideId switch
        {
            SideID.Attack => battlefield.DefenseSide,
            SideID.Defense => battlefield.AttackSide,
            _ => throw new NotImplementedException(),
        };
        _teams = [];
        _deadTeams = [];
        _troops.Clear();
        _deadTroops.Clear();
    }

    public void OnUpdate()
    {
        // A team must not leave _teams during this loop: changing a list while foreach walks it
        // throws.
        foreach (var team in _teams)
            team.OnUpdate();
    }

    public virtual void OnEndGame()
    {
        foreach (var team in _teams)
            team.OnEndGame();
    }

    public abstract Task ClearBattle();

    public abstract void OnAllTeamDie();

    public void OnTroopBorn(Troop troop) => _troops.Add(troop);

    public void OnTroopDie(Troop troop)
    {
        _troops.Remove(troop);
        _deadTroops.Add(troop);
    }

    public void OnTeamDie(Team team)
    {
        _teams.Remove(team);
        _deadTeams.Add(team);
        // Checked after the move, so that OnAllTeamDie finds the last team among the dead.
        // Subclasses also call it directly on finding _teams empty.
        if (_teams.Count == 0)
            OnAllTeamDie();
    }
}
