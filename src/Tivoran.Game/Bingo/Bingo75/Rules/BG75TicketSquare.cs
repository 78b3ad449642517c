namespace Tivoran.Game.Bingo;

/// <param name="Number">0 on the free centre.</param>
public readonly record struct BG75TicketSquare(int Number, bool Marked = false, BG75Item Item = BG75Item.None);
