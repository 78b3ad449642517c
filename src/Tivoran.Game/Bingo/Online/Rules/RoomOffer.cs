namespace Tivoran.Game.Bingo.Online;

/// <summary>A kind of room. Players meet by its stake, so no two may share one. Its amounts are room money.</summary>
/// <param name="IDTemplate">Which look it wears.</param>
/// <param name="AtBallJackpot">A bingo within this many calls wins the jackpot.</param>
public sealed record RoomOffer(int IDTemplate, float Stake, float Jackpot, int AtBallJackpot)
{
    public static IReadOnlyList<RoomOffer> All { get; } =
        [new(0, 1, 500, 55), new(1, 5, 2500, 55), new(2, 20, 10000, 52), new(3, 50, 50000, 48)];

    /// <summary>The plain table, which shows nothing of the other players.</summary>
    public bool IsSingleTable => IDTemplate == 0;

    public bool WinsJackpot(BallDraw draw) => draw.NbrPrint <= AtBallJackpot;
}
