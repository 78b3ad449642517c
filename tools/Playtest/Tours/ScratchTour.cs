/*
 * Plays through the scratch rooms and takes screenshots along the way. Stops makes one stop per
 * room, numbered from 1, and its callback hands the room to Play. Play buys a winning ticket, rubs
 * it in two rounds, then buys a losing one and opens it at once.
 */
using Tivoran.Game.Scratch;
using Tivoran.Playtest.Touring;

namespace Tivoran.Playtest.Tours;

internal sealed class ScratchTour : ITour
{
    public IEnumerable<TourStop> Stops =>
        Enumerable.Range(1, ScratchScenes.All.Count).Select(room => new TourStop(ScratchScenes.NameOf(room), player => Play(player, room)));

    private static void Play(Player player, int room)
    {
        player.Shot("new");
        if (room == 1)
        {
            player.ClickAt(player.Find<TicketView>().CoverToCanvas(new(50)));
            player.ShotAfter(0.3, "popup");
            player.Click("TicketDialog");
            player.Click("AUTO");
            player.ShotAfter(0.3, "auto");
            player.Click("10");
        }

        player.Click("BetUp");
        var ticket = player.BuyTicket(room, amountWon: 20, bet: 3);
        player.Wait(0.3);
        // Where counts the position over the whole ticket, so indexes 1, 4 and 7 are passed over
        // even when they do not win. At most five losing boxes are rubbed, so no win shows in the
        // next shot.
        ticket.Boxes.Where((box, index) => !box.Wins && index % 3 != 1).Take(5).ToList().ForEach(box => player.Rub(box.Area));
        player.Shot();
        ticket.Boxes.Where(box => box.Wins).ToList().ForEach(box => player.Rub(box.Area));
        player.ShotAfter(1.5, "win");

        player.BuyTicket(room, amountWon: 0, bet: 3);
        player.Click("OPEN");
        player.WaitFor("Sorry, Try Again.");
        player.ShotAfter(0.3, "lose");
    }
}
