/*
 * Checks the static event dispatcher and the throttle that shares frames out among agents.
 * Listeners and agents both register first, and are then served by a post or by a step of the run.
 * Both tests also register something twice, which counts double for a listener but not for an
 * agent.
 */
namespace Shoreward.Tests;

public class EventTests
{
    [Fact]
    public void AListenerRunsOnceForEachRegistrationAndMayLeaveMidPost()
    {
        using var run = new HeadlessRun();
        var heard = new List<object?>();
        EventDispatcher.RegisterListener(EventID.ItemChange, HearAndLeave);
        EventDispatcher.RegisterListener(EventID.ItemChange, HearAndLeave);

        foreach (var number in Enumerable.Range(1, 3))
            EventDispatcher.PostEvent(EventID.ItemChange, number);

        // Each call removes one registration, yet the first post still reaches both. The second
        // post finds an empty list and drops the key, and the third finds no key, hence the two
        // log lines.
        Assert.Equal([1, 1], heard);
        Assert.Equal(
            [
                "PostEvent ItemChange, but no listener remain, Remove this key",
                "No listeners for this event : ItemChange",
            ],
            run.Host.Lines
        );

        void HearAndLeave(object? param)
        {
            heard.Add(param);
            EventDispatcher.RemoveListener(EventID.ItemChange, HearAndLeave);
        }
    }

    [Fact]
    public void TheThrottleGivesEveryAgentOneFrameInSixteen()
    {
        using var run = new HeadlessRun();
        var throttle = new SceneObject("Throttle").Add<FrequencyUpdate>();
        var agents = Enumerable.Range(0, 20).Select(_ => new FrequencyAgent()).ToList();
        agents.ForEach(agent => agent.StartListen());
        agents[0].StartListen();

        var turns = new List<FrequencyAgent>();
        for (var frame = 0; frame < 16; frame++)
        {
            run.Step();
            // Twenty agents over sixteen frames means four frames with two agents and twelve with
            // one.
            Assert.InRange(agents.Count(agent => agent.Allow), 1, 2);
            turns.AddRange(agents.Where(agent => agent.Allow));
        }

        Assert.Equal((20, 20), (turns.Count, turns.Distinct().Count()));
        Assert.Equal(20, throttle.ClearAll());
        // Clearing must also take back the turn granted in the last frame.
        Assert.DoesNotContain(agents, agent => agent.Allow);
    }
}
