/*
 * Presses the bet buttons of a SlotBet in sequence and checks the step, the amount and whether the
 * credits cover it.
 */
using Tivoran.Game.Slots;

namespace Tivoran.Game.Tests.Slots;

public class SlotBetTests
{
    /// <summary>
    /// A higher step needs credits for its full amount: 249 credits stay on step 3 at 100, while
    /// 250 reach step 4 at 250. Ten presses with 999,999 stop at 500,000.
    /// </summary>
    [Theory]
    [InlineData("+", 249, 3, 100, true)]
    [InlineData("+", 250, 4, 250, true)]
    [InlineData("+", 24, 1, 0, true)]
    [InlineData("---", 1_000, 1, 25, true)]
    [InlineData("-", 25, 1, 25, true)]
    [InlineData("-", 24, 1, 25, false)]
    [InlineData("-", 0, 1, 0, false)]
    [InlineData("++++++++++", 999_999, 13, 500_000, true)]
    [InlineData("+++++++++++++", 5_000_000, 15, 5_000_000, true)]
    public void TheBetMovesAlongTheLadderAsFarAsTheCreditsAllow(string presses, long credits, int step, long amount, bool covered)
    {
        var bet = new SlotBet(SlotTables.Halloween);

        foreach (var press in presses)
        {
            if (press == '+')
            {
                bet.Up(credits);
            }
            else
            {
                bet.Down(credits);
            }
        }

        Assert.Equal((step, amount, covered), (bet.Step, bet.Amount, bet.IsCoveredBy(credits)));
    }
}
