/*
 * Strikes, knocks and kills troops in a simulated arena, then checks their health, where they land
 * and what they do next. Each test enters its own arena, disposed when the test ends, puts troops
 * in a known spot and acts on one of them directly through TakeDamageFrom, Knock or TestGame.Kill.
 * It then steps the game until a condition holds, because throws, falls and returns to the pool
 * take game time. The last two tests follow one body through the pool and check that nothing of
 * its earlier life stays with it.
 */
namespace Shoreward.Tests;

public class DamageTests
{
    [Fact]
    public void ArmourLeavesASoldierOnePointToLoseAndACommanderFallsLast()
    {
        using var game = Arena.Enter();
        var team = game.Deploy(DefenderID.Infantry);
        var (soldier, commander) = (team.Soldiers()[0], team.commander);

        // Both blows fall while the soldiers live: zero damage still costs the soldier one point,
        // yet 1000 leaves the commander unhurt.
        soldier.TakeDamageFrom(Vector3.Zero, null, null, 0);
        commander.TakeDamageFrom(Vector3.Zero, null, null, 1000);
        Assert.Equal(soldier.Health.Total - 1, soldier.Health.Remaining);
        Assert.False(commander.IsHurt());

        // The soldiers have to be dead first, or the commander would stay unhurt as above. After
        // that his defence is taken off the blow, so Defense + 5 costs him exactly 5 points.
        TestGame.Kill(team.Soldiers());
        commander.TakeDamageFrom(Vector3.Zero, null, null, commander.Stat.Defense + 5);
        Assert.Equal(commander.Health.Total - 5, commander.Health.Remaining);
    }

    [Theory]
    [InlineData(AttackEffectType.PushBack, 0)]
    [InlineData(AttackEffectType.PushBack, 6)]
    [InlineData(AttackEffectType.PushBackStun, 4)]
    [InlineData(AttackEffectType.FlyBack, 0)]
    [InlineData(AttackEffectType.FlyBack, 8)]
    public void AThrownSoldierCannotBeHitUntilHeLandsAndThenGoesBackToHisPlace(AttackEffectType type, float force)
    {
        using var game = Arena.Enter();
        var team = game.March(game.Deploy(DefenderID.Infantry), game.Area(3, 3));
        var soldier = team.Soldiers()[0];
        // Read before the knock, because it serves twice: to measure how far he was thrown and as
        // the place he must return to.
        var place = soldier.Position;

        soldier.Knock(type, force);
        Assert.False(soldier.IsDamageable);
        game.RunUntil(() => soldier.IsDamageable, seconds: 3);
        // A force of 0 still makes him undamageable for a while, but he must come down no more
        // than 0.3 further along Z; forces of 4, 6 and 8 must carry him past that.
        Assert.Equal(force > 0, soldier.Position.Z > place.Z + 0.3f);

        game.RunUntil(() => soldier.IsInline && soldier.IsWithin(0.15f, place));
    }

