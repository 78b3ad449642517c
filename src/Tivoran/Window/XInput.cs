using System.Runtime.InteropServices;

namespace Tivoran.Window;

/// <summary>
/// Raylib loads a game-controller library on Windows and frees it when the window closes. Wine's version stops a thread of its own
/// as it is freed, and unmaps its code while that thread is still returning from its last call: on a busy machine the thread then
/// runs into the freed page, and the process faults as it ends. A reference of our own keeps the library until the process ends,
/// when its thread is stopped with the others and nothing is unmapped.
/// </summary>
internal static class XInput
{
    /// <summary>The versions that raylib tries, in its order; it keeps the first that loads.</summary>
    private static readonly string[] Versions = ["xinput1_4.dll", "xinput1_3.dll", "xinput9_1_0.dll", "xinput1_2.dll", "xinput1_1.dll"];

    public static void KeepForTheProcess()
    {
        if (!OperatingSystem.IsWindows())
        {
            return;
        }

        foreach (var version in Versions)
        {
            if (NativeLibrary.TryLoad(version, out _))
            {
                return;
            }
        }
    }
}
