/*
 * Splits the hits into complete pairs and singles, finds that pattern in the list and pays its
 * rate in fifteenths of the bet.
 */
namespace Tivoran.Game.Keno;

/// <summary>Pays by how the hits fall on the four pairs, in fifteenths of the bet.</summary>
public sealed class PairsRules() : KenoRules(new PairsTicket())
{
    /// <summary>
    /// Lists each split that four pairs allow, because Pattern throws if it finds no match.
    /// </summary>
    public static IReadOnlyList<PairPattern> Patterns { get; } =
    [
        new(0, 0, 0), new(0, 1, 0), new(0, 2, 2), new(0, 3, 4), new(0, 4, 10),
        new(1, 0, 15), new(1, 1, 20), new(1, 2, 28), new(1, 3, 48),
        new(2, 0, 148), new(2, 1, 248), new(2, 2, 415),
        new(3, 0, 1947), new(3, 1, 3605),
        new(4, 0, 31640),
    ];

    public PairsTicket Pairs => (PairsTicket)Ticket;

    public override int ChipUnit => 15;

    public override bool Settles => Pattern.Rate > 0;

    public PairPattern Pattern
    {
        get
        {
            // Neighbours in Marks form a pair, so their order matters. Five hits with one full
            // pair leave three singles, rate 48.
            var full = Pairs.Marks.Chunk(2).Count(pair => pair.All(Seen.Contains));
            return Patterns.First(pattern => pattern.FullPairs == full && pattern.Singles == Hits - (2 * full));
        }
    }

    /// <summary>
    /// Multiplying before dividing keeps the fractions: rate 28 on a bet of 15 pays 28.
    /// </summary>
    public long Prize(PairPattern pattern, long bet) => pattern.Rate * bet / ChipUnit;

    public override long Pay(long chip) => Prize(Pattern, chip);

    protected override int RedrawPercent(int hits, int step) => hits < 3 ? 10 : 0;
}

public sealed record PairPattern(int FullPairs, int Singles, int Rate);
