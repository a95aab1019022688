using System.Runtime.InteropServices;

namespace Ostrel.Desktop;

/// <summary>Linux's sound library prints dozens of lines when it finds no device. The game's log says so in one.</summary>
internal static unsafe class AlsaLog
{
    public static void Silence()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    // In C the caller clears the arguments away, so a handler that reads none need not declare them.
    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
