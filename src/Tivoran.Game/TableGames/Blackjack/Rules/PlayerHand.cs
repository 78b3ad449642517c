/*
 * Adds a stake to a hand and settles it against the dealer. The dealer's hole card must be shown
 * first, as the comparison uses the visible score.
 */
namespace Tivoran.Game.TableGames.Blackjack.Rules;

public enum Outcome { Blackjack, Win, Push, Lose, Bust }

public sealed class PlayerHand : Hand
{
    public long Bet { get; set; }

    public bool Stand { get; set; }

    public bool IsEnded => Stand || Score >= Best;

    public Outcome OutcomeAgainst(Dealer dealer)
    {
        // Comes first, so a bust hand loses even when the dealer busts too.
        if (IsBust)
        {
            return Outcome.Bust;
        }

        // Tested before the scores, because a natural beats a 21 of three cards.
        if (IsNatural21 != dealer.IsNatural21)
        {
            return IsNatural21 ? Outcome.Blackjack : Outcome.Lose;
        }

        if (dealer.IsBust || Score > dealer.Score)
        {
            return Outcome.Win;
        }

        return Score == dealer.Score ? Outcome.Push : Outcome.Lose;
    }

    /// <summary>What comes back to the player, the stake included.</summary>
    public long Returns(Outcome outcome) => outcome switch
    {
        Outcome.Blackjack => (2 * Bet) + (Bet / 2),
        Outcome.Win => 2 * Bet,
        Outcome.Push => Bet,
        _ => 0,
    };
}
