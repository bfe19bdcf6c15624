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
        var torchesNeeded = game.Island.Houses.Sum(house => house.RemainHealth);
        game.Send(AttackerID.S1_Militia, 4);

        var (landed, flying) = (0, new List<Torch>());
        game.RunUntil(
            () =>
            {
                var now = Arena.Live<Torch>();
                (landed, flying) = (landed + flying.Except(now).Count(), now);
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

        team.GatherTo(game.Area(6, 5));
        foreach (var soldier in team.Soldiers())
        {
            Take<Arrow>(Templates.ArrowTemplate).SetupAndFire(archer, pinprick, soldier, forceHit: true);
            game.Run(0.1f);
        }
        game.RunUntil(() => Arena.Live<Arrow>().All(arrow => !arrow.IsFlying));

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
        Assert.Equal(victims, crowd.Sum(raider => raider.Health.Total - raider.Health.Remaining));
    }

    private static TemplateHolder Templates => Shortcut.Config.Templates;

    private static T Take<T>(Template template)
        where T : Projectile => PoolHelper.GetPoolableObject<T>(template)!;
}
