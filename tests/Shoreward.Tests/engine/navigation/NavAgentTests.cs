/*
 * Walks agents over small tile maps and checks their paths, spacing, arrival and shown positions.
 * Each test makes a HeadlessRun first, then a TileGround, whose grid the agents walk on, and only
 * then its agents through Agent. Time moves through the run, by Step, Run or RunUntil. March is
 * the shared crowd trial: it sends each agent to a goal, switches it off on arrival and then
 * compares positions with goals.
 */
namespace Shoreward.Tests;

public class NavAgentTests
{
    [Fact]
    public void An_agent_reports_its_way_truthfully_from_order_to_arrival()
    {
        using var run = new HeadlessRun();
        _ = new TileGround("0>12");
        var agent = Agent(new(1, 0, 2));
        var heightsAhead = new List<float>();

        agent.SetDestination(new(18, 6, 2));
        // The upper terrace has no ramp, so the way ends at its foot, one agent radius short: 15 -
        // 0.45 = 14.55, which is 13.55 from x = 1. The climb is not counted.
        Assert.Equal(13.55f, agent.RemainingDistance, 0.01f);
        Assert.False(agent.Path.IsComplete);
        while (agent.RemainingDistance > 0)
        {
            Assert.Equal(agent.Transform.Position, agent.Path.Corners[0]);
            heightsAhead.Add(MathF.Round(agent.Path.Corners[1].Y - agent.Path.Corners[0].Y));
            run.Step();
            Assert.True(agent.Velocity.X <= agent.Speed + 0.01f || agent.RemainingDistance == 0);
            Assert.True(Clock.Time < 5);
        }

        // The next corner is first the foot of the ramp, 0 above, then its top, whose lead shrinks
        // from 3 to 1 during the climb, and on the terrace 0 again, which Distinct drops.
        Assert.Equal([0, 3, 2, 1], heightsAhead.Distinct());
        Assert.Equal(14.55f, agent.Transform.Position.X, 1e-3f);
        Assert.Equal(1, agent.Transform.Forward.X, 1e-3f);
    }

    [Fact]
    public void Warping_always_moves_and_enabling_lands_on_the_mesh()
    {
        using var run = new HeadlessRun();
        _ = new TileGround("00");
        var agent = Agent(new(1, 0, 1));

        Assert.False(agent.Warp(new(2, -10, 2)));
        run.Step();
        Assert.Equal(new(2, -10, 2), agent.Transform.Position);
        Assert.False(agent.SetDestination(new(8, 0, 2)));

        agent.Enabled = false;
        agent.Warp(new(7, 0.4f, 2));
        Assert.Equal(new(7, 0.4f, 2), agent.Transform.Position);

        // Enabling is what brings the agent down 0.4 to the ground; the warp alone left it in the
        // air.
        agent.Enabled = true;
        Assert.True(agent.IsOnMesh);
        Assert.Equal(new(7, 0, 2), agent.Transform.Position);
    }

    [Theory]
    [InlineData(20, 2)]
    [InlineData(60, 1)]
    [InlineData(144, 1)]
    [InlineData(60, 0.1f)]
    public void Two_teams_pass_on_a_ramp_and_take_their_exact_slots(int framesPerSecond, float timeScale)
    {
        using var run = new HeadlessRun { FrameLength = 1f / framesPerSecond };
        Clock.Scale = timeScale;
        _ = new TileGround("001", "0>1");
        // Integer division makes rows of 5, 5, 5 and 3. The block above is the same one tile east
        // and 3 higher, and the cliff between them leaves the ramp as the only way.
        var below = Enumerable.Range(0, 18).Select(i => new Vector3(9.5f - i % 5, 0, 5.5f + i / 5)).ToArray();
        var above = below.Select(slot => slot + new Vector3(5, 3, 0)).ToArray();
        var agents = below.Concat(above).Select(Agent).ToArray();
        Vector3[] slots = [.. above, .. below];

        // Dividing by the scale keeps the limit at 7.5 seconds of game time: at 0.1 the run gets
        // 75.
        March(run, agents, slots, seconds: 7.5f / timeScale);
    }

    [Fact]
    public void A_jostling_crowd_stays_on_the_mesh_and_everybody_arrives()
    {
        using var run = new HeadlessRun();
        var ground = TileGround.Rugged();
        var random = new Random(2);
        for (var i = 0; i < 60; i++)
            Agent(ground.RandomSpot(random)).IsStopped = true;
        var agents = Enumerable.Range(0, 130).Select(_ => Agent(ground.RandomSpot(random))).ToArray();

        foreach (var framesPerSecond in (int[])[10, 30, 144])
        {
            run.FrameLength = 1f / framesPerSecond;
            March(run, agents, [.. agents.Select(_ => ground.RandomSpot(random))], seconds: 25);
        }
    }

