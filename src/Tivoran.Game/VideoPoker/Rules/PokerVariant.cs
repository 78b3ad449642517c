/*
 * Ties a game's mode and name to its wild cards, its dealer and its pay rows, whose order decides
 * which win counts.
 */
namespace Tivoran.Game.VideoPoker.Rules;

public sealed record PokerVariant(PokerMode Mode, string Name, WildKind Wilds, Dealer Dealer, IReadOnlyList<PayRow> Rows);
