/*
 * Draws a row for each entry of BG75PayTable.Prizes and keeps the figure labels, which stay empty
 * until ShowPays or ShowCounts fills them. Colours, explanations and counts are matched to prizes
 * by index alone, so a change to the prize table has to be carried through to them.
 */
namespace Tivoran.Game.Bingo;

/// <summary>A row for each prize: its name in its colour, and a figure.</summary>
public sealed class BG75PrizeRows : Node
{
    private static readonly string[] Takes = ["1 bingo", "2 bingos", "3 bingos (4 pay the same)", "each bingo after the 4th"];

    private readonly List<Label> figures = [];

    /// <param name="explained">Also says how many patterns each prize takes.</param>
    public BG75PrizeRows(float width, float pitch, bool explained = false)
    {
        var (textSize, edge) = (MathF.Round(pitch * 0.62f), (width / 2) - 10);
        foreach (var (index, prize) in BG75PayTable.Prizes.Index())
        {
            // The offset of 1.5 centres exactly four rows, at 1.5, 0.5, -0.5 and -1.5 pitches.
            var row = Add(new Sprite(KitArt.Row(width, pitch - 4)), 0, (1.5f - index) * pitch);
            row.Add(new Label(prize.Name, Styles.Plain(textSize, BG75Look.PrizeColours[index]), align: Align.Left), -edge, 1);
            figures.Add(row.Add(new Label("", Styles.White(textSize), width / 2, Align.Right), edge, 0));
            if (explained)
            {
                row.Add(new Label(Takes[index], Styles.Caption(), 190, Align.Left), 92 - edge, 0);
            }
        }
    }

    /// <summary>
    /// The plus marks Mega as a pay for each further bingo: at a price of 100, five bingos give two
    /// Megas, or 2000.
    /// </summary>
    public void ShowPays(long price) =>
        Show(index => (IsMega(index) ? "+" : "") + Money.Format(price * BG75PayTable.Prizes[index].Rate));

    public void ShowCounts(IReadOnlyList<int> counts) => Show(index => $"{counts[index]}");

    private static bool IsMega(int index) => index == BG75PayTable.Prizes.Count - 1;

    private void Show(Func<int, string> figure)
    {
        foreach (var (index, label) in figures.Index())
        {
            label.Text = figure(index);
        }
    }
}
