namespace Tivoran.Game.Scratch.Rules;

/// <summary>A printed ticket. Its completion points are the cover pixels that must be clear for it to count as scratched.</summary>
public sealed record Ticket(int Bet, int AmountWon, IReadOnlyList<TicketBox> Boxes, IReadOnlyList<Vector2> CompletionPoints)
{
    public long Win => (long)Bet * AmountWon;
}
