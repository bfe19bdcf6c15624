namespace Shoreward.Game;

/// <summary>One owner's share of the frame throttle.</summary>
public sealed class FrequencyAgent
{
    internal bool _allow;

    /// <summary>Whether the owner may do its heavy work in this frame.</summary>
    public bool Allow => _allow;

    public void StartListen() => FrequencyUpdate.Ins.AgentStartListen(this);

    public void StopListen() => FrequencyUpdate.Ins.AgentStopListen(this);

    /// <summary>Turns throttling on: no heavy work until the next pass allows it.</summary>
    public void UpdateOn() => _allow = false;

    /// <summary>Turns throttling off until the next pass.</summary>
    public void UpdateOff() => _allow = true;
}
