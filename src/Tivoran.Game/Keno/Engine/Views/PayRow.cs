namespace Tivoran.Game.Keno;

/// <summary>One line of a pay panel, a cell for each of its columns.</summary>
public sealed record PayRow(params IReadOnlyList<PayCell> Cells)
{
    public bool IsLit { get; init; }

    public bool IsDim { get; init; }

    /// <summary>Shown in the first column.</summary>
    public Art? Picture { get; init; }

    /// <summary>What a card's paying hit counts win; nothing without a stake.</summary>
    public static IEnumerable<PayRow> Of(PayTable table, int spots, long stake, int hitsNow) => table.PayingHits(stake > 0 ? spots : 0)
        .Select(hits => new PayRow($"{hits}", PayCell.Amount(stake * table.Rate(spots, hits))) { IsLit = hits == hitsNow });
}

public sealed record PayCell(string Text, bool IsLit = false, bool IsDim = false)
{
    public static implicit operator PayCell(string text) => new(text);

    public static PayCell Amount(long credits) => Money.Format(credits);

    /// <summary>For narrow columns: an amount with more digits than fit is cut to four and a letter, never rounded up.</summary>
    public static PayCell Brief(long credits, int digits)
    {
        var length = $"{credits}".Length;
        if (length <= digits)
        {
            return Amount(credits);
        }

        var thousands = (length - 1) / 3;
        var leading = $"{credits}"[..4].Insert(length - (3 * thousands), ".").TrimEnd('0').TrimEnd('.');
        return leading + "KMBTQ"[thousands - 1];
    }
}

/// <param name="Share">Its width, relative to the others.</param>
public sealed record PayColumn(float Share, Align Align = Align.Centre, string Heading = "")
{
    public static IReadOnlyList<PayColumn> HitsAndWin { get; } = [new(1), new(3.4f, Align.Right)];
}
