namespace Tivoran.Game.TableGames.Blackjack.Rules;

public enum Suit { Hearts, Diamonds, Spades, Clubs }

public enum Rank { Ace, Two, Three, Four, Five, Six, Seven, Eight, Nine, Ten, Jack, Queen, King }

public readonly record struct CardData(Suit Suit, Rank Rank)
{
    /// <summary>An ace is worth 1 here; the hand decides whether it counts as 11.</summary>
    public int Value => Math.Min((int)Rank + 1, 10);
}
