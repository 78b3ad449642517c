namespace Tivoran.Game.Slots;

/// <summary>The chosen step of a machine's bet ladder. A player who cannot afford the lowest step may spin for nothing.</summary>
public sealed class SlotBet(SlotRules rules)
{
    public int Step { get; private set; } = rules.StartStep;

    public long Amount { get; private set; } = rules.Bets[rules.StartStep - 1];

    public bool IsCoveredBy(long credits) => credits > 0 && credits >= Amount;

    /// <returns>Whether the change is one to save: falling to a bet of nothing is not.</returns>
    public bool Up(long credits)
    {
        if (credits < rules.Bets[0])
        {
            (Step, Amount) = (1, 0);
            return false;
        }

        var next = Math.Min(Step + 1, rules.Bets.Count);
        MoveTo(credits < rules.Bets[next - 1] ? next - 1 : next);
        return true;
    }

    public void Down(long credits)
    {
        MoveTo(credits <= rules.Bets[0] ? 1 : Math.Max(Step - 1, 1));
        if (credits == 0)
        {
            Amount = 0;
        }
    }

    private void MoveTo(int step) => (Step, Amount) = (step, rules.Bets[step - 1]);
}
