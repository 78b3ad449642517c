namespace Tivoran.Game.Keno;

/// <summary>Three pairs of food lie on unmarked neighbours. Each pair that is drawn whole multiplies the win.</summary>
public sealed class FoodPairRules() : CardRules(SushiRules.PayoutRate)
{
    public static IReadOnlyList<int> Factors { get; } = [2, 3, 4];

    /// <summary>Each pair's two numbers, one after the other.</summary>
    public List<int> Foods { get; } = [];

    public override int Multiplier => Factors.Where((_, pair) => IsComplete(pair)).Aggregate(1, (product, factor) => product * factor);

    public bool IsDrawn(int food) => food < Foods.Count && Seen.Contains(Foods[food]);

    public bool IsComplete(int pair) => IsDrawn(2 * pair) && IsDrawn((2 * pair) + 1);

    public override void Forget()
    {
        base.Forget();
        Foods.Clear();
    }

    public override void Prepare(IRandom random)
    {
        base.Prepare(random);
        while (Foods.Count < 2 * Factors.Count)
        {
            var left = random.Range(1, SheetSize);
            int[] pair = [left, left + 1];
            if (!pair.Any(number => Card.Holds(number) || Foods.Contains(number)))
            {
                Foods.AddRange(pair);
            }
        }
    }

    protected override int RedrawPercent(int hits, int step) => !Pays(hits) ? 30 : hits == 4 ? 10 : 0;
}
