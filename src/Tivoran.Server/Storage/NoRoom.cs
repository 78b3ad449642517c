namespace Tivoran.Server.Storage;

/// <summary>
/// The system's error numbers for a disk without room, in one place for the database and for the game's own files: no space
/// left on the device, or over the user's quota; on Windows, a full disk.
/// </summary>
public static class NoRoom
{
    /// <param name="systemError">The number that the system gave: errno, or on Windows its error code.</param>
    public static bool Is(int systemError) => OperatingSystem.IsWindows() ? systemError is 0x27 or 0x70 : systemError is 28 or 122;

    /// <summary>A failed file operation carries the system's number as it is on Unix, and in the low word of an HRESULT on Windows.</summary>
    public static bool Is(IOException error) => Is(OperatingSystem.IsWindows() ? error.HResult & 0xFFFF : error.HResult);
}
