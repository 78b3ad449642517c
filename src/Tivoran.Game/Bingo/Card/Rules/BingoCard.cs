namespace Tivoran.Game.Bingo;

/// <summary>A card daubed by hand. Any square takes a daub, called or not; the centre is a number like the others.</summary>
public sealed class BingoCard
{
    private readonly int[] numbers = new int[CardGrid.Squares];
    private readonly bool[] daubed = new bool[CardGrid.Squares];

    public BingoCard(IRandom random)
    {
        var generator = new BingoNumbersGenerator(random);
        for (var row = 0; row < CardGrid.Side; row++)
        {
            foreach (var letter in BingoNumbersRanges.Letters)
            {
                numbers[CardGrid.Square((int)letter, row)] = generator.GenerateUniqueNumberForLetter(letter);
            }
        }
    }

    public IReadOnlyList<int> Numbers => numbers;

    /// <summary>The card has been claimed, rightly or wrongly, and is out of play.</summary>
    public bool Finished { get; private set; }

    public bool IsWinBingo { get; private set; }

    public bool IsDaubed(int square) => daubed[square];

    public void ToggleDaub(int square)
    {
        if (!Finished)
        {
            daubed[square] = !daubed[square];
        }
    }

    /// <summary>One daubed pattern of called numbers wins, whatever else is daubed. A card has one claim only.</summary>
    public void Claim(Func<int, bool> wasCalled)
    {
        if (!Finished)
        {
            Finished = true;
            IsWinBingo = CardGrid.CompletePatterns(square => daubed[square] && wasCalled(numbers[square])).Any();
        }
    }
}
