/*
 * Draws the balls, then rolls for a prize that multiplies any win of the card. The roll alone
 * decides the prize, and the reels are set to agree with it, so what they show never affects the
 * pay.
 */
namespace Tivoran.Game.Keno;

/// <summary>Three reels spin before the balls; one time in ten they line up and multiply the win.</summary>
public sealed class SushiRules() : CardRules(PayoutRate)
{
    public const int SushiKinds = 10;

    /// <summary>Room 16 pays from this table too.</summary>
    internal static readonly PayTable PayoutRate = new(
        [0, 3, 19],
        [0, 1, 15, 45],
        [0, 0, 3, 24, 240],
        [0, 0, 2, 5, 42, 410],
        [0, 0, 1, 3, 7, 118, 500],
        [0, 0, 0, 3, 10, 65, 250, 1000],
        [0, 0, 0, 2, 5, 12, 108, 200, 1000],
        [0, 0, 0, 1, 3, 5, 25, 120, 1000, 2500]);

    /// <summary>
    /// Must stay in rising order of LowestRoll, as Draw takes the last prize the roll reaches.
    /// </summary>
    public static IReadOnlyList<SushiPrize> Prizes { get; } = [new(90, 3, 2), new(94, 8, 3), new(96, 1, 4), new(98, 0, 5)];

    public IReadOnlyList<int> Reels { get; private set; } = [];

    public SushiPrize? Prize { get; private set; }

    public override int Multiplier => Prize?.Multiplier ?? 1;

    /// <summary>
    /// Only the prize is dropped, which returns Multiplier to 1; the reels keep their last symbols
    /// until the next Draw.
    /// </summary>
    public override void Forget()
    {
        base.Forget();
        Prize = null;
    }

    public override void Draw(IRandom random, int step)
    {
        base.Draw(random, step);
        Reels = [random.Range(0, SushiKinds), random.Range(0, SushiKinds), random.Range(0, SushiKinds)];
        var roll = random.Range(0, 100);
        // Rolls run from 0 to 99, so those below 90 win nothing. A 97 reaches 90, 94 and 96, and
        // the last of these gives times 4.
        Prize = Prizes.LastOrDefault(prize => roll >= prize.LowestRoll);
        if (Prize is not null)
        {
            Reels = [Prize.Sushi, Prize.Sushi, Prize.Sushi];
        }
        else if (Reels.Distinct().Count() == 1 && (Reels[0] == 5 || Prizes.Any(prize => prize.Sushi == Reels[0])))
        {
            // Other triples, such as three of kind 2, stay as spun because no prize uses them.
            Reels = [3, 1, 5]; // A losing spin must not look like a prize.
        }
    }

    /// <summary>
    /// Only paying draws risk a redraw, by the step held between 5 and 10 percent; the prize is
    /// rolled later and plays no part.
    /// </summary>
    protected override int RedrawPercent(int hits, int step) => Pays(hits) ? Math.Clamp(step, 5, 10) : 0;
}

public sealed record SushiPrize(int LowestRoll, int Sushi, int Multiplier);
