namespace Shoreward.Tests;

public class DefenderTests
{
    [Fact]
    public void SoldiersOnATerraceDoNotChaseARaiderBelowItsCliff()
    {
        using var game = Arena.EnterTerraced();
        var post = game.Island.GatherAreas.Single(area => area.center is { X: 17.5f, Z: 27.5f });
        var team = game.March(game.Deploy(DefenderID.Infantry), post);
        var raider = game.Dummies(1)[0];

        // Within chase range of the post, but a terrace down, with no way to him from the edge.
        raider.CommandWarpToPosition(new Vector3(17.5f, 0, 22));
        game.Run(5);

        Assert.DoesNotContain(team.troops, troop => troop.Brain.InState(EState.Run, (int)DefenderRun.ESubState.Enemy));
        Assert.All(
            team.troops,
            troop => Assert.True(troop.IsWithin(3, post.center), $"{troop.Name} at {troop.Position}")
        );
    }

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(0.25f, false)]
    public void SoldiersSetOffOnlyAfterARaiderWellInsideChaseRange(float inside, bool isChased)
    {
        using var game = Arena.Enter();
        var post = game.Area(3, 3);
        var team = game.March(game.Deploy(DefenderID.Infantry), post);
        var raider = game.Dummies(1)[0];

        // Straight south of the post, on open ground.
        raider.CommandWarpToPosition(post.center + Vec.Back * (team.troops[0].RealtimeStat.rangeChase - inside));
        var hasChased = false;
        for (var end = Clock.Time + 2; Clock.Time < end; game.Step())
            hasChased |= team.troops.Exists(troop => troop.Brain.InState(EState.Run, (int)DefenderRun.ESubState.Enemy));

        Assert.Equal(isChased, hasChased);
    }

    [Fact]
    public void ArchersShootARaiderInReachThoughAnotherStandsInSightBeyondIt()
    {
        using var game = Arena.Enter();
        var post = game.Area(0, 4);
        var archers = game.March(game.Deploy(DefenderID.Archer), post).Soldiers();
        var (sight, reach) = (archers[0].RealtimeStat.rangeSight, archers[0].RealtimeStat.rangeAttack);
        var raiders = game.Dummies(2);

        // Parked out of sight until the line has stopped shooting at them as they landed.
        raiders.PutAround(post.center + Vec.Right * (sight + 5), radius: 1);
        game.Run(5);
        Assert.All(archers, archer => Assert.True(archer.IsInline));

        // The first in the list within sight of the post but beyond every bow, the second well within them all.
        raiders[0].CommandWarpToPosition(post.center + Vec.Right * (sight - 1));
        raiders[1].CommandWarpToPosition(post.center + Vec.Right * (reach / 2));
        var health = raiders[1].Health.Remaining;
        game.Run(6);

        Assert.True(raiders[1].Health.Remaining < health);
    }

    [Fact]
    public void ArchersBackFromABankShootARaiderAtItsFootWhomTheirPostCannotSee()
    {
        using var game = Arena.EnterTerraced();
        var post = game.Island.GatherAreas.Single(area => area.center is { X: 17.5f, Z: 32.5f });
        game.March(game.Deploy(DefenderID.Archer), post);
        var raider = game.Dummies(1)[0];

        // The bank's edge stands between him and the middle of the post, but not between him and the front rank.
        raider.CommandWarpToPosition(new Vector3(17.5f, 0, 22.5f));
        game.RunUntil(raider.IsHurt, seconds: 20);
    }

    [Theory]
    [InlineData(-0.3f, true)]
    [InlineData(0.3f, false)]
    public void AnArchersReachIsMeasuredFromWhereHeStandsThoughHisArrowLeavesHisHand(float beyond, bool isFound)
    {
        using var game = Arena.Enter();
        var archer = game.March(game.Deploy(DefenderID.Archer), game.Area(3, 3)).Soldiers()[0];
        var raider = game.Dummies(1, AttackerID.S1_Brute)[0];

        // Off toward his bow hand, which stands that much nearer to the raider than his feet do.
        var reach = archer.RealtimeStat.rangeAttack;
        var handward = (archer.BonePosition(Bone.LeftHand) - archer.Position) with { Y = 0 };
        raider.CommandWarpToPosition(archer.Position + Vector3.Normalize(handward) * (reach + beyond));
        game.Step();

        var found = ((DefenderBrain)archer.Brain).RangeScanTarget(reach, customSource: default);
        Assert.Equal(isFound, found == raider);
    }
}
