namespace Shoreward.Engine;

/// <summary>
/// The enabled agents, and how they make way for each other. Bodies are soft: they dodge and shove,
/// but none can block another, so every agent arrives.
/// </summary>
internal sealed class Crowd
{
    /// <summary>How far an agent notices others, and the side of the cells that they are sorted into.</summary>
    private const float Sight = 1.8f;

    /// <summary>The cells wrap round after this many, so the grid has no bounds.</summary>
    private const int Wrap = 64;

    /// <summary>The share of an overlap undone in a second.</summary>
    private const float Stiffness = 14;

    /// <summary>The part of a shove that one who stands takes from one who walks.</summary>
    private const float StanderShare = 0.2f;

    private readonly List<NavAgent> _agents = [];
    private readonly int[] _cells = new int[Wrap * Wrap];
    private Member[] _members = new Member[64];

    public void Add(NavAgent agent)
    {
        agent.CrowdIndex = _agents.Count;
        _agents.Add(agent);
    }

    public void Remove(NavAgent agent)
    {
        var last = _agents[^1];
        _agents[agent.CrowdIndex] = last;
        last.CrowdIndex = agent.CrowdIndex;
        _agents.RemoveAt(_agents.Count - 1);
        agent.CrowdIndex = -1;
    }

    public void Step(float seconds)
    {
        if (seconds <= 0 || _agents.Count == 0)
            return;
        if (_members.Length < _agents.Count)
            _members = new Member[_agents.Count * 2];

        var grid = Navigation.Grid;
        var count = 0;
        foreach (var agent in _agents)
        {
            if (agent.Prepare(grid, seconds, out _members[count]))
                count++;
        }

        Array.Fill(_cells, -1);
        for (var i = 0; i < count; i++)
            MeetEarlierMembers(i);

        // Pressed bodies would quiver if a long frame undid more than the whole overlap.
        var stiffness = MathF.Min(Stiffness, 0.6f / seconds);
        foreach (ref var member in _members.AsSpan(0, count))
            member.Agent.Advance(member.Overlap * stiffness, Math.Clamp(member.Dodge, -1, 1), seconds);
    }

    private static int Cell(int x, int z) => (z & (Wrap - 1)) * Wrap + (x & (Wrap - 1));

    /// <summary>A member joins its cell only after looking round, so each pair meets once.</summary>
    private void MeetEarlierMembers(int index)
    {
        var members = _members;
        ref var member = ref members[index];
        var x = (int)MathF.Floor(member.Place.X / Sight);
        var z = (int)MathF.Floor(member.Place.Y / Sight);
        for (var dz = -1; dz <= 1; dz++)
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var other = _cells[Cell(x + dx, z + dz)]; other >= 0; other = members[other].NextInCell)
            {
                var offset = members[other].Place - member.Place;
                if (offset.LengthSquared() < Sight * Sight)
                    Meet(ref member, ref members[other], offset, index);
            }
        }
        member.NextInCell = _cells[Cell(x, z)];
        _cells[Cell(x, z)] = index;
    }

    private static void Meet(ref Member a, ref Member b, Vector2 offset, int tieBreak)
    {
        if (MathF.Abs(a.Height - b.Height) > Sight)
            return;

        var room = a.Radius + b.Radius;
        if (offset.LengthSquared() < room * room)
        {
            var distance = offset.Length();
            var apart = distance > 1e-4f ? offset / distance : new Vector2(MathF.Cos(tieBreak), MathF.Sin(tieBreak));
            var share =
                a.Pace > 0 == b.Pace > 0 ? 0.5f
                : a.Pace > 0 ? 1 - StanderShare
                : StanderShare;
            a.Overlap -= apart * ((room - distance) * share);
            b.Overlap += apart * ((room - distance) * (1 - share));
        }
        if (a.Pace > 0)
            a.Dodge += Dodge(a, b, offset, room);
        if (b.Pace > 0)
            b.Dodge += Dodge(b, a, -offset, room);
    }

    private static float Dodge(in Member walker, in Member other, Vector2 offset, float room)
    {
        var ahead = Vector2.Dot(offset, walker.Heading);
        var toRight = offset.X * walker.Heading.Y - offset.Y * walker.Heading.X;
        if (ahead <= 0 || ahead > walker.LookAhead || MathF.Abs(toRight) >= room)
            return 0;

        var closing = Math.Clamp(1 - Vector2.Dot(other.Heading, walker.Heading) * other.Pace / walker.Pace, 0, 1.5f);
        var urgency = 2 * closing * (1 - MathF.Abs(toRight) / room) * (1 - ahead / Sight);

        // Met head-on, both keep to the right.
        return toRight > 0.05f ? -urgency : urgency;
    }

    /// <summary>One agent's part in a step, kept flat so that the search for neighbours stays in the cache.</summary>
    internal struct Member(NavAgent agent, Vector3 position, Vector2 heading, float pace, float radius, float lookAhead)
    {
        public readonly NavAgent Agent = agent;
        public readonly Vector2 Place = GroundRect.Plan(position);
        public readonly float Height = position.Y;
        public readonly Vector2 Heading = heading;
        public readonly float Pace = pace;
        public readonly float Radius = radius;

        /// <summary>Nobody beyond the place where it will halt needs dodging.</summary>
        public readonly float LookAhead = lookAhead;
        public Vector2 Overlap;
        public float Dodge;
        public int NextInCell;
    }
}
