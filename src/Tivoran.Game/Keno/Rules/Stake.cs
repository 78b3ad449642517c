namespace Tivoran.Game.Keno;

/// <summary>A step on the chip ladder and its amount, which falls back when the credits do not reach it.</summary>
/// <param name="unit">What the ladder is multiplied by.</param>
public sealed class Stake(int unit = 1)
{
    public int Step { get; private set; }

    public long Amount { get; private set; }

    /// <summary>Takes a stored or chosen step.</summary>
    public void Choose(int step, long credits)
    {
        (Step, Amount) = (step, AmountAt(step));
        if (credits <= 0)
        {
            Amount = 0;
        }
        else if (credits < Amount)
        {
            (Step, Amount) = (1, 1);
        }
    }

    /// <summary>Short of the next step, it bets everything.</summary>
    public void Up(long credits)
    {
        if (credits <= 0)
        {
            (Step, Amount) = (1, 0);
        }
        else if (Amount != credits || IsOnLadder(Amount))
        {
            Step = Math.Min(Step, ChipLadder.TopStep - 1) + 1;
            Amount = AmountAt(Step);
            if (credits < Amount)
            {
                (Step, Amount) = (IsOnLadder(credits) ? Step - 1 : Step, credits);
            }
        }
    }

    public void Down(long credits) => Choose(credits <= 0 ? 1 : Math.Max(Step, 2) - 1, credits);

    private long AmountAt(int step) => unit * ChipLadder.Amount(step <= ChipLadder.TopStep ? step : 1);

    private bool IsOnLadder(long amount) => ChipLadder.Amounts.Any(chip => chip * unit == amount);
}
