using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Shoreward.Desktop;

/// <summary>On Linux without a sound card, the sound library fills the terminal with errors that mean nothing to a player.</summary>
internal static unsafe class AlsaLog
{
    public static void Silence()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    // Called with a message, which by the C convention a function is free not to read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
