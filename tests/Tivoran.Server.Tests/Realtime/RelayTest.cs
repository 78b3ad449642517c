namespace Tivoran.Server.Tests.Realtime;

/// <summary>A backend whose relay the game's own client and hostile raw sockets meet in.</summary>
public abstract class RelayTest : BackendTest
{
    /// <summary>Takes what each game heard at sixty frames a second, as the game does.</summary>
    internal static async Task PlayAsync(RelayPlayer[] games, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            Array.ForEach(games, game => game.Link.Pump());
            await Task.Delay(16, CancellationToken.None);
        }
    }

    /// <summary>The names of the games that lost their connection, and of the reader if it was dropped.</summary>
    internal static string Dropped(RelayPlayer[] games, RawRelayClient reader) => string.Join(", ", games
        .Where(game => game.Heard.Contains("lost")).Select(game => game.Link.LocalPlayer?.Nickname ?? "a game")
        .Concat(reader.IsClosed ? ["the reader"] : []));

    /// <summary>Signs in and opens a room of its own name, or joins the first room of the same stake.</summary>
    internal async Task<RelayPlayer> EnterAsync(string name)
    {
        var player = new RelayPlayer(await SignInAsync(name), name);
        player.Link.CreateRoom(name, 0.1f);
        await player.UntilAsync("room");
        return player;
    }
}
