namespace Tivoran.Game.Bingo.Online;

/// <summary>
/// A player as the whole room knows it. Everyone holds its tickets, so that any successor to the master can check a claim.
/// </summary>
/// <param name="InGame">Was present when the running round began.</param>
public sealed record MPPlayer(int Id, string Pseudo, bool InGame, IReadOnlyList<RangeCardBoard> Tickets)
{
    /// <summary>How many numbers its nearest ticket still needs.</summary>
    public int RemainingBalls(BallDraw draw) => Tickets.Select(ticket => ticket.Remaining(draw)).DefaultIfEmpty(RangeCardBoard.Numbers).Min();

    public bool HasFullHouse(BallDraw draw) => RemainingBalls(draw) == 0;

    /// <summary>The tickets come off the wire, where any of them may be missing.</summary>
    public static bool AreSound(IReadOnlyList<RangeCardBoard?> tickets) =>
        tickets.Count <= AllCardBoards.Count && tickets.All(ticket => ticket?.IsWellFormed() == true);
}
