using Tivoran.Game.Bingo.Online;
using Tivoran.Playtest.Tours;
using Tivoran.Server;

namespace Tivoran.Game.Tests.Bingo.Online;

/// <summary>
/// A real server on loopback, and a party in the room whose stake is 5 and jackpot 2500. Everyone has 5,000 credits; a ticket
/// costs 50.
/// </summary>
public abstract class OnlineBingoTest : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tivoran-bingo-");
    private readonly Backend server;

    protected OnlineBingoTest()
    {
        server = Task.Run(() => Backend.StartAsync(new BackendOptions { Database = Path.Combine(folder.FullName, "bingo.db") })).Result;
        Party = new BingoParty(server.Address);
    }

    protected BingoParty Party { get; }

    protected Uri Server => server.Address;

    public void Dispose()
    {
        Party.Dispose();
        StopServer();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static SharedRound RoundOf(Player player) => player.Table().Room.Round;

    protected static RangeCardBoard TicketOf(Player player) => player.Table().Purse.Tickets[0];

    /// <summary>The balance after one round, worked out from the balls that the player heard.</summary>
    protected static long BalanceDue(Player player)
    {
        long[] pays = [0, 100, 500, 5000];
        var heard = player.BallsHeard();
        return 5000 + player.Table().Purse.Tickets
            .Sum(ticket => pays[Enumerable.Range(0, 3).Count(row => ticket.Row(row).All(heard.Contains))] - 50);
    }

    protected static void AssertBalance(long expected, Player player)
    {
        player.WaitUntilSent();
        Assert.Equal((expected, expected), (player.Common.Credits, player.ServerBalance));
    }

    protected void StopServer() => Task.Run(async () => await server.DisposeAsync()).Wait();

    /// <summary>The first is the master.</summary>
    protected Player[] Seat(int count, int tickets = 1)
    {
        Player[] players = [.. Enumerable.Range(1, count).Select(number => Party.Join($"Player {number}"))];
        Array.ForEach(tickets > 0 ? players : [], player => player.BuyTickets(tickets));
        Party.Wait(0.1);
        return players;
    }
}
