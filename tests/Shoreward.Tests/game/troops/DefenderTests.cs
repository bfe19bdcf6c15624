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
}
