using Tivoran.Game.Kit.Cards;

namespace Tivoran.Game.VideoPoker.Rules;

/// <summary>A guess at the next card: the suits that make it right, the chance of that in hundredths, and the prize.</summary>
public sealed record DoubleUpGuess(string Name, IReadOnlyList<Suit> Suits, int WinChance, int Multiplier)
{
    public const int ColourMultiplier = 2;
    public const int SuitMultiplier = 4;

    public static DoubleUpGuess Black { get; } = new("BLACK", [Suit.Spade, Suit.Clover], 60, ColourMultiplier);

    public static DoubleUpGuess Red { get; } = Black with { Name = "RED", Suits = [Suit.Heart, Suit.Diamond] };

    public static DoubleUpGuess Of(Suit suit) => new(suit.ToString().ToUpperInvariant(), [suit], 25, SuitMultiplier);
}
