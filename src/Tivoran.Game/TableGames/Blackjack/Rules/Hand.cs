/*
 * Holds the cards and scores for player and dealer alike; IsFaceUp lets a subclass keep a card out
 * of the Score, and so out of IsBust and IsNatural21.
 */
using Tivoran.Game.Kit.Cards;

namespace Tivoran.Game.TableGames.Blackjack.Rules;

public abstract class Hand
{
    protected const int Best = 21;

    private readonly List<CardFace> cards = [];

    public IReadOnlyList<CardFace> Cards => cards;

    /// <summary>The total of the cards that lie face up. One ace counts as 11 where that fits.</summary>
    public int Score
    {
        get
        {
            var shown = cards.Where((_, place) => IsFaceUp(place)).ToList();
            var hard = shown.Sum(card => Math.Min(card.Rank, 10));
            // Ace and 6 make 7, raised to 17; with a 9 added the hard total is 16, and 26 would be
            // too much.
            return hard + 10 <= Best && shown.Exists(card => card.Rank == CardFace.Ace) ? hard + 10 : hard;
        }
    }

    public bool IsBust => Score > Best;

    public bool IsNatural21 => cards.Count == 2 && Score == Best;

    public virtual bool IsFaceUp(int place) => true;

    public void Add(CardFace card) => cards.Add(card);

    public CardFace TakeCard(int place)
    {
        var card = cards[place];
        cards.RemoveAt(place);
        return card;
    }
}
