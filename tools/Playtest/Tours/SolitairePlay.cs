/*
 * Plays Klondike through the screen, choosing each move by a fixed order of preference.
 * DealWinnable starts a deal from a known seed. PlaySolitaire then asks NextMove for two points,
 * drags between them and looks at the game afresh, until it is won or the moves run out.
 */
using Tivoran.Game.MiniGames.Solitaire;
using Tivoran.Game.MiniGames.Solitaire.Rules;

namespace Tivoran.Playtest.Tours;

/// <summary>A plain solitaire player: it turns, builds home, uncovers, plays the waste, and otherwise draws.</summary>
public static class SolitairePlay
{
    /// <summary>A deal that this player wins.</summary>
    private const int WinnableSeed = 1;

    public static void DealWinnable(this Player player, int seed = WinnableSeed)
    {
        // The seed must be set before Space starts the deal, or the cards would not follow from
        // it.
        player.Machine.Random.Reseed(seed);
        player.Tap(Key.Space);
        player.Wait(1);
    }

    public static void PlaySolitaire(this Player player, int moves = 300)
    {
        var game = player.Find<TableView>().Game;
        for (; moves > 0 && !game.IsWon; moves--)
        {
            var (from, to) = NextMove(game);
            player.Drag(from, to, frames: 2);
            player.Wait(0.2);
        }
    }

    private static (Vector2 From, Vector2 To) NextMove(Klondike game)
    {
        if (game.Table.FirstOrDefault(pile => pile.Top is { FaceUp: false }) is { } covered)
        {
            // Both points are the same, so the drag goes nowhere and acts as a click that turns
            // the card.
            return (Grip(game, covered.Top!), Grip(game, covered.Top!));
        }

        var tops = game.Table.Append(game.Waste).Select(pile => pile.Top).OfType<Card>();
        // A column that starts with a face-up king is left out: moving it would uncover nothing,
        // and it could wander between empty columns for ever. Empty columns do not match the
        // pattern either, and covered tops were dealt with above, so First finds a face-up card.
        var runs = game.Table.Where(pile => pile.Cards is [{ FaceUp: false } or { Rank: < 13 }, ..])
            .Select(pile => pile.Cards.First(card => card.FaceUp));
        var moves = Onto(tops, game.Foundations).Concat(Onto(runs.Concat(game.Waste.Cards.TakeLast(1)), game.Table));
        // Concat keeps moves to the foundations ahead of moves between columns. With none to make,
        // the default clicks the stock.
        return moves.FirstOrDefault((TableLayout.PlaceOf(game.Stock), TableLayout.PlaceOf(game.Stock)));

        IEnumerable<(Vector2, Vector2)> Onto(IEnumerable<Card> cards, IReadOnlyList<Pile> piles) =>
            from card in cards
            from pile in piles
            where pile.Accepts(game.RunFrom(card))
            select (Grip(game, card), TableLayout.PlaceOf(pile));
    }

    /// <summary>A point on the card's top edge, which shows in a fan.</summary>
    private static Vector2 Grip(Klondike game, Card card)
    {
        var pile = game.PileOf(card);
        return TableLayout.PlaceOf(pile, pile.Cards.IndexOf(card)) + new Vector2(0, 70);
    }
}