    [Fact]
    public void Walkers_go_round_each_other_and_a_melee_keeps_its_room()
    {
        using var run = new HeadlessRun();
        _ = new TileGround("0000", "0000", "0000", "0000");
        var (east, west, stander) = (Agent(new(1, 0, 10)), Agent(new(12, 0, 10)), Agent(new(15, 0, 10)));
        east.SetDestination(new(19, 0, 10));
        west.SetDestination(new(1, 0, 10));
        run.RunUntil(() =>
        {
            Assert.InRange(MathF.Min(Gap(east, west), Gap(east, stander)), 0.6f, 20);
            return east.RemainingDistance + west.RemainingDistance == 0;
        });

        // i / 15 * 18 is 0 or 18, so two rows of 15 face each other at z = 1 and z = 19.
        var mob = Enumerable.Range(0, 30).Select(i => Agent(new(1 + i % 15, 0, 1 + i / 15 * 18))).ToArray();
        foreach (var agent in mob)
        {
            agent.StoppingDistance = 1.5f;
            agent.SetDestination(new(10, 0, 10));
        }
        // The |= keeps an agent stopped even if the crowd pushes it out again, and Count visits
        // the whole mob where All would leave off at the first walker.
        run.RunUntil(() => mob.Count(agent => agent.IsStopped |= agent.RemainingDistance <= 1.5f) == mob.Length);
        run.Run(1);

        Assert.All(
            mob,
            agent => Assert.InRange(mob.Where(other => other != agent).Min(other => Gap(agent, other)), 0.75f, 20)
        );
    }

    [Fact]
    public void A_jostled_stander_is_shown_a_hair_behind_the_crowd_and_then_exactly_where_it_left_him()
    {
        using var run = new HeadlessRun();
        _ = new TileGround("0000", "0000", "0000", "0000");
        var stander = Agent(new(10, 0, 10));
        var file = Enumerable.Range(0, 8).Select(i => Agent(new(2 - i, 0, 10.1f))).ToArray();
        foreach (var walker in file)
            walker.SetDestination(new(19, 0, 10.1f));

        // Where the crowd has put him, which his object may trail.
        var spot = stander.Transform.Position;
        var largestLag = 0f;
        while (file.Any(walker => walker.RemainingDistance > 0) || stander.Velocity != Vector3.Zero)
        {
            run.Step();
            // Velocity summed over the frames gives the place the crowd has pushed him to, against
            // which the lag of his object is measured.
            spot += stander.Velocity * run.FrameLength;
            largestLag = MathF.Max(largestLag, Vector3.Distance(stander.Transform.Position, spot));
            Assert.True(Clock.Time < 20);
        }

        // The lower bounds prove that he was really pushed and that his object did trail.
        Assert.InRange(Vector3.Distance(spot, new(10, 0, 10)), 0.1f, 5);
        Assert.InRange(largestLag, 1e-3f, 0.021f);
        Assert.Equal(spot.X, stander.Transform.Position.X, 1e-4f);
        Assert.Equal(spot.Z, stander.Transform.Position.Z, 1e-4f);
    }

    private static float Gap(NavAgent a, NavAgent b) => Vector3.Distance(a.Transform.Position, b.Transform.Position);

    private static NavAgent Agent(Vector3 position) =>
        new SceneObject("Walker") { Transform = { Position = position } }.Add(new NavAgent { Speed = 4 });

    /// <summary>Like soldiers, the agents switch off as they arrive.</summary>
    private static void March(HeadlessRun run, NavAgent[] agents, Vector3[] goals, float seconds)
    {
        foreach (var (agent, goal) in agents.Zip(goals))
        {
            // An earlier march leaves its agents disabled, so they are switched on before they get
            // a new goal.
            agent.Enabled = true;
            agent.SetDestination(goal);
        }
        run.RunUntil(
            () =>
            {
                foreach (var agent in agents)
                {
                    // Agents that have already arrived are checked too, so being pushed off the
                    // mesh later also fails.
                    Assert.True(Navigation.TryFindNearest(agent.Transform.Position, 1e-3f, out _));
                    agent.Enabled = agent.RemainingDistance > agent.StoppingDistance;
                }
                return !agents.Any(agent => agent.Enabled);
            },
            seconds
        );
        Assert.All(
            agents.Zip(goals),
            pair => Assert.Equal(0, Vector3.Distance(pair.First.Transform.Position, pair.Second), 1e-3f)
        );
    }
}
