/*
 * Builds and shuffles two packs, 104 cards, and hands them out from the front of a queue. GetCard
 * throws once the queue is empty.
 */
using Tivoran.Game.Kit.Cards;

namespace Tivoran.Game.TableGames.Blackjack.Rules;

/// <summary>The shoe. Every round gets a fresh one, so it never runs out.</summary>
public sealed class CardDeck(IEnumerable<CardFace> topFirst)
{
    private const int DeckCount = 2;

    private readonly Queue<CardFace> cards = new(topFirst);

    public static CardDeck Shuffle(IRandom random)
    {
        var cards = (
            from deck in Enumerable.Range(0, DeckCount)
            from suit in Enum.GetValues<Suit>()
            from rank in Enumerable.Range(CardFace.Ace, CardFace.King)
            select new CardFace(suit, rank)).ToArray();
        for (var i = 0; i < cards.Length; i++)
        {
            // Picks from the places not yet settled, i included, so a card may stay where it is
            // and each order is equally likely given even draws.
            var other = random.Range(i, cards.Length);
            (cards[i], cards[other]) = (cards[other], cards[i]);
        }

        return new CardDeck(cards);
    }

    public CardFace GetCard() => cards.Dequeue();
}
