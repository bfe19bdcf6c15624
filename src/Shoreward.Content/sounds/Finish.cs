/*
 * Renders sounds into a sample array, adds the room and scales the result to the wanted level.
 * Once makes a clip that is trimmed and faded at its end; Loop makes one of fixed length whose
 * overhang wraps to the start. Both apply the room before SetLevel, since echoes change the
 * loudness being measured.
 */
namespace Shoreward.Content;

/// <summary>Turns cues into a clip's samples: in a room, and at a set loudness in decibels.</summary>
internal sealed record Finish(float Level, float Wetness)
{
    private const float HighestPeak = 0.8f;
    private const float Inaudible = 0.002f;
    private const float FadeSeconds = 0.02f;

    /// <summary>
    /// A setting of its own wins over the inherited one. Level must come from either, while the
    /// room falls back to 0, which is dry.
    /// </summary>
    public static Finish Read(Settings settings, Finish? inherited = null) =>
        new(
            settings.Number("level", -60, -6) ?? inherited?.Level ?? throw settings.Missing("level"),
            settings.Number("room", 0, 1) ?? inherited?.Wetness ?? 0
        );

    public float[] Once(ISound sound, Dice dice)
    {
        using var scratch = new Scratch(
            sound.Length(Take.AsWritten) + Signal.Count(Wetness > 0 ? Room.TailSeconds : FadeSeconds)
        );
        var samples = scratch.Samples;
        sound.AddTo(samples, Take.AsWritten, gain: 1, dice);
        new Room(Wetness).Apply(samples);
        SetLevel(samples);

        // A silent tail would still take up memory and one of the mixer's voices.
        var fade = Signal.Count(FadeSeconds);
        var end = samples.Length;
        // Stops when the sample one fade length before the end is audible, so the fade falls on
        // the quiet stretch after it. Stopping at fade also keeps the next loop's indices from
        // going below 0.
        while (end > fade && MathF.Abs(samples[end - fade]) < Inaudible)
            end--;
        // The last sample is multiplied by 0 and the earliest by (fade - 1) / fade.
        for (var i = 0; i < fade; i++)
            samples[end - 1 - i] *= (float)i / fade;
        return samples[..end].ToArray();
    }

    /// <summary>Whatever rings past the end, notes and echoes alike, is heard at the start.</summary>
    public float[] Loop(IEnumerable<Cue> cues, float seconds, Dice dice)
    {
        var loop = new float[Signal.Count(seconds)];
        // Cues with the same sound and take are rendered once and mixed in at each place, so such
        // repeats are identical apart from gain.
        foreach (var alike in cues.GroupBy(cue => (cue.Sound, cue.Take)))
        {
            var (sound, take) = alike.Key;
            using var note = new Scratch(sound.Length(take));
            sound.AddTo(note.Samples, take, gain: 1, dice);
            foreach (var cue in alike)
                AddAround(note.Samples, loop, Signal.Count(cue.At) % loop.Length, cue.Gain);
        }

        // Running the room over a copy of the loop's end fills its delays, so the real pass opens
        // with the echoes of the previous round. The copy's output is discarded.
        var room = new Room(Wetness);
        using var ending = new Scratch(Math.Min(Signal.Count(2 * Room.TailSeconds), loop.Length));
        loop.AsSpan(^ending.Samples.Length).CopyTo(ending.Samples);
        room.Apply(ending.Samples);
        room.Apply(loop);
        SetLevel(loop);
        return loop;
    }

    /// <summary>
    /// With a loop of 100 samples, a note of 250 starting at 80 is added in pieces of 20, 100, 100
    /// and 30.
    /// </summary>
    private static void AddAround(ReadOnlySpan<float> note, Span<float> loop, int start, float gain)
    {
        for (; !note.IsEmpty; start = 0)
        {
            var fitting = Math.Min(note.Length, loop.Length - start);
            Signal.Add(note[..fitting], loop[start..], gain);
            note = note[fitting..];
        }
    }

    /// <summary>
    /// The smaller gain wins. From -26 to -20 decibels asks for about 2, but a peak of 0.5 allows
    /// only 0.8 / 0.5 = 1.6.
    /// </summary>
    private void SetLevel(Span<float> samples) =>
        Signal.Scale(
            samples,
            MathF.Min(MathF.Pow(10, (Level - Signal.Loudness(samples)) / 20), HighestPeak / Signal.Peak(samples))
        );
}
