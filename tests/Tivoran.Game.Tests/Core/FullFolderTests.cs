using System.Text.RegularExpressions;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Tivoran.Desktop;
using Tivoran.Protocol;

namespace Tivoran.Game.Tests.Core;

/// <summary>The data folder on a disk that is really full: the log keeps the trouble's first lines, and the backend inside tells it.</summary>
public sealed partial class FullFolderTests
{
    private const int Logged = 100;

    /// <summary>
    /// First with no log file yet, so that every line meets the full disk; then with room left in the log's last block, so that
    /// a line is cut short part way, and must not stay in the file cut; then with no line after the room came: the close writes
    /// them; last, closed while the disk is still full.
    /// </summary>
    [OnFullFileSystem]
    public void TheLogKeepsTheLinesThatAFullDiskRefusedAndWritesThemFirstInOrderOnceThereIsRoom()
    {
        using var disk = FullFileSystem.Mount();
        var log = Path.Combine(disk.Folder, "game.log");
        List<string> first, second;
        using (var desktop = new DesktopServices(disk.Folder, new Uri("http://127.0.0.1:1"), new ConfigurationManager(), TimeProvider.System))
        {
            var services = desktop.Compose(new Recorder(), new SeededRandom(1));
            var store = (JsonSettingsStore)services.Store;
            disk.Fill();
            for (var save = 0; save < 3; save++)
            {
                store.SetString("CREDITS_KEY", $"{save}");
                store.Flush();
                store.WaitForFlush();
            }

            LogLines(services.Log);
            disk.Free();
            store.SetString("CREDITS_KEY", "3");
            store.Flush();
            store.WaitForFlush();
            first = [.. File.ReadAllLines(log).Select(Text)];
            Assert.Equal($"Error: Cannot save the settings: No space left on device : '{disk.Folder}/settings.json.new'", first[0]);
            Assert.Equal([.. Expected(kept: 63), "Information: The settings are saved again, after 3 tries that failed."], first[1..]);

            disk.Fill();
            LogLines(services.Log);
            disk.Free();
            services.Log.LogInformation("Room again");
            second = AfterACutLine(log, first.Count, "Information: Room again");

            disk.Fill();
            LogLines(services.Log);
            disk.Free();
        }

        var third = AfterACutLine(log, first.Count + second.Count);

        // A line cut short as the game closes on a disk still full is not left in the file.
        using (var desktop = new DesktopServices(disk.Folder, new Uri("http://127.0.0.1:1"), new ConfigurationManager(), TimeProvider.System))
        {
            disk.Fill();
            LogLines(desktop.Compose(new Recorder(), new SeededRandom(1)).Log);
        }

        var last = File.ReadAllLines(log).Skip(first.Count + second.Count + third.Count).Select(Text).ToList();
        Assert.InRange(last.Count, 1, Logged - 1);
        Assert.Equal(Enumerable.Range(0, last.Count).Select(line => $"Information: Line {line}"), last);
    }

    /// <summary>
    /// SQLite tells the lack of room as a plain I/O error where its journal's index cannot be made, as when a player comes back to
    /// a folder that filled since; only the system's own error number shows that the disk is full. The account stays as it was.
    /// </summary>
    [OnFullFileSystem]
    public async Task ABackendInsideThatMeetsAFullDiskAtStartTellsTheFullFolder()
    {
        using var disk = FullFileSystem.Mount();
        var database = Path.Combine(disk.Folder, "backend.db");
        using (var played = new DesktopServices(disk.Folder, server: null, new ConfigurationManager(), TimeProvider.System))
        {
            Assert.Null((await played.Compose(new Recorder(), new SeededRandom(1)).Backend.Send(Endpoints.GetPoint, null)).Trouble);
        }

        var account = File.ReadAllBytes(database);
        disk.Fill();
        using var desktop = new DesktopServices(disk.Folder, server: null, new ConfigurationManager(), TimeProvider.System);
        var answer = await desktop.Compose(new Recorder(), new SeededRandom(1)).Backend.Send(Endpoints.GetPoint, null);

        Assert.Equal($"{DataFolder.Full(disk.Folder)} Then start the game again.", answer.Trouble);
        Assert.Equal(account, File.ReadAllBytes(database));
    }

    private static void LogLines(ILogger log)
    {
        for (var line = 0; line < Logged; line++)
        {
            log.LogInformation("Line {Line}", line);
        }
    }

    /// <summary>The lines past those before, where the full disk took the first few whole and cut one short.</summary>
    private static List<string> AfterACutLine(string log, int before, params string[] after)
    {
        var lines = File.ReadAllLines(log).Skip(before).Select(Text).ToList();
        var kept = lines.Count(line => line.StartsWith("Information: Line ", StringComparison.Ordinal));
        Assert.InRange(kept, 64, Logged - 1);
        Assert.Equal([.. Expected(kept), .. after], lines);
        return lines;
    }

    /// <summary>The lines logged in order, as many as were kept, and the count of those past them.</summary>
    private static IEnumerable<string> Expected(int kept) =>
        Enumerable.Range(0, kept).Select(line => $"Information: Line {line}")
            .Append($"Warning: {Logged - kept} more lines could not be written to the log while its disk took none.");

    /// <summary>A line as logged, after its time: a line cut short, or two run together, does not match.</summary>
    private static string Text(string line) => Stamped().Match(line) is { Success: true } match ? match.Groups[1].Value : $"unstamped: {line}";

    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\dZ ([^\d].*)$")]
    private static partial Regex Stamped();
}
