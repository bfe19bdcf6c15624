/*
 * Look goes over the troops and the holders of areas and houses while a battle is on, and reports
 * each doubtful condition to _lingering. That object keeps the time: it throws once a condition
 * has been reported in unbroken rounds for longer than its limit, and one round without a report
 * starts the count again. A dead team that still holds a place fails at once.
 */
namespace Shoreward.Harness;

/// <summary>Looks, in every frame of a battle, for troops, areas and houses that have got stuck.</summary>
internal sealed class BattleWatch(TestGame game)
{
    private const float LongestHold = 20;
    private const float LongestShelter = 120;
    private const float LongestLull = 150;

    private static readonly (EState State, int SubState, string Name)[] _holds =
    [
        (EState.Passive, (int)PassiveState.ESubState.PushBack, "pushed back"),
        (EState.Passive, (int)PassiveState.ESubState.FlyBack, "in the air"),
        (EState.Passive, (int)PassiveState.ESubState.Stun, "stunned"),
        (EState.Passive, (int)PassiveState.ESubState.GetUp, "getting up"),
    ];

    private readonly Lingering _lingering = new(() => Clock.Time);
    private int _fallen;

    public void Look()
    {
        // Comes before the battle check, so that a round outside a battle wipes the old timings
        // instead of carrying them into the next one.
        _lingering.NextRound();
        // When a battle has been decided, its troops are left as they stand.
        if (!game.Manager.IsBattling)
            return;
        game.Defenders.ForEach(LookAt);
        game.Raiders.ForEach(LookAt);
        foreach (var area in game.Island.GatherAreas)
            LookAtHolder("An area", area.RegisteredTeam);
        foreach (var house in game.Island.Houses)
            LookAtHolder("A house", house.RegisteredTeam);
        LookForLull();
    }

    private void LookAt(Troop troop)
    {
        if (troop is Defender { IsInHouse: true })
        {
            _lingering.Report(troop, "hidden", LongestShelter);
            if (!IsSheltered(troop.Team))
                _lingering.Report(troop, "hidden with no house", 1);
            // A hidden defender skips the checks below, mesh and movement included.
            return;
        }
        if (troop is Attacker { onBoat: true })
            _lingering.Report(troop, "on its boat", LongestLull);
        else if (!NavMeshUtil.IsWalkable(troop.Position, 0.6f))
            _lingering.Report(troop, "off the mesh", LongestHold / 2);
        // Casting may last 20 s while IsSkilling holds, but 40 s when only the Item state does.
        if (troop.IsSkilling || troop.Brain.InState(EState.Item))
            _lingering.Report(troop, "casting", troop.IsSkilling ? LongestHold : 2 * LongestHold);
        // Compares squares: 1e-4 stands for a speed of 0.01.
        if (troop.Brain.InState(EState.Run) && troop.agentHandler.velocity.LengthSquared() < 1e-4f)
            _lingering.Report(troop, "running on the spot", LongestHold);
        foreach (var (state, subState, name) in _holds)
            if (troop.Brain.InState(state, subState))
                _lingering.Report(troop, name, LongestHold);
    }

    private bool IsSheltered(Team team) => game.Island.Houses.Exists(house => house.RegisteredTeam == team);

    private static void LookAtHolder(string place, DefenseTeam? holder)
    {
        if (holder is not null && !holder.TakesOrders)
            throw new MonkeyFailure($"{place} is held by a dead team.");
    }

    /// <summary>A battle in which nobody falls and no raider strikes a blow or throws a torch will never end.</summary>
    private void LookForLull()
    {
        var fallen = game.Battlefield.AttackSide.FallenCount + game.Battlefield.DefenseSide.FallenCount;
        var isLively = fallen != _fallen || game.Raiders.Exists(static raider => raider.Brain.InState(EState.Attack));
        _fallen = fallen;
        // Timed under the first raider, or a fixed string when there is none, so a change of first
        // raider restarts the count.
        if (!isLively && game.IsOpen(WindowID.Battle))
            _lingering.Report((object?)game.Raiders.FirstOrDefault() ?? "the sea", "quiet in a battle", LongestLull);
    }
}
