using System.Diagnostics;

namespace Tivoran.Game.Tests.Core;

/// <summary>
/// A small file system of its own, mounted for the test, that can be filled to the last byte and given room again: a disk that is
/// really full, where the system's own error numbers and short writes show as they do on a player's machine. Only root on Linux
/// may mount one.
/// </summary>
internal sealed class FullFileSystem : IDisposable
{
    private const string Size = "1m";

    private readonly string filler;

    private FullFileSystem()
    {
        Folder = Directory.CreateTempSubdirectory("tivoran-full-").FullName;
        try
        {
            Run("mount", "-t", "tmpfs", "-o", $"size={Size}", "tmpfs", Folder);
        }
        catch
        {
            Directory.Delete(Folder);
            throw;
        }

        filler = Path.Combine(Folder, "filler");
    }

    public string Folder { get; }

    /// <summary>Why the tests on a full file system cannot run here, or null where they can.</summary>
    public static string? Unavailable { get; } = Probe();

    public static FullFileSystem Mount() => new();

    /// <summary>Takes all the room that is left, to the byte.</summary>
    public void Fill()
    {
        using var file = new FileStream(filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        foreach (var size in new[] { 64 << 10, 1 })
        {
            try
            {
                while (true)
                {
                    file.Write(new byte[size]);
                }
            }
            catch (IOException)
            {
                // Full at this size; smaller writes take what is left.
            }
        }
    }

    public void Free() => File.Delete(filler);

    public void Dispose()
    {
        Run("umount", "--lazy", Folder);
        Directory.Delete(Folder);
    }

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
        {
            return "Mounting a small file system to fill takes root on Linux.";
        }

        try
        {
            Mount().Dispose();
            return null;
        }
        catch (Exception error) when (error is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return $"A small file system to fill cannot be mounted here: {error.Message}";
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)}: {error.Trim()}");
        }
    }
}

/// <summary>A test that needs a full file system, skipped with the reason where none can be had.</summary>
internal sealed class OnFullFileSystemAttribute : FactAttribute
{
    public OnFullFileSystemAttribute() => Skip = FullFileSystem.Unavailable;
}
