/*
 * Exports the shipped clips and thirty seconds of a simulated melee as one-channel WAV files of
 * 32-bit floats, printing the length, loudness and peak of each. Save writes the header by hand,
 * so its sizes must be kept in step with its fields.
 */
using System.Runtime.InteropServices;

namespace Shoreward.Harness;

/// <summary>Writes every clip, and a recording of a melee, as WAV files to listen to.</summary>
internal static class SoundsCommand
{
    public static int Run(string folder)
    {
        foreach (var clip in TestGame.Shipped.Clips)
            Save(folder, clip.Name, clip.ToFloats());
        using var game = SoundStage.BeginMelee();
        Save(folder, "melee", game.Record(seconds: 30));
        return 0;
    }

    private static void Save(string folder, string name, float[] samples)
    {
        const short FloatFormat = 3;
        var path = Path.Combine(folder, $"{name}.wav");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for WAVE, 8 + 18 for the format chunk and 8 for the
        // data chunk's header make 38, then the samples.
        file.Write(38 + data.Length);
        file.Write("WAVEfmt "u8);
        // The seven fields that follow take 2 + 2 + 4 + 4 + 2 + 2 + 2 = 18 bytes.
        file.Write(18);
        file.Write(FloatFormat);
        file.Write((short)1);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * sizeof(float));
        file.Write((short)sizeof(float));
        file.Write((short)32);
        file.Write((short)0);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);

        Console.WriteLine(
            $"{name, -32} {samples.Length / Signal.Rate, 6:F2} s {Signal.Loudness(samples), 6:F1} dB  peak {Signal.Peak(samples):F2}"
        );
    }
}
