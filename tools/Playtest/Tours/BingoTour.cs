/*
 * Plays the single-player bingos for the tour: a full round and the smaller tables of one, then
 * the card game. The methods click controls by name and wait for text or controls through the
 * helpers in BingoPlay. Fixed seeds decide the cards and balls, so the events that a method waits
 * for depend on its seed as much as on its clicks.
 */
using Tivoran.Game.Bingo;
using Tivoran.Playtest.Touring;

namespace Tivoran.Playtest.Tours;

internal sealed class BingoTour : ITour
{
    /// <summary>Four cards that earn two items, hit Coin Squares and make two Doubles.</summary>
    private const int LuckyRound = 59;

    /// <summary>Four cards of which some, but not all, have a line after thirty balls.</summary>
    private const int MixedCardGame = 126;

    public IEnumerable<TourStop> Stops =>
    [
        new(BingoScenes.Bingo75, FullRound),
        new(BingoScenes.Bingo75, SmallerTables),
        new(BingoScenes.CardGame, CardGame) { Enter = EnterCardGame },
    ];

    /// <summary>
    /// Follows one round from the purchase to the result. OPEN is pressed whenever it lights, first
    /// until the pay for a Coin Square shows, then until one ball is left.
    /// </summary>
    private static void FullRound(Player player)
    {
        player.Shot("buy");
        player.BuyCards(4, LuckyRound);
        player.ShotAfter(0.6, "ready");
        player.Click("START");
        player.WaitForControl("OPEN");
        player.ShotAfter(0.4, "item");
        var round = player.Caller().Round;
        player.PressUntil(() => player.Sees(Money.Format(round.CoinSquarePay)), "OPEN");
        player.ShotAfter(0.3, "coin-square");
        player.PressUntil(() => round.BallsLeft == 1, "OPEN");
        // The shot without a name is the plain one, which Visit in TourVerb demands of each scene.
        player.ShotAfter(0.6);
        player.WaitFor("0:48");
        // The claims go on until no ticket has one left, since a card may have nothing to claim.
        player.PressUntil(() => !round.Tickets.Any(ticket => ticket.CanClaim), "Bingo 1", "Bingo 2", "Bingo 3", "Bingo 4");
        player.ShotAfter(0.3, "claim");
        player.WaitForControl("PLAY AGAIN");
        player.ShotAfter(2.6, "result");
    }

    private static void SmallerTables(Player player)
    {
        foreach (var cards in new[] { 1, 2, 3 })
        {
            player.BuyCards(cards, seed: cards);
            player.Click("START");
            player.ShotAfter(23, $"cards-{cards}");
            player.Click("EXIT");
            player.ShotAfter(0.4, "leave");
            // Leaving the table brings back the choice of cards, which the next BuyCards clicks.
            player.Click("Yes");
        }
    }

    /// <summary>
    /// The card game is reached through the other bingo, so its stop needs this way in.
    /// </summary>
    private static void EnterCardGame(Player player)
    {
        player.Enter(BingoScenes.Bingo75);
        player.Click("FREE CARD GAME");
    }

    private static void CardGame(Player player)
    {
        player.Shot("choose");
        // The reseed must come before the click that deals the cards, or they would not follow
        // from it.
        player.Machine.Random.Reseed(MixedCardGame);
        player.Click("CardSelect (4)");
        player.ShotAfter(1.5, "steady");
        player.WaitFor("30 / 75", 200);
        // The numbers come from all the sounds since the game started, so this daubing suits only
        // the visit's first round.
        Array.ForEach([1, 2, 3, 4], player.DaubCalledNumbers);
        player.ShotAfter(0.4);
        Array.ForEach(["Bingo 1", "Bingo 2", "Bingo 3"], player.Click);
        player.ShotAfter(0.6, "claims");
        // The fourth claim waits until the shot of the other three is taken, because the round's
        // end is expected after it.
        player.Click("Bingo 4");
        player.WaitForControl("NEW GAME");
        player.ShotAfter(0.4, "result");

        foreach (var (index, landscape) in new[] { "beach", "meadow", "peaks" }.Index())
        {
            // Queued before NEW GAME, so that the new game draws it: 0 for beach, 1 for meadow and
            // 2 for peaks.
            player.Machine.Random.Next(index);
            player.Click("NEW GAME");
            player.Wait(0.3);
            player.Click($"CardSelect ({index + 1})");
            player.ShotAfter(4, landscape);
            // Claims on as many cards as were chosen, so that NEW GAME can be clicked in the next
            // pass.
            Enumerable.Range(1, index + 1).ToList().ForEach(card => player.Click($"Bingo {card}"));
        }
    }
}
