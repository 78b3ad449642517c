namespace Tivoran.Game.TableGames.Blackjack.Rules;

/// <summary>The shoe. Every round gets a fresh one, so it never runs out.</summary>
public sealed class CardDeck(IEnumerable<CardData> topFirst)
{
    private const int DeckCount = 2;

    private readonly Queue<CardData> cards = new(topFirst);

    public static CardDeck Shuffle(IRandom random)
    {
        var cards = (
            from deck in Enumerable.Range(0, DeckCount)
            from suit in Enum.GetValues<Suit>()
            from rank in Enum.GetValues<Rank>()
            select new CardData(suit, rank)).ToArray();
        for (var i = 0; i < cards.Length; i++)
        {
            var other = random.Range(i, cards.Length);
            (cards[i], cards[other]) = (cards[other], cards[i]);
        }

        return new CardDeck(cards);
    }

    public CardData GetCard() => cards.Dequeue();
}
