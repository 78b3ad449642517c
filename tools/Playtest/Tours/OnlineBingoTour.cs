/*
 * Plays online bingo in several rooms, with guests and without, and takes pictures from the
 * purchase to the result. SharedRoom plays three rounds with one party, and each round starts from
 * the waiting phase after the one before, so their order matters. The player there steers the
 * called numbers with RigBalls. SingleTable and OtherRoom have no party and find their moments by
 * what is on the screen.
 */
using Tivoran.Game.Bingo;
using Tivoran.Game.Bingo.Online;
using Tivoran.Playtest.Touring;

namespace Tivoran.Playtest.Tours;

internal sealed class OnlineBingoTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        new(BingoScenes.Bingo90, SharedRoom),
        new(BingoScenes.Bingo90, SingleTable),
        new(BingoScenes.Bingo90, player => OtherRoom(player, "STAR PORT", tickets: 1)),
        new(BingoScenes.Bingo90, player => OtherRoom(player, "ROYAL COURT", tickets: 12)),
    ];

    private static void SharedRoom(Player player)
    {
        player.Shot("rooms");
        player.Click("Login");
        player.Retype("PLA");
        player.ShotAfter(0.4, "login-too-short");
        // Type adds to the three letters already in the field, which makes the name PLAYER.
        player.Type("YER");
        using var party = new BingoParty(player.Game.Services.Backend.Address.Result);
        party.Seat(player);
        var guests = Array.ConvertAll(["Amara", "Bartholomew", "Chiyo", "Dmitri"], name => party.Join(name));
        Array.ForEach(guests, guest => guest.BuyTickets(3));
        player.PickTickets(6);
        party.Wait(0.4);
        player.Shot("buy");
        player.Click("Cancel");
        party.Wait(0.4);
        player.Shot("countdown");
        // The six tickets stay picked after Cancel, so they are bought here without being clicked
        // again.
        player.Click("BUY");
        player.Click("Confirm");
        var tickets = player.Table().Purse.Tickets;
        // Calls three rows from the second and fifth tickets first, then the whole third ticket,
        // whose last number the wait below looks for. RigBalls skips numbers that are already
        // called or listed twice. The indexes need at least five tickets bought.
        player.RigBalls([.. tickets[1].Row(0), .. tickets[4].Row(2), .. tickets[4].Row(1), .. tickets[2].Ball]);
        party.WaitUntil(() => tickets[2].Remaining(player.Table().Room.Round.Draw) == 1, "the last number but one");
        party.Wait(0.6);
        player.Shot();
        party.WaitForPhase(RoundPhase.Finished);
        party.Wait(2.8);
        player.Shot("jackpot");

        party.WaitForPhase(RoundPhase.Waiting);
        // The player buys nothing this round but still steers the balls, so the win can be given
        // to this guest.
        guests[0].BuyTickets(1);
        party.WaitForBall(4);
        party.Wait(0.6);
        player.Shot("watching");
        player.RigBalls(guests[0].Table().Purse.Tickets[0].Ball);
        party.WaitForPhase(RoundPhase.Finished);
        party.Wait(0.6);
        player.Shot("lost-to-another");

        party.WaitForPhase(RoundPhase.Waiting);
        player.BuyTickets(1);
        // The first ball shows that the round is running, so the guests drop out in the middle of
        // it.
        party.WaitForBall(1);
        Array.ForEach(guests, party.Kill);
        party.Wait(0.5);
        player.Shot("cancelled");
    }

    private static void SingleTable(Player player)
    {
        player.Click("CLASSIC HALL");
        player.Click("CHANGE CARDS");
        player.Click("SPEED");
        player.BuyTickets(4);
        player.WaitFor("20 Balls Left", 100);
        player.Wait(0.6);
        player.Shot("single-table");
        player.WaitForControl("OK");
        player.Wait(2.8);
        player.Shot("result");
        player.Click("OK");
        player.BuyTickets(2);
        player.Click("EXIT");
        player.Wait(0.4);
        player.Shot("leave");
        player.Machine.Network.IsCut = true;
        player.Wait(0.6);
        player.Shot("lost");
        player.Machine.Network.IsCut = false;
    }

    private static void OtherRoom(Player player, string room, int tickets)
    {
        player.Click(room);
        player.BuyTickets(tickets);
        // This text is awaited with one ticket as well as with twelve, so its 12 has nothing to do
        // with the tickets bought.
        player.WaitFor("12 / 90");
        player.Wait(0.6);
        player.Shot($"tickets-{tickets}");
    }
}
