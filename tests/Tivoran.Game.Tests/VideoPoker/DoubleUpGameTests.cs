/*
 * Scripts the two numbers behind a double-up guess: the roll decides whether it wins, and the pick
 * then chooses a card that fits that outcome.
 */
using Tivoran.Game.Kit.Cards;
using Tivoran.Game.VideoPoker.Rules;

namespace Tivoran.Game.Tests.VideoPoker;

public class DoubleUpGameTests
{
    [Theory]
    [InlineData("black", 59, 1, Suit.Clover, 500)]
    [InlineData("black", 60, 1, Suit.Diamond, 0)]
    [InlineData("red", 0, 0, Suit.Heart, 500)]
    [InlineData("red", 99, 0, Suit.Spade, 0)]
    [InlineData("heart", 24, 0, Suit.Heart, 1000)]
    [InlineData("heart", 25, 1, Suit.Diamond, 0)]
    public void TheCardTurnedAgreesWithTheOutcome(string name, int roll, int pick, Suit turned, long cash)
    {
        // Ten coins of 25 stake 250: a right colour doubles it to 500, a right suit makes it 1000.
        // The rows sit on both sides of the limits, 59 and 60 for a colour, 24 and 25 for a suit.
        var game = new DoubleUpGame(coins: 10, coinSize: 25, new ScriptedRandom(roll, pick));
        var guess = name switch { "black" => DoubleUpGuess.Black, "red" => DoubleUpGuess.Red, _ => DoubleUpGuess.Of(Suit.Heart) };

        Assert.Equal(turned, game.Guess(guess));
        Assert.Equal(cash, game.IsLost ? 0 : game.Cash);
    }
}