    [Fact]
    public void ASoldierThrownIntoTheSeaDrownsAndAKilledOneDiesWhereHeLands()
    {
        using var game = Arena.Enter();
        var soldiers = game.March(game.Deploy(DefenderID.Infantry), game.Area(3, 1)).Soldiers();

        soldiers[0].Knock(AttackEffectType.FlyBack, force: 14, toward: Vec.Back);
        soldiers[1]
            .TakeDamageFrom(
                Vector3.Zero,
                null,
                new AttackEffectUnit { _type = AttackEffectType.FlyBack, _force = 6 },
                1000
            );
        // The blow is deadly but carries a fly-back, so death waits for the throw to end; he is
        // not yet dead straight after the call.
        Assert.False(soldiers[1].IsDead());

        game.RunUntil(() => soldiers[0].IsDead() && soldiers[1].IsDead(), seconds: 5);
        // The two deaths are told apart by height: the drowned man has sunk more than 2 below sea
        // level, the other lies on the ground near 0.
        Assert.True(soldiers[0].Position.Y < game.Island.SeaLevel - 2);
        Assert.Equal(0, soldiers[1].Position.Y, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(AttackEffectType.PushBack, 0)]
    [InlineData(AttackEffectType.PushBack, 2)]
    [InlineData(AttackEffectType.PushBackStun, 2)]
    [InlineData(AttackEffectType.FlyBack, 3)]
    public void ARaiderKnockedAboutOnHisBoatAndItsProwStillLandsAndAttacks(AttackEffectType type, float force)
    {
        using var game = Arena.Enter();
        // Gives the raider somebody to fight, without whom the wait for the Attack state at the
        // end would have no target.
        game.March(game.Deploy(DefenderID.Militia), game.Area(0, 7));
        var raider = (Attacker)game.Send(AttackerID.S1_Archer, 3, speed: 6).troops[0];

        game.Run(1);
        raider.Knock(type, force, toward: Vec.Back);
        game.RunUntil(() => raider.Brain.InState(EState.Run), seconds: 15);
        // The second knock takes the default direction and comes as soon as he is running, whereas
        // the first threw him backwards one second after the boat was sent.
        raider.Knock(type, force);

        game.RunUntil(() => !raider.onBoat && raider.Position.Z > 12, seconds: 20);
        game.RunUntil(() => raider.Brain.InState(EState.Attack), seconds: 30);
    }

    [Fact]
    public void ARaiderThrownFromHisDeckOntoTheBeachGoesOnFromWhereHeLands()
    {
        using var game = Arena.Enter();
        var raider = (Attacker)game.Send(AttackerID.S1_Militia, 3, speed: 6).troops[0];
        game.RunUntil(() => raider.onBoat && raider.Brain.InState(EState.Run), seconds: 15);

        raider.Knock(AttackEffectType.FlyBack, force: 10);
        game.RunUntil(() => raider.IsDamageable, seconds: 5);
        // Taken once he is damageable again, which marks the end of the throw; the later checks on
        // height and progress are measured from here.
        var landed = raider.Position;
        Assert.Equal(0, landed.Y, tolerance: 0.1f);

        // Not back up to a deck that is no longer under him, walking on air.
        for (var end = Clock.Time + 3; Clock.Time < end; game.Step())
            Assert.True(raider.Position.Y < 0.2f, $"{raider.Position} after landing at {landed}");
        Assert.False(raider.onBoat);
        game.RunUntil(() => raider.Position.Z > landed.Z + 3, seconds: 20);
    }

    [Fact]
    public void ARaiderThrownAshoreBeforeHisBoatDocksIsNotCalledOffAFightByTheDocking()
    {
        using var game = Arena.Enter();
        var team = game.Send(AttackerID.S1_Militia, 3, speed: 6);
        var raider = (Attacker)team.troops[0];
        game.RunUntil(() => raider.onBoat && raider.Brain.InState(EState.Run), seconds: 15);
        raider.Knock(AttackEffectType.FlyBack, force: 10);
        game.RunUntil(() => raider.IsDamageable, seconds: 5);
        // The team is sent to the area closest to where he came down, so that he is drawn into a
        // fight before the docking is signalled.
        var nearest = game.Island.GatherAreas.MinBy(area => Vector3.Distance(area.center, raider.Position))!;
        game.March(game.Deploy(DefenderID.Infantry), nearest);
        game.RunUntil(() => raider.Brain.InState(EState.Attack), seconds: 20);

        ((AttackerBrain)raider.Brain).OffBoat([raider.Position, raider.Position]);

        // OffBoat was called by hand with his own position for both points, so the docking is
        // reported in the middle of the fight and must leave his state alone.
        Assert.True(raider.Brain.InState(EState.Attack));
    }

    [Fact]
    public void ABodyFromThePoolIsANewSoldier()
    {
        using var game = Arena.Enter();
        var archer = game.March(game.Deploy(DefenderID.Archer), game.Area(0, 7)).Soldiers()[0];
        var raider = game.Dummies(1, AttackerID.S1_Brute)[0];
        var arrow = PoolHelper.GetPoolableObject<Arrow>(Shortcut.Config.Templates.ArrowTemplate)!;
        arrow.SetupAndFire(archer, archer.Stat.attackNormal, raider, forceHit: true);
        game.RunUntil(raider.IsHurt);
        Assert.Same(arrow, raider.SceneObject.GetBelow<Arrow>());

        game.RunUntil(() => raider.IsDamageable);
        TestGame.Kill([raider]);
        game.RunUntil(() => !raider.IsRunning);
        // Proves that the pool handed back the very same body; with a different one, the checks
        // below on the arrow and the wounds would show nothing.
        Assert.Same(raider, game.Send(AttackerID.S1_Brute, 1).troops[0]);

        Assert.Null(raider.SceneObject.GetBelow<Arrow>());
        Assert.False(raider.IsHurt());
        game.RunUntil(() => raider.Position.Z > 12, seconds: 20);
    }

    [Fact]
    public void ASoldierFromThePoolRunsAtThePaceOfHisNewTeam()
    {
        using var game = Arena.Enter();
        var teams = game.Deploy(
            TestGame.NewTeam(DefenderID.Infantry),
            TestGame.NewTeam(DefenderID.Infantry, commander: CommanderID.Commander3)
        );
        var (slow, fast) = (teams[0], teams[1]);
        var soldier = slow.Soldiers()[0];
        // Read before he is killed, because the same object is later set up for the other team and
        // its Stat then gives the new pace.
        var slowPace = soldier.Stat.move.speedRange;
        TestGame.Kill([soldier]);
        game.RunUntil(() => !soldier.IsRunning);

        var reused = PoolHelper.GetPoolableObject<Defender>(
            Shortcut.Config.Assets.Troops.GetDefenderAR(DefenderID.Infantry, 1)
        )!;
        Assert.Same(soldier, reused);
        reused.Setup(fast, DefenderID.Infantry);
        var fastPace = reused.Stat.move.speedRange;
        // The slowest new pace must beat the fastest old one. As the two ranges cannot overlap, a
        // speed left over from the old team would fall outside the range checked next.
        Assert.True(fastPace.X > slowPace.Y, $"{fastPace} is no faster than {slowPace}");
        Assert.InRange(reused.agentHandler.speed, fastPace.X, fastPace.Y);
    }
}
