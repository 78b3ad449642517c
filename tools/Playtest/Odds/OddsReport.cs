/*
 * Plays a round callback the given number of times and reduces the stakes and pays to two ratios.
 */
namespace Tivoran.Playtest.Odds;

public sealed record OddsReport(int Rounds, double Return, double WinRate)
{
    public static OddsReport Measure(int rounds, Func<(long Staked, long Paid)> playRound)
    {
        var (staked, paid, wins) = (0.0, 0.0, 0);
        for (var i = 0; i < rounds; i++)
        {
            var round = playRound();
            (staked, paid, wins) = (staked + round.Staked, paid + round.Paid, wins + (round.Paid > 0 ? 1 : 0));
        }

        // Four stakes of 10 that pay 0, 5, 30 and 0 give a Return of 0.875 and a WinRate of 0.5.
        return new OddsReport(rounds, paid / staked, (double)wins / rounds);
    }
}
