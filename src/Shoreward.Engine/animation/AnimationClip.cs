namespace Shoreward.Engine;

/// <summary>A message that a clip sends when it reaches a time, in seconds from its start.</summary>
public readonly record struct ClipEvent(float Time, string Name);

/// <summary>A movement: poses evenly spread from its start to its end, and the events that it sends on the way.</summary>
/// <param name="frames">At least two, each with <see cref="Skeleton.PosedBoneCount"/> bones.</param>
public sealed class AnimationClip(string name, float length, BonePose[][] frames, IEnumerable<ClipEvent> events)
{
    private readonly ClipEvent[] _events = [.. events.OrderBy(clipEvent => clipEvent.Time)];

    public string Name => name;
    public float Length => length;
    public ReadOnlySpan<ClipEvent> Events => _events;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    /// <summary>Each animator enters the loop at a point of its own, so that a crowd does not move in step.</summary>
    public bool IsStaggered { get; init; }

    /// <summary>Moves <paramref name="pose"/> toward the clip's pose at a time; all the way with a weight of 1.</summary>
    public void Sample(float time, Span<BonePose> pose, float weight = 1)
    {
        var progress = Loops ? time / length % 1 : MathF.Min(time / length, 1);
        var position = progress * (frames.Length - 1);
        var frame = Math.Min((int)position, frames.Length - 2);
        for (var bone = 0; bone < Skeleton.PosedBoneCount; bone++)
        {
            var sampled = BonePose.Lerp(frames[frame][bone], frames[frame + 1][bone], position - frame);
            pose[bone] = weight < 1 ? BonePose.Lerp(pose[bone], sampled, weight) : sampled;
        }
    }

    public override string ToString() => name;
}
