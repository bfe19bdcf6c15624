namespace Shoreward.Harness;

/// <summary>Times conditions that are harmless for a moment and faults when they last.</summary>
internal sealed class Lingering(Func<float> clock)
{
    private Dictionary<(object, string), float> _before = [];
    private Dictionary<(object, string), float> _now = [];

    /// <summary>Starts a round of observations. What the last round did not report has ended.</summary>
    public void NextRound()
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
    }

    /// <exception cref="MonkeyFailure">The subject has been in this condition for too long.</exception>
    public void Report(object subject, string condition, float limit)
    {
        var since = _now[(subject, condition)] = _before.GetValueOrDefault((subject, condition), clock());
        if (clock() - since > limit)
            throw new MonkeyFailure($"For over {limit} s, {Describe(subject)} has been {condition}.");
    }

    private static string Describe(object subject) =>
        subject switch
        {
            Troop troop => $"{troop.Name} ({troop.Brain} at {troop.Position:0.0})",
            SceneComponent component => component.Name,
            _ => $"{subject}",
        };
}
