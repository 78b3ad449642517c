namespace Tivoran.Game.Tests.Core;

/// <summary>What the game's log file holds, while the game may still write to it.</summary>
internal static class GameLog
{
    /// <summary>Each line after its time: its level, then its words.</summary>
    public static List<string> Lines(string folder)
    {
        using var file = new FileStream(Path.Combine(folder, "game.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return [.. new StreamReader(file).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line[(line.IndexOf(' ', 11) + 1)..])];
    }
}
