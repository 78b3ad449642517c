/*
 * Fills the dialog once, in the constructor, with pay cards, a note on how lines pay and a small
 * diagram for each payline. Card and Diagram make the nodes and Arrange places them in centred
 * rows, so both grids share one layout. Amounts and line shapes come from room.Rules. The room
 * field is set before the cards are made because Card and Diagram read it.
 */
namespace Tivoran.Game.Slots;

/// <summary>What a machine pays and where its lines run, read from its rules. What can never be won is left out.</summary>
public sealed class PaytablePanel : Dialog
{
    private const float InnerWidth = 1100;
    private const float CardHeight = 138;

    private readonly SlotRoom room;

    public PaytablePanel(SlotRoom room, Action close)
        : base("PAY TABLE", 1160, 600, close, room.Theme)
    {
        this.room = room;
        var rules = room.Rules;

        // A wild leads only a line of five, and five scatters are always drawn again.
        // Where a scatter gives no free spins, it still shows on the reels, so the table says that it pays nothing.
        List<Node> cards = [Card(SymbolGrid.Wild, [SymbolGrid.Reels]), .. rules.PlainSymbolsByWorth.Select(symbol => Card(symbol, [5, 4, 3]))];
        cards.Add(rules.HasFreeSpins ? Card(SymbolGrid.Scatter, [4, 3]) : Card(SymbolGrid.Scatter, []));

        // Two rows, the first taking the odd card: nine cards give (9 + 1) / 2 = 5, then 4. A
        // column is 1100 / 5 = 220 wide, so five to a row is what InnerWidth holds.
        Arrange(cards, (cards.Count + 1) / 2, 184, new Vector2(InnerWidth / 5, CardHeight + 10));
        var doubled = rules.HasFreeSpins && rules.FreeSpinMultiplier > 1 ? $" Free spins pay x{rules.FreeSpinMultiplier}." : "";
        var note = $"Lines pay from the left, in line bets (bet / {rules.WinLine.Count}). WILD stands for any symbol but SCATTER.{doubled}";
        Body.Add(new Label(note, Styles.Body(20), InnerWidth), 0, -64);

        // Beyond nine lines the diagrams shrink to go 13 to a row. 25 lines make rows of 13 and
        // 12, which is why two rows start higher, at -146.
        var (perRow, cell) = rules.WinLine.Count > 9 ? (13, 15) : (9, 21);
        List<Node> diagrams = [.. Enumerable.Range(0, rules.WinLine.Count).Select(line => Diagram(line, cell))];
        Arrange(diagrams, perRow, diagrams.Count > perRow ? -146 : -192, new Vector2(InnerWidth / perRow, 90));
    }

    /// <summary>Lays nodes out in centred rows.</summary>
    private void Arrange(List<Node> nodes, int perRow, float top, Vector2 pitch)
    {
        foreach (var (row, members) in nodes.Chunk(perRow).Index())
        {
            foreach (var (place, node) in members.Index())
            {
                // Centres each row by its own length, so a short last row sits in the middle: four
                // nodes at pitch 220 land at -330, -110, 110 and 330.
                Body.Add(node, MathF.Round((place - ((members.Length - 1) / 2f)) * pitch.X), top - (row * pitch.Y));
            }
        }
    }

    private Sprite Card(int symbol, int[] counts)
    {
        var card = new Sprite(KitArt.Row(210, CardHeight)) { Name = $"Pays {symbol}" };
        card.Add(new Sprite(SymbolArt.Sharp(room.Symbols[symbol], symbol)) { Unit = 0.74f }, -46, 0);
        var isScatter = symbol == SymbolGrid.Scatter;
        foreach (var (place, count) in counts.Index())
        {
            // Three counts sit at 36, 0 and -36. A scatter's two are raised by 12, to 30 and -6,
            // to clear the caption at -38.
            var y = ((((counts.Length - 1) / 2f) - place) * 36) + (isScatter ? 12 : 0);
            var amount = isScatter ? room.Rules.FreeSpinsFor(count) : room.Rules.Rate(symbol, count);
            card.Add(new Label($"{count}x", Styles.Plain(21, Palette.Sky)), 28, y);
            card.Add(new Label($"{amount}", Styles.Gold(28), 52, Align.Right), 97, y);
        }

        if (isScatter && counts.Length == 0)
        {
            card.Add(new Label("PAYS 0", Styles.Gold(28), 100), 52, 12);
            card.Add(new Label("ENDS A LINE", Styles.White(17), 100), 52, -38);
        }
        else if (isScatter)
        {
            card.Add(new Label("FREE SPINS", Styles.White(17), 88), 56, -38);
        }

        return card;
    }

    private Sprite Diagram(int line, float cell)
    {
        var (rows, colour) = (room.Rules.WinLine[line], room.Lines[line].Colour.Lighter(0.2f));
        var diagram = new Sprite(new Art(cell * SymbolGrid.Reels, cell * SymbolGrid.Rows, Paint));
        diagram.Add(new Label($"{line + 1}", Styles.White(cell + 3)), 0, (cell * 2) + 6);
        return diagram;

        void Paint(SKCanvas canvas)
        {
            for (var index = 0; index < SymbolGrid.Reels * SymbolGrid.Rows; index++)
            {
                var (reel, row) = Math.DivRem(index, SymbolGrid.Rows);
                var fill = rows[reel] == row ? colour : SKColors.White.Faded(0.14f);
                // Rows count up from the bottom while canvas y runs down, so row 0 is painted
                // lowest.
                canvas.Box((reel * cell) + 1, ((SymbolGrid.Rows - 1 - row) * cell) + 1, cell - 2, cell - 2, 3, Brush.Solid(fill));
            }
        }
    }
}
