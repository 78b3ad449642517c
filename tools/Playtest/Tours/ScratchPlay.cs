using System.Drawing;
using Tivoran.Game.Scratch;
using Tivoran.Game.Scratch.Rules;

namespace Tivoran.Playtest.Tours;

/// <summary>Moves in a scratch room, for the tour and the tests.</summary>
public static class ScratchPlay
{
    /// <summary>Buys a ticket that wins the amount (0 loses), and tells what is under its foil.</summary>
    public static Ticket BuyTicket(this Player player, int room, int amountWon, int bet = 1)
    {
        Ticket Print(int seed) => TicketKind.All[room - 1].Print(bet, new SeededRandom(seed));
        var seed = Enumerable.Range(0, 100_000).First(seed => Print(seed).AmountWon == amountWon);
        player.WaitForControl("BUY");
        player.Machine.Random.Reseed(seed);
        player.Click("BUY");
        return Print(seed);
    }

    /// <summary>One quick drag through the middle of a box.</summary>
    public static void Rub(this Player player, RectangleF box)
    {
        var (view, y) = (player.Find<TicketView>(), box.Y + (box.Height / 2));
        player.Drag(view.CoverToCanvas(new(box.Left + 8, y)), view.CoverToCanvas(new(box.Right - 8, y)), frames: 2);
    }
}
