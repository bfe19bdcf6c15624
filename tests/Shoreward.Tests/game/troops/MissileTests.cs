/*
 * Fires torches, arrows, bombs, spears, rocks and axes in a simulated arena and checks whom they
 * hit, how often and which way they throw a victim. Missiles come from the object pool, through
 * Take or from raiders at work, and fly as the game is stepped. Several tests fix the frame rate,
 * since a longer step carries a missile further between two looks at what it has met. Damage is
 * mostly set to 0, which still costs a victim one point, so lost health doubles as a count of
 * hits.
 */
namespace Shoreward.Tests;

public class MissileTests
{
    public static TheoryData<int> FrameRates => [30, 60, 144];

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void EveryTorchBurnsItsHouse(int framesPerSecond)
    {
        using var game = Arena.Enter(framesPerSecond);
        game.March(game.Deploy(DefenderID.Militia), game.Area(0, 1));
        game.Island.Houses.ForEach(house => house.OnAttacked(null!, house.center));
        // Summed after the opening attack on the houses, so whatever health that took is not
        // expected of the torches.
        var torchesNeeded = game.Island.Houses.Sum(house => house.RemainHealth);
        game.Send(AttackerID.S1_Militia, 4);

        var (landed, flying) = (0, new List<Torch>());
        game.RunUntil(
            () =>
            {
                // Torches seen at the last look but missing now have ended their flight. With A
                // and B in the air before and B and C now, Except leaves A, landed grows by one,
                // and B and C are kept for the next look.
                var now = Arena.Live<Torch>();
                (landed, flying) = (landed + flying.Except(now).Count(), now);
                // Checked after the tally, so a torch that vanishes at the same look as the last
                // house falls is still counted.
                return game.Island.AllHouseDestroyed;
            },
            seconds: 120
        );

        Assert.Equal(torchesNeeded, landed);
        game.RunUntil(() => game.IsOpen(WindowID.Lose));
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void EveryAimedArrowFindsItsRunningTarget(int framesPerSecond)
    {
        using var game = Arena.Enter(framesPerSecond);
        var team = game.March(game.Deploy(DefenderID.Militia), game.Area(1, 5));
        var archer = game.Dummies(1, AttackerID.S1_Archer)[0];
        var pinprick = new AttackConfig { _damage = 0, _projectileSpeed = archer.Stat.attackNormal.projectileSpeed };

        // Sets the team running from one area to another before the first arrow is loosed, so the
        // targets move while the arrows fly.
        team.GatherTo(game.Area(6, 5));
        foreach (var soldier in team.Soldiers())
        {
            Take<Arrow>(Templates.ArrowTemplate).SetupAndFire(archer, pinprick, soldier, forceHit: true);
            game.Run(0.1f);
        }
        game.RunUntil(() => Arena.Live<Arrow>().All(arrow => !arrow.IsFlying));

        // One point each means that an arrow found its man once; a miss would leave full health
        // and a second hit would take two.
        Assert.All(team.Soldiers(), soldier => Assert.Equal(soldier.Health.Total - 1, soldier.Health.Remaining));
        game.RunUntil(() => Arena.Live<Arrow>().Count == 0, seconds: 5.1f);
    }

    [Theory]
    [InlineData("bomb", 4)]
    [InlineData("spear", 3)]
    [InlineData("rock", 1)]
    [InlineData("axe", 1)]
    public void AMissileThatMeetsACrowdInOneStepHitsOnlyItsShareOnce(string missile, int victims)
    {
        using var game = Arena.Enter(framesPerSecond: 30);
        var thrower = game.March(game.Deploy(DefenderID.Pike), game.Area(3, 4)).commander;
        var crowd = game.Dummies(4);
        // Radius 0 stacks the four on one spot, so the missile meets them together. At speed 40
        // and 30 frames a second it covers about 1.3 in a step.
        crowd.PutAround(game.Area(3, 2).center, radius: 0);
        var pinprick = new AttackConfig { _damage = 0, _projectileSpeed = 40 };

        switch (missile)
        {
            case "bomb":
                Take<Bomb>(Templates.BombTemplate).SetupAndFire(thrower, pinprick, crowd[0].Position, shootHeight: 5);
                break;
            case "spear":
                Take<Spear>(Templates.S2ArcherSpearTemplate).SetupAndFire(thrower, pinprick, crowd[0]);
                break;
            case "rock":
                Take<Rock>(Templates.RockTemplate).SetupAndFire(thrower, pinprick, crowd[0]);
                break;
            case "axe":
                Take<Axe>(Templates.AxeS1HuscarlTemplate).SetupAndFire(thrower, pinprick, crowd[0]);
                break;
        }
        game.Run(3);

        Assert.Equal(victims, crowd.Count(raider => raider.IsHurt()));
        // Together with the count above this rules out double hits: a spear that struck three men,
        // one of them twice, would still give 3 victims but 4 lost points.
        Assert.Equal(victims, crowd.Sum(raider => raider.Health.Total - raider.Health.Remaining));
    }

    [Fact]
    public void AMissileWhoseThrowerHasGoneBackToThePoolThrowsItsVictimAwayFromWhereItWasLoosed()
    {
        using var game = Arena.Enter();
        var victim = game.March(game.Deploy(DefenderID.Infantry), game.Area(3, 2)).Soldiers()[0];
        var thrower = game.Dummies(1)[0];
        thrower.CommandWarpToPosition(game.Area(3, 4).center);
        game.Step();
        var throwOff = new AttackEffectUnit { _type = AttackEffectType.FlyBack, _force = 6 };
        // So slow a spear stays in the air while its thrower dies, returns to the pool and comes
        // out again.
        var slow = new AttackConfig
        {
            _damage = 1000,
            _projectileSpeed = 1.5f,
            _effect = new AttackEffectConfig { _deadEffect = throwOff },
        };
        var from = thrower.Position;
        var spear = Take<Spear>(Templates.S2ArcherSpearTemplate);
        spear.SetupAndFire(thrower, slow, victim);

        // He falls, and comes out of the pool again as another raider, who falls in his turn far to the victim's side.
        var serial = thrower.Serial;
        TestGame.Kill([thrower]);
        game.RunUntil(() => !thrower.IsRunning, seconds: 4);
        game.Dummies(1);
        // It is the same object with a new serial, which shows that the body was reused while the
        // spear was on its way.
        Assert.NotEqual(serial, thrower.Serial);
        // Far off to the side, so a throw reckoned from where this body is now would go across the
        // spear's path instead of along it.
        thrower.CommandWarpToPosition(victim.Position + Vec.Right * 15);
        TestGame.Kill([thrower]);
        Assert.True(spear.IsFlying);

        var struck = victim.Position;
        game.RunUntil(
            () =>
            {
                // Followed only while he has health, so struck keeps the last place he stood
                // before the deadly hit; the fly-back moves him before he counts as dead.
                if (victim.Health.Remaining > 0)
                    struck = victim.Position;
                return victim.IsDead();
            },
            seconds: 5
        );

        var (thrown, loosedToward) = (GroundRect.Plan(victim.Position - struck), GroundRect.Plan(struck - from));
        // A dot product of unit vectors above 0.8 allows about 37 degrees either side of the
        // spear's path. A throw straight across it would give 0.
        Assert.True(Vector2.Dot(Vector2.Normalize(thrown), Vector2.Normalize(loosedToward)) > 0.8f);
    }

    private static TemplateHolder Templates => Shortcut.Config.Templates;

    private static T Take<T>(Template template)
        where T : Projectile => PoolHelper.GetPoolableObject<T>(template)!;
}
