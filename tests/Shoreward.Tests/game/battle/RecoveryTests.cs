/*
 * Tests of teams that retreat into a house, rest, and come out with recruits, including what
 * happens when the house burns, the order changes or somebody dies on the way. A retreat registers
 * the team with the house and makes it unavailable to others; while the commander rests the team
 * has no Area, and it gets one again when the exit begins. Survivors leave first and recruits
 * follow, and only then is the house available again. Most tests interrupt this sequence at a
 * chosen moment and check that the house is released and that the right soldiers stand in the
 * right place.
 */
namespace Shoreward.Tests;

public class RecoveryTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATeamRecoversOnceWhetherTheDoorBoxOrThePathsEndLetsItIn(bool doorBoxIsReached)
    {
        using var game = Arena.Enter();
        var team = game.Deploy(DefenderID.Pike);
        var full = team.troops.Count;
        // The filter ignores the door itself: it selects all doors or none. In the false case each
        // door box is lifted 50 units out of reach, so only the end of the path can let the team
        // in.
        foreach (var door in game.House._doors.Where(_ => !doorBoxIsReached))
        {
            door._collider.Center += Vec.Up * 50;
            door.Setup();
        }

        team.Lose(troops: 4).RetreatToHouse(game.House);
        game.RunUntil(() => team.commander.IsInHouse, seconds: 20);
        var enteredAt = Clock.Time;
        game.RunUntil(() => team.Area is not null, seconds: 20);
        // A second rest, or one started again by a later arrival, would make this time longer than
        // a single recovery.
        Assert.Equal(team.commander.GetRecoverTime(), Clock.Time - enteredAt, tolerance: 0.05f);

        game.RunUntil(() => game.House.availableForRecover && team.StandsOn(team.Area!), seconds: 20);
        Assert.Equal(full, team.troops.Count);
    }

    [Fact]
    public void ASoldierStunnedThroughACancelledRetreatRejoinsTheLine()
    {
        using var game = Arena.Enter();
        var teams = game.Deploy(TestGame.NewTeam(), TestGame.NewTeam());
        var team = teams[0];
        // The stun comes before the retreat order, so this soldier is still down when the order is
        // given and when it is cancelled.
        team.Soldiers()[0].Knock(AttackEffectType.PushBackStun, force: 3);

        team.RetreatToHouse(game.House);
        game.Run(0.3f);
        game.March(team, game.Area(3, 3));
        Assert.True(game.House.availableForRecover);

        // The door is open again, but for somebody else.
        teams[1].RetreatToHouse(game.House);
        // The second knock makes him recover once more while the house is reserved for the other
        // team. He must return to the line and not follow the cancelled retreat.
        team.Soldiers()[0].Knock(AttackEffectType.PushBack, force: 3);
        game.Run(6);

        Assert.True(team.StandsOn(game.Area(3, 3)));
    }

    [Fact]
    public void ASecondRetreatFreesTheFirstHouseUnlessSomebodyIsInside()
    {
        using var game = Arena.Enter();
        var team = game.Deploy(DefenderID.Infantry);
        var other = game.Island.Houses[1];

        team.RetreatToHouse(other);
        game.Run(0.2f);
        game.Shelter(team);
        // With the team inside, this order has to be refused; the check on the other house would
        // fail if it were accepted.
        team.RetreatToHouse(other);

        Assert.True(other.availableForRecover);
        Assert.Same(team, game.House.RegisteredTeam);
    }

    /// <param name="burntOnTheWayIn">How long after the order the house burns down, or never before all are inside.</param>
    [Theory]
    [InlineData(null)]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(0.8f)]
    public void ABurntHouseLetsThreeOutAndARuinAsManyAsWentIn(float? burntOnTheWayIn)
    {
        using var game = Arena.Enter();
        var team = game.Deploy(DefenderID.Infantry).Lose(troops: 2);
        var went = team.troops.Count;
        if (burntOnTheWayIn is { } seconds)
        {
            // A ruin that the team was already making for gives it no rest either, and kills nobody.
            team.RetreatToHouse(game.House);
            // The added 0.05 seconds let the order take hold even when the given delay is 0.
            game.Run(0.05f + seconds);
        }
        else
            game.Shelter(team);

        TestGame.Burn(game.House);
        game.RunUntil(() => game.House.availableForRecover && team.StandsOn(team.Area!), seconds: 40);

        // Two losses leave seven infantry. If all are inside when the house burns, three come out;
        // if it burns on their way, all seven remain.
        Assert.Equal(burntOnTheWayIn is null ? 3 : went, team.troops.Count);
        Assert.Contains(team.commander, team.troops);
        Assert.False(game.House._recoverHead.SceneObject.IsActive);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void AHouseThatFallsDuringARestTakesThoseInsideAndSparesOneStillOutside(int lost)
    {
        using var game = Arena.Enter();
        var team = game.Deploy(DefenderID.Infantry).Lose(troops: lost);
        var straggler = team.Soldiers()[0];
        team.RetreatToHouse(game.House);
        game.Step();
        // The stun is given 30 seconds, longer than the 20 allowed for the others to enter, so the
        // straggler is still lying outside when the house falls.
        straggler.Brain.TransitionTo(EState.Passive, (int)PassiveState.ESubState.Stun, injectData: 30f);
        game.RunUntil(
            () => team.troops.Count(member => ((Defender)member).IsInHouse) == team.troops.Count - 1,
            seconds: 20
        );
        var lyingAt = straggler.Position;

        TestGame.Burn(game.House);
        game.RunUntil(() => game.House.availableForRecover, seconds: 20);

        // The straggler counts towards the three. With four lost at the start, five remain, four
        // go in and only two of them come out.
        Assert.Equal(3, team.troops.Count);
        Assert.Contains(straggler, team.troops);
        // He must still lie where he fell, and not be placed at the door with those who leave the
        // house.
        Assert.True(
            Vector3.Distance(lyingAt, straggler.Position) < 0.5f,
            $"moved from {lyingAt} to {straggler.Position}"
        );
    }

    [Fact]
    public void ATeamOutOfARuinStandsOneToASlotThoughItsCommanderComesOutLate()
    {
        using var game = Arena.Enter();
        var team = game.Deploy(DefenderID.Infantry);

        // Those behind the commander in the team's order fall, so more walk out before him than his slot has ahead.
        TestGame.Kill(team.Soldiers().Skip(4));
        team.RetreatToHouse(game.House);
        // The fire starts shortly after the order, before a rest could be completed, so everyone
        // still alive has to come out again.
        game.Run(0.35f);
        TestGame.Burn(game.House);
        game.RunUntil(() => game.House.availableForRecover && team.StandsOn(team.Area!), seconds: 40);

        var slots = team.troops.Select(member => ((DefenderBrain)member.Brain).gatherPosition).ToList();
        Assert.Equal(5, slots.Count);
        // Two members sharing a gather position would make the distinct count smaller. Four
        // soldiers and the commander need five different slots.
        Assert.Equal(slots.Count, slots.Distinct().Count());
    }

    [Fact]
    public void NoTeamIsSentToRestInARuin()
    {
        using var game = Arena.Enter();
        var team = game.Deploy(DefenderID.Infantry).Lose(troops: 2);
        var area = team.Area;
        TestGame.Burn(game.House);

        team.RetreatToHouse(game.House);

        Assert.True(game.House.availableForRecover);
        // Keeping the old area shows that the order was dropped whole, and did not first take the
        // team off its square.
        Assert.Same(area, team.Area);
    }

    [Fact]
    public void ADeathAndAnOrderDuringTheExitStrandNobody()
    {
        using var game = Arena.Enter();
        var team = game.Deploy(DefenderID.Infantry, ItemID.WarHorn);
        var full = team.troops.Count;
        game.Shelter(team.Lose(troops: 2));

        game.RunUntil(() => team.Soldiers().Any(soldier => !soldier.IsInHouse), seconds: 20);
        // The first soldier out is killed during the exit, so there is one more place to fill than
        // the two lost before the rest.
        TestGame.Kill([team.Soldiers().First(soldier => !soldier.IsInHouse)]);
        game.RunUntil(() => team.troops.Cast<Defender>().All(member => !member.IsInHouse));

        // The last soldier is out, and the recruits are still to come.
        team.RetreatToHouse(game.Island.Houses[1]);
        team.StartCastItem(null, game.Island.Houses[1]);
        team.GatherTo(game.Area(3, 4));
        // Reaching full strength means the recruits also replaced the soldier killed at the door,
        // and that they went to the new area.
        game.RunUntil(() => team.troops.Count == full && team.StandsOn(game.Area(3, 4)), seconds: 20);

        Assert.Equal(0, team.itemCastCount);
        Assert.All(game.Island.Houses, house => Assert.True(house.availableForRecover));
    }

    [Fact]
    public void ATeamPushedOffItsAreaWhileItLeavesAHouseAllGoesToTheNewOne()
    {
        using var game = Arena.Enter();
        var teams = game.Deploy(TestGame.NewTeam(), TestGame.NewTeam());
        game.Shelter(teams[0].Lose(troops: 2));
        game.RunUntil(() => teams[0].Area is not null, seconds: 20);
        // The team has its area by now but is still filing out, so the push catches some members
        // outside and others inside.
        game.Run(0.7f);

        teams[1].GatherTo(teams[0].Area!);
        game.RunUntil(
            () => game.House.availableForRecover && teams.All(team => team.StandsOn(team.Area!)),
            seconds: 20
        );

        // Both teams were created alike and the second lost nobody, so its size stands for full
        // strength.
        Assert.Equal(teams[1].troops.Count, teams[0].troops.Count);
    }

    [Fact]
    public void TheExitStopsWhenTheCommanderDies()
    {
        using var game = Arena.Enter();
        // The second team stays on the field, so the defence is not wiped out when the first one
        // falls.
        var team = game.Deploy(TestGame.NewTeam(), TestGame.NewTeam())[0].Lose(troops: 1);
        game.Shelter(team);
        game.RunUntil(() => !team.commander.IsInHouse, seconds: 20);

        team.commander.OnStartDie();
        // These seconds give soldiers or recruits still due time to appear, which would show in
        // the empty list below.
        game.Run(5);

        Assert.Empty(team.troops);
        Assert.Null(team.Area);
        Assert.True(game.House.availableForRecover);
    }

    [Fact]
    public void NothingIsCastWhileAnyoneIsInside()
    {
        using var game = Arena.Enter();
        var team = game.Deploy(DefenderID.Infantry, ItemID.Bomb);
        team.RetreatToHouse(game.House);
        game.RunUntil(() => team.Soldiers().Any(soldier => soldier.IsInHouse), seconds: 20);

        // The targets come from the team's own lists of valid ones, so a refusal cannot be blamed
        // on reach.
        team.StartCastSkill(team.GetSkillTargetableAreas()[0]);
        team.StartCastItem(team.GetItemTargetableAreasHouses().areas[0], null);

        Assert.Equal((float.MinValue, 0), (team.skillLastCast, team.itemCastCount));
        // The refused casts must not disturb the retreat, which still has to run to its end.
        game.RunUntil(() => game.House.availableForRecover && team.StandsOn(team.Area!), seconds: 30);
    }

    [Fact]
    public void AnOrderBackToItsOwnSquareAsTheTeamFilesOutStillLeavesRoomForTheRecruits()
    {
        using var game = Arena.Enter();
        var team = game.Deploy(DefenderID.Infantry);
        var full = team.troops.Count;
        game.Shelter(team.Lose(troops: 2));
        game.RunUntil(() => team.troops.Cast<Defender>().All(member => !member.IsInHouse), seconds: 30);

        // Before the recruits come out, which deals the slots again for the seven who stand.
        team.GatherTo(team.Area!);
        game.RunUntil(() => team.troops.Count == full && team.StandsOn(team.Area!), seconds: 20);

        var slots = team.troops.Select(member => ((DefenderBrain)member.Brain).gatherPosition).ToArray();
        // Each slot is measured against those before it, so nine slots give 36 pairs. The smallest
        // distance must keep the same 0.99 spacing that the formation tables are tested for.
        var closest = slots.SelectMany((slot, i) => slots[..i].Select(other => Vector3.Distance(slot, other))).Min();
        Assert.True(closest > 0.99f, $"two slots {closest} apart");
    }
}
