namespace Shoreward.Content;

/// <summary>How a sound is played this time, relative to how it is written.</summary>
/// <param name="Shift">Semitones up.</param>
/// <param name="Weight">Above 1 the thing is bigger: slower, lower and deeper in the throat.</param>
/// <param name="Hold">The length of the note in seconds, for layers that last as long as their note.</param>
internal readonly record struct Take(float Shift, float Weight, float Hold)
{
    public static Take AsWritten { get; } = new(Shift: 0, Weight: 1, Hold: 0);

    /// <summary>What every written frequency is multiplied by.</summary>
    public float Ratio => MathF.Pow(2, Shift / 12) / Weight;

    public Take Within(Take outer) => new(Shift + outer.Shift, Weight * outer.Weight, Hold > 0 ? Hold : outer.Hold);
}
