using System.Runtime.InteropServices;

namespace Shoreward.Engine;

/// <summary>
/// The enabled agents. Their bodies are soft: they dodge and shove, but none can block another, so every agent arrives.
/// </summary>
internal sealed class Crowd
{
    /// <summary>How fast bodies part: a shove moves at the overlap times this, each second.</summary>
    private const float Stiffness = 14;

    private readonly SlotList<NavAgent> _agents = new(static agent => ref agent.CrowdSlot);
    private readonly List<Walker> _walkers = [];
    private readonly Neighbourhood _neighbourhood = new();

    public void Add(NavAgent agent) => _agents.Add(agent);

    public void Remove(NavAgent agent) => _agents.Remove(agent);

    public void Step(float seconds)
    {
        if (seconds <= 0)
            return;

        var grid = Navigation.Grid;
        _walkers.Clear();
        foreach (var agent in _agents.Members)
        {
            if (agent is not null && agent.Prepare(grid, seconds, out var walker))
                _walkers.Add(walker);
        }
        if (_walkers.Count == 0)
            return;

        // Pressed bodies would quiver if a long frame undid more than the whole overlap.
        var stiffness = MathF.Min(Stiffness, 0.6f / seconds);
        _neighbourhood.Arrange(CollectionsMarshal.AsSpan(_walkers));
        for (var i = 0; i < _walkers.Count; i++)
        {
            var (overlap, dodge) = _neighbourhood.Sense(i, _walkers[i]);
            _walkers[i].Agent.Advance(overlap * stiffness, dodge, seconds);
        }
    }
}
