/*
 * Lets the player pick one card by its index, or all of them as null, and frames the current
 * choice. The constructor fills the button list with the cards in order and ALL at the end, and
 * Show relies on that order. A press only calls the callback; the frame moves when Show is called.
 */
namespace Tivoran.Game.Keno;

/// <summary>A button for every card and one for all of them: in a row when they are few, in two when they are many.</summary>
public sealed class CardSelector : Node
{
    private const float AllWidth = 70;

    private readonly List<Node> buttons = [];
    private readonly Sprite frame;

    public CardSelector(IReadOnlyList<SKColor> colours, Action<int?> chosen)
    {
        var (columns, height) = colours.Count > 4 ? (10, 29f) : (4, 54f);
        const float Pitch = 61;
        Size = new Vector2(AllWidth + (columns * Pitch), 60);
        var left = AllWidth - (Size.X / 2);
        foreach (var (card, colour) in colours.Index())
        {
            var button = new GlossButton(MultiCardTicket.Letter(card), Pitch - 4, height, colour, () => chosen(card), MathF.Round(height * 0.56f));
            // With 20 colours, cards 0 to 9 sit at y 15 and 10 to 19 at -16. Four colours equal
            // the column count, so they share y 0.
            buttons.Add(Add(button, left + (((card % columns) + 0.5f) * Pitch) + 2, colours.Count == columns ? 0 : card < columns ? 15 : -16));
        }

        buttons.Add(Add(new GlossButton("ALL", AllWidth - 4, 54, Palette.Blue, () => chosen(null)), left - (AllWidth / 2), 0));
        frame = Add(new Sprite());
    }

    public void Show(int? selected)
    {
        // Null takes the last button, which is ALL.
        var button = buttons[selected ?? (buttons.Count - 1)];
        var (width, height) = (button.Size.X + 2, button.Size.Y + 2);
        frame.Position = button.Position;
        frame.Art = new Art(width, height, Paint, key: height, bleed: 8);

        void Paint(SKCanvas canvas)
        {
            canvas.DrawRoundRect(0, 0, width, height, height * 0.28f, height * 0.28f, Brush.Solid(Palette.Gold).Stroke(4).Blur(2));
            canvas.DrawRoundRect(0, 0, width, height, height * 0.28f, height * 0.28f, Brush.Solid(SKColors.White).Stroke(2.5f));
        }
    }
}
