namespace Tivoran.Game.Keno;

/// <summary>One free card, paid from a table by spots and hits, times the room's multiplier.</summary>
public abstract class CardRules(PayTable table) : KenoRules(new FreeCard())
{
    public PayTable Table => table;

    public FreeCard Card => (FreeCard)Ticket;

    public virtual int Multiplier => 1;

    /// <summary>What the pay panel's amounts are multiplied by.</summary>
    public virtual int PanelMultiplier => Multiplier;

    protected bool Wins => Pays(Hits);

    public override long Pay(long chip) => chip * table.Rate(Card.Count, Hits) * Multiplier;

    protected bool Pays(int hits) => table.Rate(Card.Count, hits) > 0;

    /// <summary>Different numbers that are not on the card.</summary>
    protected List<int> Unmarked(IRandom random, int count)
    {
        var chosen = new List<int>();
        while (chosen.Count < count)
        {
            if (random.Range(1, SheetSize + 1) is var number && !Card.Holds(number) && !chosen.Contains(number))
            {
                chosen.Add(number);
            }
        }

        return chosen;
    }
}
