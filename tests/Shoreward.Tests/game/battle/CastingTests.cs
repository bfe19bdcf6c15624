/*
 * Battle tests for team skills and items, run in a simulated arena. The usual path is to place a
 * team and raiders, give a cast order, advance the game until a condition holds or time runs out,
 * and then check damage, position and cost. Tests that need a team with raiders two tiles ahead
 * get both from the shared Face helper; the others set up their own scene. A refused order leaves
 * skillLastCast at float.MinValue and itemCastCount at 0, so these two values show that nothing
 * was spent.
 */
namespace Shoreward.Tests;

public class CastingTests
{
    [Theory]
    [InlineData(DefenderID.Infantry)]
    [InlineData(DefenderID.Pike)]
    public void AJumpOrAChargeHitsTheRaidersOnItsAreaAndTakesIt(DefenderID classID)
    {
        using var game = Arena.Enter();
        var (team, raiders, target) = Face(game, classID);

        team.StartCastSkill(target);
        // The start of the skill is awaited first, because "nobody is skilling" already holds
        // before the cast and the next wait could end at once.
        game.RunUntil(() => team.troops.All(member => member.IsSkilling), seconds: 1);
        game.RunUntil(() => team.troops.All(member => !member.IsSkilling), seconds: 4);

        Assert.All(raiders, raider => Assert.True(raider.IsHurt()));
        // The fight for the tile may drag on, so up to 30 seconds are allowed for either outcome.
        // The wait after it then demands that the team arrives in both cases.
        game.RunUntil(() => game.Raiders.Count == 0 || team.StandsOn(target), seconds: 30);
        game.RunUntil(() => team.StandsOn(target));
    }

    [Fact]
    public void AVolleyRainsOnItsAreaWhileTheArchersStayPut()
    {
        using var game = Arena.Enter();
        var (team, raiders, target) = Face(game, DefenderID.Archer);
        var home = team.Area!;
        // The expected arrow count and spread are read from the archer's own skill data, so the
        // test follows changes to those values.
        var volley = (DefenderArcherSEC)team.runtimeStat.Member.skillExtra!;

        team.StartCastSkill(target);
        var (shot, flying) = (0, new List<Arrow>());
        // The condition also does the counting: each call adds the arrows in flight now that were
        // not in flight at the previous call. If a and b were flying and now b and c are, the
        // count rises by one.
        game.RunUntil(
            () =>
            {
                var now = Arena.Live<Arrow>().FindAll(arrow => arrow.IsFlying);
                (shot, flying) = (shot + now.Except(flying).Count(), now);
                return !team.commander.IsSkilling;
            },
            seconds: 15
        );
        // Arrows can still be in the air when the commander stops casting, so the first hit gets a
        // few seconds more.
        game.RunUntil(() => raiders.Any(raider => raider.IsHurt()), seconds: 3);

        // Soldiers() leaves the commander out, so he adds no arrows to the expected total.
        Assert.Equal(team.Soldiers().Length * volley.NumberArrow, shot);
        Assert.Same(home, team.Area);
        var landed = Arena.Live<Arrow>().FindAll(arrow => !arrow.IsFlying);
        // Assert.All passes on an empty list, so without this line the distance check could
        // succeed with no arrow on the ground.
        Assert.NotEmpty(landed);
        Assert.All(
            landed,
            arrow => Assert.InRange(Vector3.Distance(arrow.Transform.Position, target.center), 0, volley.ShootLenght)
        );
    }

    [Fact]
    public void AVolleyWithNoArcherFreeToShootItCostsNothing()
    {
        using var game = Arena.Enter();
        var (team, _, target) = Face(game, DefenderID.Archer);
        var archers = team.Soldiers();
        foreach (var archer in archers[1..])
            TestGame.Kill([archer]);
        // The only archer left is thrown back, so he is not free to cast. The commander still
        // stands, which shows that he cannot make the volley valid alone.
        archers[0].Knock(AttackEffectType.FlyBack, force: 6);

        team.StartCastSkill(target);
        Assert.Equal(float.MinValue, team.skillLastCast);

        game.RunUntil(() => archers[0].FreeToCastSkillItem, seconds: 10);
        team.StartCastSkill(target);
        // No time is run between the order and this check, so the stamp must equal the clock
        // exactly.
        Assert.Equal(Clock.Time, team.skillLastCast);

        // With none left at all, the skill's button stays grey.
        Assert.True(team.HasSkillCasters);
        game.RunUntil(() => !team.commander.IsSkilling && archers[0].IsDamageable, seconds: 15);
        TestGame.Kill([archers[0]]);
        Assert.False(team.HasSkillCasters);
    }

    [Theory]
    [InlineData(ItemID.Warhammer)]
    [InlineData(ItemID.Bomb)]
    [InlineData(ItemID.Mines)]
    public void AnItemHitsTheRaidersOnItsAreaAndTheCommanderComesBack(ItemID item)
    {
        using var game = Arena.Enter();
        var (team, raiders, target) = Face(game, DefenderID.Pike, item);
        var home = team.Area!;

        // A cast names either an area or a house; the other argument is null. The war horn uses
        // the second form.
        team.StartCastItem(target, null);
        game.RunUntil(() => raiders.All(raider => raider.IsHurt()));
        // The throw takes the commander off the line, so the cast is over only when the team
        // stands on its old area again.
        game.RunUntil(() => team.StandsOn(home), seconds: 30);

        Assert.Equal(1, team.itemCastCount);
        Assert.Empty(Arena.Live<Mine>());
        Assert.Empty(Arena.Live<Bomb>());
    }

