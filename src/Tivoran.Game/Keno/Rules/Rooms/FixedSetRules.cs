/*
 * Pays a ticket by its hit count alone, from a list of prizes, with a redraw chance that also
 * depends on the hits. Half and Border build the two variants, and Pay looks up the result.
 */
namespace Tivoran.Game.Keno;

/// <summary>A large fixed set of numbers, paid by hits alone: few and many pay, the middle does not.</summary>
/// <param name="redrawPercent">By hits.</param>
public sealed class FixedSetRules(KenoTicket ticket, IReadOnlyList<HitPrize> prizes, Func<int, int> redrawPercent) : KenoRules(ticket)
{
    public IReadOnlyList<HitPrize> Prizes => prizes;

    public override bool Settles => true;

    /// <summary>
    /// Counts from 8 to 11 have no prize and are redrawn 40 times in 100.
    /// </summary>
    public static FixedSetRules Half(HalfTicket ticket) => new(
        ticket,
        [new(12500, 0, 20), new(5000, 1, 19), new(558, 2, 18), new(180, 3, 17), new(32, 4, 16),
            new(12, 5, 15), new(3, 6, 14), new(2, 7, 13), new(1, 12)],
        hits => hits switch { 0 or 20 => 60, 1 or 19 or (>= 8 and <= 11) => 40, 12 => 0, _ => 10 });

    public static FixedSetRules Border()
    {
        int[] rates = [500, 100, 50, 5, 2, 1, 0, 0, 0, 1, 2, 3, 5, 15, 50, 200, 600, 1500, 5000, 10000];
        // The first rate is for one hit, so zero hits finds no prize and pays nothing.
        return new(new BorderTicket(), [.. rates.Select((rate, index) => new HitPrize(rate, index + 1))], hits => hits is >= 7 and <= 9 ? 10 : 0);
    }

    public override long Pay(long chip)
    {
        // Hits is recounted at each read, so it is read once before the search. On a half ticket,
        // 13 hits at chip 5 pay 10.
        var hits = Hits;
        return chip * prizes.Sum(prize => prize.Hits.Contains(hits) ? prize.Rate : 0);
    }

    protected override int RedrawPercent(int hits, int step) => redrawPercent(hits);
}

public sealed record HitPrize(int Rate, params int[] Hits);
