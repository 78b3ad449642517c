namespace Tivoran.Game.Bingo;

/// <summary>One card: its numbers, marks and items, and how many of its patterns the player has claimed.</summary>
public sealed class BG75Ticket
{
    private readonly BG75TicketSquare[] squares = new BG75TicketSquare[CardGrid.Squares];
    private readonly IRandom random;

    public BG75Ticket(IRandom random)
    {
        this.random = random;
        SetShuffleNumber();
    }

    public IReadOnlyList<BG75TicketSquare> Squares => squares;

    public IEnumerable<IReadOnlyList<int>> CompletePatterns => CardGrid.CompletePatterns(square => squares[square].Marked);

    /// <summary>The patterns that were complete at the last call. An Extra Daub shows here from the next call on.</summary>
    public int Announced { get; private set; }

    /// <summary>The patterns that were complete at the last claim. Only these pay.</summary>
    public int Claimed { get; private set; }

    public bool CanClaim => Claimed < Announced;

    /// <summary>Deals a fresh card.</summary>
    public void SetShuffleNumber()
    {
        foreach (var letter in BingoNumbersRanges.Letters)
        {
            int[] pool = [.. BingoNumbersRanges.NumbersOf(letter)];
            random.SwapAbout(pool);
            for (var row = 0; row < CardGrid.Side; row++)
            {
                squares[CardGrid.Square((int)letter, row)] = new BG75TicketSquare(pool[row]);
            }
        }

        squares[CardGrid.Centre] = new BG75TicketSquare(0, Marked: true);
        Announced = Claimed = 0;
    }

    /// <returns>The square that the ball marked, or null when the card lacks the number or has it marked already.</returns>
    public int? SetBallNum(int number)
    {
        var index = Array.FindIndex(squares, square => square.Number == number && !square.Marked);
        if (index < 0)
        {
            return null;
        }

        squares[index] = squares[index] with { Marked = true };
        return index;
    }

    public int GetBingoAllCount() => CompletePatterns.Count();

    public void Announce() => Announced = GetBingoAllCount();

    public void Claim() => Claimed = GetBingoAllCount();

    /// <summary>Puts the item on a random square that has neither mark nor item, if the card has one left.</summary>
    public void AddItem(BG75Item item)
    {
        if (!squares.Any(IsFree))
        {
            return;
        }

        int index;
        do
        {
            index = random.Range(0, squares.Length);
        }
        while (!IsFree(squares[index]));

        squares[index] = squares[index] with { Item = item, Marked = item == BG75Item.ExtraDaub };
    }

    private static bool IsFree(BG75TicketSquare square) => square is { Marked: false, Item: BG75Item.None };
}
