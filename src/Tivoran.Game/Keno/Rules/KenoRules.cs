namespace Tivoran.Game.Keno;

/// <summary>
/// What a room draws and pays. A round is one or more draws, each going <see cref="Prepare"/>, <see cref="Draw"/>,
/// <see cref="Land"/> for every number, <see cref="Pay"/> and <see cref="EarnsFreeDraw"/>.
/// </summary>
public abstract class KenoRules(KenoTicket ticket)
{
    public const int SheetSize = 80;
    public const int UsualBalls = 20;

    public KenoTicket Ticket => ticket;

    /// <summary>The draw in order, including what has not landed yet.</summary>
    public List<int> Numbers { get; private set; } = [];

    public int Landed { get; private set; }

    public IEnumerable<int> Seen => Numbers.Take(Landed);

    public int Hits => Seen.Count(ticket.Holds);

    public virtual int BallCount => UsualBalls;

    /// <summary>How many credits the chip ladder's lowest step is worth here.</summary>
    public virtual int ChipUnit => 1;

    /// <summary>Whether the draw is settled and posted even if it pays nothing.</summary>
    public virtual bool Settles => Hits > 0;

    protected bool LastBallHit => Landed >= BallCount && ticket.Holds(Numbers[BallCount - 1]);

    /// <summary>Drops the last draw and whatever it had multiplied.</summary>
    public virtual void Forget() => (Numbers, Landed) = ([], 0);

    /// <summary>Sets up whatever comes before the numbers.</summary>
    public virtual void Prepare(IRandom random) => Forget();

    /// <param name="step">The stake's step on the chip ladder, on which some rooms' redraws depend.</param>
    public virtual void Draw(IRandom random, int step)
    {
        do
        {
            Numbers = random.Distinct(BallCount, 1, SheetSize + 1);
        }
        while (random.Range(0, 100) < RedrawPercent(Numbers.Count(ticket.Holds), step));
    }

    /// <returns>The next number of the draw.</returns>
    public int Land() => Numbers[Landed++];

    /// <summary>What the landed balls win.</summary>
    public abstract long Pay(long chip);

    /// <summary>Ends a draw. True when the round goes on with another that takes no stake.</summary>
    public virtual bool EarnsFreeDraw() => false;

    /// <summary>A whole round at once.</summary>
    public long PlayRound(IRandom random, int step, long chip)
    {
        var paid = 0L;
        Prepare(random);
        FinishRound(random, step, () => paid += Pay(chip));
        return paid;
    }

    /// <summary>Plays a round out at once from the draw that is set up or under way.</summary>
    /// <param name="settle">What is done with each draw once all its balls are in.</param>
    public void FinishRound(IRandom random, int step, Action settle)
    {
        while (true)
        {
            if (Numbers.Count == 0)
            {
                Draw(random, step);
            }

            Landed = Numbers.Count;
            settle();
            if (!EarnsFreeDraw())
            {
                return;
            }

            Prepare(random);
        }
    }

    /// <summary>The chance that the finished <see cref="Numbers"/> are thrown away and drawn again.</summary>
    protected virtual int RedrawPercent(int hits, int step) => 0;
}
