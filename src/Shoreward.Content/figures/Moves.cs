/*
 * Turns written poses and clips into baked animation, with inheritance through a chain of parents.
 * Set collects the clip names of the whole chain, and Build reads each clip's lines into keys and
 * events and bakes the keys through KeyCurve. Apply expands the words of a key or pose, looking
 * names up from this instance first. Set is kept after its first reading, so Poses and Clips must
 * be complete by then.
 */
namespace Shoreward.Content;

/// <summary>
/// One way of moving and fighting: the poses and clips that it adds to, or replaces in, the one it comes from.
/// An inherited clip is built from the heir's poses.
/// </summary>
internal sealed class Moves(string name, Moves? parent)
{
    public Dictionary<string, ScriptLine> Poses { get; } = [];
    public Dictionary<string, ScriptBlock> Clips { get; } = [];

    public AnimationSet Set => field ??= new AnimationSet(name, [.. ClipNames.Select(clip => Build(FindClip(clip)))]);

    /// <summary>
    /// Passing the pose's own name as already under way lets Apply catch a pose that leads back to
    /// itself.
    /// </summary>
    public BonePose[] Pose(string pose) =>
        FindPose(pose) is { } line
            ? Apply(new KeyPose(), line, [pose], []).ToBones()
            : throw new ContentException("animations", $"the moves \"{name}\" have no pose \"{pose}\"");

    private IEnumerable<string> ClipNames => (parent?.ClipNames ?? []).Union(Clips.Keys);

    /// <summary>
    /// Takes only names from ClipNames, which guarantees that someone in the chain has the clip;
    /// any other name would run past the last parent.
    /// </summary>
    private ScriptBlock FindClip(string clip) => Clips.GetValueOrDefault(clip) ?? parent!.FindClip(clip);

    private ScriptLine? FindPose(string pose) => Poses.GetValueOrDefault(pose) ?? parent?.FindPose(pose);

    private AnimationClip Build(ScriptBlock clip)
    {
        var length = clip.Head.ToPositive(clip.Head[2]);
        var (loops, isStaggered) = clip.Head.Words[3..] switch
        {
            [] => (false, false),
            ["loop"] => (true, false),
            ["loop", "staggered"] => (true, true),
            _ => throw clip.Head.Problem("only \"loop\" or \"loop staggered\" may follow the length"),
        };

        var events = new List<ClipEvent>();
        var keys = new List<(float Time, KeyPose Pose)>();
        foreach (var line in clip.Body)
        {
            // An event has its time in second place, a key in first.
            var time = line.ToNumber(line[line[0] == "event" ? 1 : 0]);
            if (time < 0 || time > length)
                throw line.Problem("the time lies outside the clip");
            if (line.Words is ["event", .. var rest])
                events.Add(
                    new ClipEvent(
                        time,
                        rest is [_, var message] ? message : throw line.Problem("expected \"event TIME NAME\"")
                    )
                );
            else if (keys is [.., var last] ? time > last.Time && !(loops && time == length) : time == 0)
                keys.Add((time, Apply(new KeyPose(), line, line.Words[1..], [])));
            else
                throw line.Problem("keys start at 0, go forward, and stop short of the end of a loop");
        }
        // Checked before the closing key is added, so a loop needs two keys of its own.
        if (keys.Count < 2)
            throw clip.Head.Problem("a clip needs at least two keys");
        // KeyCurve expects a loop to end on its first pose: keys at 0 and 0.4 in a clip of length
        // 1 gain a third at 1.
        if (loops)
            keys.Add((length, keys[0].Pose));

        // A clip that doesn't loop may have its last key before the end; the curve then holds that
        // pose for the remaining frames.
        return new AnimationClip(clip.Name, length, new KeyCurve(keys, loops).Bake(length), events)
        {
            Loops = loops,
            IsStaggered = isStaggered,
        };
    }

    /// <summary>
    /// Writes into the given pose, so later words override earlier ones. The list of names covers
    /// only the current path: a pose may be used twice in a row, but not within itself. An heir's
    /// pose can't build on the parent's pose of the same name, since the lookup finds the heir's
    /// again.
    /// </summary>
    private KeyPose Apply(KeyPose pose, ScriptLine line, string[] words, string[] posesUnderWay)
    {
        foreach (var word in words)
        {
            if (word.Contains('='))
                pose.Apply(line, word);
            else if (posesUnderWay.Contains(word))
                throw line.Problem($"the pose \"{word}\" uses itself");
            else if (FindPose(word) is { } named)
                Apply(pose, named, named.Words[2..], [.. posesUnderWay, word]);
            else
                throw line.Problem($"there is no pose \"{word}\"");
        }
        return pose;
    }
}
