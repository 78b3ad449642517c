namespace Tivoran.Game.Lobby;

/// <summary>Ten cards in five pairs, and a prize that shrinks with each miss.</summary>
public sealed class MatchRound
{
    public const int Pairs = 5;
    public const long MissCost = 20;

    private const long SmallestPrize = 20;

    private readonly int[] cards = [.. Enumerable.Range(0, 2 * Pairs).Select(position => position % Pairs)];
    private int pairsFound;

    public MatchRound(IRandom random) => random.SwapAbout(cards);

    /// <summary>The pair number at each position.</summary>
    public IReadOnlyList<int> Cards => cards;

    public long Prize { get; private set; } = 200;

    public bool IsWon => pairsFound == Pairs;

    /// <summary>Judges two different cards that are still on the table.</summary>
    /// <returns>Whether they are a pair.</returns>
    public bool Turn(int first, int second)
    {
        if (cards[first] == cards[second])
        {
            pairsFound++;
            return true;
        }

        Prize = Math.Max(SmallestPrize, Prize - MissCost);
        return false;
    }
}
