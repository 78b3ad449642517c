/*
 * Draws a dark rounded box with a pale gold outline and, inside it, a sign picked by the pile's
 * suit and kind. A pile with a suit shows that suit, the stock TurnOver and a table pile Crown, as
 * its empty place takes only a king; the waste stays blank.
 */
using Tivoran.Game.Kit.Cards;
using Tivoran.Game.MiniGames.Solitaire.Rules;

namespace Tivoran.Game.MiniGames.Solitaire;

/// <summary>The marking on the felt under a pile, which tells what belongs there.</summary>
internal static class PileFrame
{
    private const string TurnOver = "M22-12A25 25 0 1 0 24 8M24-28V-10H6";
    private const string Crown = "M-22 16-27-14-12-1 0-20 12-1 27-14 22 16Z";

    public static Art Art(Pile pile)
    {
        var (width, height) = (TableLayout.CardWidth, CardArt.HeightOf(TableLayout.CardWidth));
        return new Art(width, height, Paint, (pile.Kind, pile.Suit));

        void Paint(SKCanvas canvas)
        {
            // The inset of 2 leaves room for the outer half of the 2.5 wide outline.
            var box = SKRect.Create(2, 2, width - 4, height - 4);
            var ink = Palette.PaleGold.Faded(0.45f);
            canvas.DrawRoundRect(box, 10, 10, Brush.Solid(SKColors.Black.Faded(0.2f)));
            canvas.DrawRoundRect(box, 10, 10, Brush.Solid(ink).Stroke(2.5f));
            canvas.Translate(box.MidX, box.MidY);
            if (pile.Suit is { } suit)
            {
                SuitArt.Draw(canvas, suit, 0, 0, 60, ink);
            }
            else if (pile.Kind != PileKind.Waste)
            {
                canvas.DrawShape(pile.Kind == PileKind.Stock ? TurnOver : Crown, Brush.Solid(ink).Stroke(6));
            }
        }
    }
}
