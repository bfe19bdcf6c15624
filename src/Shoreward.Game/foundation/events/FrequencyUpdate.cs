namespace Shoreward.Game;

/// <summary>Spreads heavy work over frames by allowing each listening agent in one frame of a cycle.</summary>
public sealed class FrequencyUpdate : Singleton<FrequencyUpdate>
{
    private readonly List<FrequencyAgent> agents = [];
    internal int FREQUENCY = 16;
    private int frameIndex;
    private int enableIndex;

    public void AgentStartListen(FrequencyAgent agent)
    {
        if (!agents.Contains(agent))
            agents.Add(agent);
    }

    public void AgentStopListen(FrequencyAgent agent) => agents.Remove(agent);

    /// <summary>Drops every agent and returns how many there were.</summary>
    public int ClearAll()
    {
        var count = agents.Count;
        foreach (var agent in agents)
            agent._allow = false;
        agents.Clear();
        return count;
    }

    protected override void OnFrame()
    {
        if (agents.Count == 0)
            return;

        frameIndex = Clock.Frame;
        enableIndex = frameIndex % FREQUENCY;
        for (var i = 0; i < agents.Count; i++)
            agents[i]._allow = i % FREQUENCY == enableIndex;
    }
}
