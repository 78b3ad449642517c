namespace Tivoran.Game.Bingo;

/// <summary>One free game: its cards, its balls and the record of those called. Nothing of it outlives the game.</summary>
public sealed class BingoCardGame(int cardCount, IRandom random)
{
    private readonly BingoBallGenerator balls = new(random);
    private readonly HashSet<int> called = [];

    public IReadOnlyList<BingoCard> Cards { get; } = [.. Enumerable.Range(0, cardCount).Select(_ => new BingoCard(random))];

    public int BallsCalled => called.Count;

    public bool HasBallsLeft => balls.CanGenerateBalls();

    public bool IsAllCardsFinished => Cards.All(card => card.Finished);

    public int WinCardsCount => Cards.Count(card => card.IsWinBingo);

    public bool CheckIfNumberWasGenerated(int number) => called.Contains(number);

    /// <summary>The ball is on record before anything shows it, so a claim never depends on a view.</summary>
    public BingoBall RequestNextBingoBall()
    {
        var ball = balls.GenerateRandomBingoBall();
        called.Add(ball.Number);
        return ball;
    }

    public void Claim(BingoCard card) => card.Claim(CheckIfNumberWasGenerated);
}
