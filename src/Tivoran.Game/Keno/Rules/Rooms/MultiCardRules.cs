/*
 * Scores several cards against one shared draw. HitsOn counts the landed numbers on a card, PayOn
 * turns that into chips through the shared table, and Pay adds up the cards.
 */
namespace Tivoran.Game.Keno;

/// <summary>Every card that carries a bet is paid by its own hits.</summary>
public sealed class MultiCardRules(MultiCardTicket ticket) : KenoRules(ticket)
{
    public static PayTable PayoutRate { get; } = new(
        [0, 3, 30],
        [0, 1, 8, 90],
        [0, 1, 3, 11, 300],
        [0, 0, 1, 5, 60, 500],
        [0, 0, 1, 5, 20, 250, 2000],
        [0, 0, 1, 4, 6, 50, 350, 3000],
        [0, 0, 1, 2, 6, 15, 80, 1000, 5000],
        [0, 0, 0, 2, 5, 12, 50, 300, 2500, 10000]);

    public MultiCardTicket Hand { get; } = ticket;

    public override bool Settles => true;

    public static MultiCardRules FourCards() => new(new MultiCardTicket(4, player => player.KenoSheetButton05, player => player.chipBet));

    public static MultiCardRules TwentyCards() => new(new MultiCardTicket(20, player => player.KenoSheetButton08));

    /// <summary>
    /// A card without a bet reports 0 even when its numbers are drawn.
    /// </summary>
    public int HitsOn(int card) => Hand.BetsOn[card] > 0 ? Seen.Count(Hand.Cards[card].Holds) : 0;

    /// <summary>
    /// A three-spot card with two bets and all three hits pays 5 * 2 * 30 = 300 at chip 5.
    /// </summary>
    public long PayOn(int card, long chip) => chip * Hand.BetsOn[card] * PayoutRate.Rate(Hand.Cards[card].Count, HitsOn(card));

    public override long Pay(long chip) => Hand.Indexes.Sum(card => PayOn(card, chip));
}
