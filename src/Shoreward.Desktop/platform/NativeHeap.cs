using System.Runtime.InteropServices;

namespace Shoreward.Desktop;

/// <summary>Tunes the C library's allocator, which the graphics driver uses.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;
    private const int Megabyte = 1024 * 1024;

    /// <summary>
    /// A software renderer frees its scratch memory after every draw. By default glibc hands it straight back to the
    /// system, and faulting it in again nearly triples the cost of a frame.
    /// </summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(TrimThreshold, 64 * Megabyte);
            _ = SetOption(MapThreshold, Megabyte);

            // Otherwise every thread would hoard that much for itself.
            _ = SetOption(MostArenas, 2);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Other C libraries have neither the option nor the habit.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