    [Fact]
    public void AMineWaitsForItsRaider()
    {
        using var game = Arena.Enter();
        var team = game.March(game.Deploy(DefenderID.Pike, ItemID.Mines), game.Area(3, 6));
        var raider = game.Dummies(1)[0];

        team.StartCastItem(game.Area(3, 4), null);
        // Ten seconds pass with the raider elsewhere, and the single mine found afterwards shows
        // that time alone does not set it off.
        game.Run(10);
        var mine = Assert.Single(Arena.Live<Mine>());
        raider.CommandWarpToPosition(mine.Transform.Position + Vec.Right * 1.4f);
        game.Run(0.15f);

        Assert.True(raider.IsHurt());
        Assert.False(mine.IsRunning);
    }

    [Fact]
    public void TheWarHornAddsSoldiersAndKillsNone()
    {
        using var game = Arena.Enter();
        var team = game.Deploy(DefenderID.Archer, ItemID.WarHorn).Lose(troops: 6);
        // This is a copy, because team.troops changes as recruits join and the veterans must stay
        // distinguishable from them.
        var veterans = team.troops.ToArray();

        team.StartCastItem(null, game.House);
        // Checked before any time runs, so it concerns where recruits appear and not where they
        // walk. It would pass with no recruits at all; the count below rules that out.
        Assert.All(team.troops.Except(veterans), recruit => Assert.True(recruit.IsWithin(6, game.House.position)));
        game.RunUntil(() => team.StandsOn(team.Area!), seconds: 20);

        // Six soldiers were lost beforehand to make room, so the horn can add its full maximum.
        Assert.Equal(veterans.Length + team.runtimeStat.Team.WarHornMaxRecoverTroop, team.troops.Count);
        Assert.DoesNotContain(veterans, veteran => veteran.IsDead());
        Assert.True(game.House.availableForRecover);
    }

    [Theory]
    [InlineData(ItemID.Bomb)]
    [InlineData(ItemID.WarHorn)]
    public void ATargetOutOfReachCostsNothing(ItemID item)
    {
        using var game = Arena.Enter();
        var teams = game.Deploy(
            TestGame.NewTeam(DefenderID.Infantry, skillLevel: 1, item: item),
            TestGame.NewTeam(commander: CommanderID.Commander1)
        );
        var team = game.March(teams[0], game.Area(0, 1));
        var far = game.Area(6, 7);

        team.StartCastSkill(far);
        if (item == ItemID.WarHorn)
        {
            // A horn reaches every house, but not one that another team is using.
            teams[1].RetreatToHouse(game.House);
            Assert.False(game.House.availableForRecover);
            team.StartCastItem(null, game.House);
        }
        else
            team.StartCastItem(far, null);
        game.Run(1);

        // Both costs are compared in one go, since the skill order is given in each case and the
        // item order follows it.
        Assert.Equal((float.MinValue, 0), (team.skillLastCast, team.itemCastCount));
        Assert.True(team.StandsOn(game.Area(0, 1)));
    }

    [Fact]
    public void SoldiersKilledOrFelledBeforeTheyJumpStayWhereTheyAre()
    {
        using var game = Arena.Enter();
        var team = game.March(game.Deploy(DefenderID.Infantry), game.Area(3, 6));
        var (killed, felled) = (team.Soldiers()[0], team.Soldiers()[1]);
        var (killedAt, felledAt) = (killed.Position, felled.Position);

        team.StartCastSkill(game.Area(3, 4));
        // Both soldiers are struck before any time runs after the order, so neither has left the
        // ground yet.
        TestGame.Kill([killed]);
        // With a force of 0 the knock stuns without pushing, so a change of position would have to
        // come from the jump.
        felled.Knock(AttackEffectType.PushBackStun, force: 0);
        game.Run(1.2f);

        Assert.True(killed.IsDead());
        // The dead soldier must not move at all, while the stunned one below is allowed half a
        // unit.
        Assert.Equal(killedAt, killed.Position);
        Assert.True(felled.IsWithin(0.5f, felledAt));
        game.RunUntil(() => !killed.IsRunning && team.StandsOn(game.Area(3, 4)));
    }

    /// <summary>A team in line, with three raiders standing two tiles before it.</summary>
    private static (DefenseTeam team, Troop[] raiders, GatherArea target) Face(
        TestGame game,
        DefenderID classID,
        ItemID? item = null
    )
    {
        var team = game.March(game.Deploy(classID, item), game.Area(3, 7));
        // The raiders are added after the march, so the team takes its place before there is
        // anybody to fight.
        var raiders = game.Dummies(3);
        var target = game.Area(3, 5);
        raiders.PutAround(target.center);
        return (team, raiders, target);
    }
}
