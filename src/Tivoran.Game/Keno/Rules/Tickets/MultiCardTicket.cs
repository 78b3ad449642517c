namespace Tivoran.Game.Keno;

/// <summary>Several free cards, each with its own bets, on one draw. The sheet edits the selected one.</summary>
/// <param name="laterCards">Where the cards after the first are stored; the first is the single-card rooms' own.</param>
/// <param name="storedBets">Where the bets are kept between visits, if they are.</param>
public sealed class MultiCardTicket(int cardCount, Func<CommonMgr, string[]> laterCards, Func<CommonMgr, int[]>? storedBets = null)
    : KenoTicket, IPickable, IChipBets
{
    private const int MostBets = 10;

    private readonly int[] bets = new int[cardCount];

    public IReadOnlyList<FreeCard> Cards { get; } = [.. Enumerable.Range(0, cardCount).Select(_ => new FreeCard())];

    public IReadOnlyList<int> BetsOn => bets;

    /// <summary>None while all the cards are on show.</summary>
    public int? Selected { get; set; }

    public override int Bets => bets.Sum();

    public bool CanPick => Selected is not null;

    public bool CanWipe => Selected is { } card && (Cards[card].CanWipe || bets[card] > 0);

    public override bool OffersPlay => Selected is { } card ? IsReady(card) : Bets > 0;

    public override string? Refusal =>
        Bets == 0 ? $"{Title(Indexes.FirstOrDefault(IsReady))}\nYou need Bet."
        : Indexes.Where(card => bets[card] > 0 && !IsReady(card)).Select(card => $"{Title(card)}\nSelect your number.").FirstOrDefault();

    public IEnumerable<int> Indexes => Enumerable.Range(0, cardCount);

    public static string Letter(int card) => $"{(char)('A' + card)}";

    public static string Title(int card) => $"CARD {Letter(card)}";

    public override bool Holds(int number) => Indexes.Any(card => bets[card] > 0 && Cards[card].Holds(number));

    public override string? Press(int number) => Selected is { } card ? Cards[card].Press(number) : "Select Card, first.";

    public void QuickPick(IRandom random) => Cards[Selected!.Value].QuickPick(random);

    public void Wipe()
    {
        Cards[Selected!.Value].Wipe();
        bets[Selected.Value] = 0;
    }

    /// <summary>With all cards on show, up goes to a card with the fewest bets and down to one with the most.</summary>
    public string? ChangeBets(bool up)
    {
        if (Selected is { } selected && !IsReady(selected))
        {
            return FreeCard.TooFew;
        }

        int[] candidates = Selected is { } only ? [only] : BetOrder.Sort(bets, ascending: up);
        foreach (var card in candidates.Where(card => IsReady(card) && (up || bets[card] > 0)).Take(1))
        {
            bets[card] = Math.Min(MostBets, bets[card] + (up ? 1 : -1));
        }

        return null;
    }

    public override void Load(CommonMgr player)
    {
        foreach (var card in Indexes)
        {
            Cards[card].Stored = card == 0 ? player.KenoSheetButton01 : laterCards(player)[card - 1];
            bets[card] = Math.Clamp(storedBets?.Invoke(player)[card] ?? 0, 0, MostBets);
        }
    }

    public override void Save(CommonMgr player)
    {
        Cards[0].Save(player);
        Cards.Skip(1).Select(card => card.Stored).ToArray().CopyTo(laterCards(player), 0);
        if (storedBets is not null)
        {
            bets.CopyTo(storedBets(player), 0);
        }
    }

    private bool IsReady(int card) => Cards[card].Refusal is null;
}
