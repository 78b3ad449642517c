using Tivoran.Game.Kit.Cards;

namespace Tivoran.Game.VideoPoker.Rules;

/// <summary>A win staked again on up to five guesses. Chance settles the guess first; the card is then picked to match.</summary>
public sealed class DoubleUpGame(long coins, long coinSize, IRandom random)
{
    public long Coins { get; private set; } = coins;

    /// <summary>The stake in credits.</summary>
    public long Cash => Coins * coinSize;

    public int GuessesLeft { get; private set; } = 5;

    public bool IsLost { get; private set; }

    /// <summary>Plays a guess and returns the suit of the ace that is turned.</summary>
    public Suit Guess(DoubleUpGuess guess)
    {
        GuessesLeft--;
        IsLost = random.Range(0, 100) >= guess.WinChance;
        if (IsLost)
        {
            return random.Pick([.. Enum.GetValues<Suit>().Except(guess.Suits)]);
        }

        Coins *= guess.Multiplier;
        return random.Pick(guess.Suits);
    }
}
