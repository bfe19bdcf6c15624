namespace Shoreward.Content;

/// <summary>Something that can be played into a mix.</summary>
internal interface ISound
{
    /// <summary>In samples.</summary>
    int Length(Take take);

    void AddTo(Span<float> mix, Take take, float gain, Dice dice);
}

/// <summary>A sound placed in time, in seconds.</summary>
internal sealed record Cue(ISound Sound, float At, float Gain, Take Take);

/// <summary>Layers and other recipes, sounding together.</summary>
internal sealed class Recipe(IReadOnlyList<Cue> cues) : ISound
{
    public int Length(Take take) => cues.Max(cue => Start(cue, take) + cue.Sound.Length(cue.Take.Within(take)));

    public void AddTo(Span<float> mix, Take take, float gain, Dice dice)
    {
        foreach (var cue in cues)
            cue.Sound.AddTo(mix[Start(cue, take)..], cue.Take.Within(take), gain * cue.Gain, dice);
    }

    private static int Start(Cue cue, Take take) => Signal.Count(cue.At * take.Weight);
}
