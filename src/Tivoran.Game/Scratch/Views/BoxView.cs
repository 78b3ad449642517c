/*
 * Builds the contents of one box from whichever of symbol, number and prize it has, tinting the
 * texts with the ticket's ink. A winning box also gets a highlight behind the print, transparent
 * until FadeHighlight raises it.
 */
using Tivoran.Game.Scratch.Rules;

namespace Tivoran.Game.Scratch;

/// <summary>What is printed in one box. A prize goes under the box's symbol or number, or takes the box to itself.</summary>
internal sealed class BoxView : Node
{
    private readonly Sprite? highlight;
    private readonly Node print;

    public BoxView(TicketBox box, IReadOnlyList<string> symbols, SKColor ink)
    {
        var (width, height) = (box.Area.Width, box.Area.Height);
        if (box.Wins)
        {
            highlight = Add(new Sprite(new Art(width, height, canvas => PaintHighlight(canvas, width, height), box.Area.Size)) { Alpha = 0 });
        }

        print = Add(new Node());
        var isShared = box.Prize is not null && (box.Symbol ?? box.Number) is not null;
        // The y axis points up. In a shared box 100 high, the symbol or number sits at 14 and the
        // prize at 20 - 50 = -30, below it.
        var y = isShared ? MathF.Round(height * 0.14f) : 0;
        if (box.Symbol is { } symbol)
        {
            // The symbol is an index into the design's pictures, so a design without any can't
            // print boxes with symbols.
            print.Add(new Sprite(symbols[symbol], isShared ? 60 : 68), 0, y);
        }

        if (box.Number is { } number)
        {
            print.Add(new Label($"{number}", Styles.White(44)) { Tint = ink }, 0, y);
        }

        if (box.Prize is { } prize)
        {
            print.Add(new Label($"x{prize:N0}", Styles.White(isShared ? 26 : 52)) { Tint = ink }, 0, isShared ? 20 - (height / 2) : 0);
        }
    }

    /// <summary>
    /// Does nothing on a losing box. An alpha of 1 pops the print to 1.3 times its size, and 0
    /// brings it back to 1.
    /// </summary>
    public void FadeHighlight(float alpha, float seconds)
    {
        if (highlight is not null)
        {
            highlight.FadeTo(alpha, seconds, Ease.Linear);
            print.Pop(1 + (alpha * 0.3f), 2 * seconds);
        }
    }

    private static void PaintHighlight(SKCanvas canvas, float width, float height)
    {
        var box = new SKRect(3, 3, width - 3, height - 3);
        canvas.DrawRoundRect(box, 8, 8, Brush.Radial(box.MidX, box.MidY, width * 0.6f, Palette.PaleGold.Lighter(0.5f), 0xFFFFD630));
        canvas.DrawRoundRect(box, 8, 8, Brush.Solid(Palette.Red).Stroke(5));
    }
}
