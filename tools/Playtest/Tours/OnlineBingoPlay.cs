using Tivoran.Game.Bingo.Online;

namespace Tivoran.Playtest.Tours;

/// <summary>Moves of one player of the online bingo, for the tour and the tests.</summary>
public static class OnlineBingoPlay
{
    public static TableManager Table(this Player player) => player.Find<TableManager>();

    /// <summary>Picks the first tickets and opens the purchase window.</summary>
    public static void PickTickets(this Player player, int count)
    {
        for (var ticket = 1; ticket <= count; ticket++)
        {
            player.Click($"Ticket {ticket}");
        }

        player.Click("BUY");
    }

    public static void BuyTickets(this Player player, int count)
    {
        player.PickTickets(count);
        player.Click("Confirm");
    }

    /// <summary>Has this player, as master, call these numbers next.</summary>
    public static void RigBalls(this Player master, IEnumerable<int> numbers)
    {
        var remaining = master.Table().Room.Round.Draw.ListPrintNumbers.ToList();
        foreach (var number in numbers.Where(remaining.Contains))
        {
            master.Machine.Random.Next(remaining.IndexOf(number));
            remaining.Remove(number);
        }
    }
}
