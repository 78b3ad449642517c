namespace Tivoran.Game.Bingo.Online;

/// <summary>What a round pays in credits. A ticket counts once, at its highest result.</summary>
/// <param name="Counts">The tickets with one line, two lines and a full house.</param>
public sealed record CreditResult(long Price, IReadOnlyList<int> Counts)
{
    /// <summary>In the order of <see cref="Counts"/>, as multiples of the ticket price.</summary>
    public static IReadOnlyList<int> Rates { get; } = [2, 10, 100];

    public long Total => Enumerable.Range(0, Rates.Count).Sum(PayFor);

    public static CreditResult Of(IReadOnlyList<RangeCardBoard> tickets, long price, BallDraw draw) =>
        new(price, [.. Enumerable.Range(1, Rates.Count).Select(lines => tickets.Count(ticket => ticket.Lines(draw) == lines))]);

    public long PayFor(int prize) => Price * Rates[prize] * Counts[prize];
}
