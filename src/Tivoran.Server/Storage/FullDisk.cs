using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Tivoran.Server.Storage;

/// <summary>
/// SQLite calls a full disk "full" only where a write to the database or its journal fails. Where the lack of room shows as it
/// grows the journal's index or syncs a file, as when the index cannot be made on a full disk at start, it is an I/O error like
/// any other, which only the system's own error number, kept on the connection, tells apart.
/// </summary>
internal static class FullDisk
{
    private const int IoError = 10;

    /// <summary>The failure as SQLite's own "full" where the disk lacked room, so that callers need look for that code alone.</summary>
    public static Exception Judge(SqliteConnection connection, Exception error) =>
        error is SqliteException { SqliteErrorCode: IoError } io && connection.Handle is { IsInvalid: false } handle
            && NoRoom.Is(SystemError(handle.DangerousGetHandle()))
            ? new SqliteException($"{io.Message} The disk is full.", SqliteDatabase.Full, io.SqliteExtendedErrorCode)
            : error;

    [DllImport("e_sqlite3", EntryPoint = "sqlite3_system_errno")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories | DllImportSearchPath.AssemblyDirectory)]
    private static extern int SystemError(nint connection);
}
