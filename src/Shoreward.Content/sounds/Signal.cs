/*
 * Converts seconds to sample counts, measures runs of samples and mixes or rescales them in place.
 * It keeps no state between calls: Add and Scale write straight into the span they are given.
 */
namespace Shoreward.Content;

/// <summary>Measures and reshapes runs of samples.</summary>
internal static class Signal
{
    public const float Rate = AudioClip.SampleRate;

    public static int Count(float seconds) => (int)(seconds * Rate);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The loudest tenth of a second, in decibels below full scale. Like the ear, it discounts deep bass.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        // Ten slices of a hundredth of a second make up the window of a tenth.
        const int Slices = 10;
        const int SliceLength = AudioClip.SampleRate / 100;
        Span<float> energies = stackalloc float[Slices];
        var ear = new Filter(hertz: 100, sharpness: 0.5f);
        var most = 0f;
        for (var slice = 0; slice * SliceLength < samples.Length; slice++)
        {
            var rest = samples[(slice * SliceLength)..];
            var energy = 0f;
            foreach (var sample in rest[..Math.Min(SliceLength, rest.Length)])
            {
                var heard = ear.Pass(sample).High;
                energy += heard * heard;
            }
            // The array is a ring, so slice 12 overwrites slice 2 and the sum covers the latest
            // ten slices at most.
            energies[slice % Slices] = energy;

            var sum = 0f;
            foreach (var recent in energies)
                sum += recent;
            most = MathF.Max(most, sum);
        }
        // The sum is divided by the full window even when the run is shorter, so a very short
        // sound measures quieter. A mean square of 0.01 gives -20, and silence or an empty run
        // gives negative infinity.
        return 10 * MathF.Log10(most / (Slices * SliceLength));
    }

    public static void Add(ReadOnlySpan<float> samples, Span<float> mix, float gain)
    {
        // The mix must be at least as long as the samples, or the index runs past its end.
        for (var i = 0; i < samples.Length; i++)
            mix[i] += samples[i] * gain;
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }
}
