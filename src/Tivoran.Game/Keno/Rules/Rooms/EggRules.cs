namespace Tivoran.Game.Keno;

/// <summary>Eggs are laid on unmarked numbers before the draw, and caught when those are drawn.</summary>
public abstract class EggRules(PayTable table, int eggCount) : CardRules(table)
{
    public List<int> Eggs { get; private set; } = [];

    public int EggsCaught => Seen.Count(Eggs.Contains);

    public override void Forget()
    {
        base.Forget();
        Eggs = [];
    }

    public override void Prepare(IRandom random)
    {
        base.Prepare(random);
        Eggs = Unmarked(random, eggCount);
    }
}
