using System.Runtime.InteropServices;

namespace Tivoran.Window;

internal static unsafe class Alsa
{
    /// <summary>On a machine without a sound card the library would print dozens of lines while raylib looks for one.</summary>
    public static void Hush()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            _ = ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
