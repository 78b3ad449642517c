/*
 * Paints a radial light over the whole canvas, then a faint lattice of suits whose odd rows are
 * shifted by half a pitch.
 */
using Tivoran.Game.Kit.Cards;

namespace Tivoran.Game.VideoPoker.Views;

/// <summary>The room's backdrop: lit cloth with the four suits woven in.</summary>
internal static class Felt
{
    private const int Pitch = 64;

    public static void Paint(SKCanvas canvas, Theme theme)
    {
        canvas.DrawPaint(Brush.Radial(640, 470, 800, theme.Colour.Brighter(0.08f), theme.Colour.Mix(theme.Bar, 0.35f), theme.Bar));
        for (var row = 1; row < 14; row++)
        {
            for (var column = 0; column <= Stage.Width / Pitch; column++)
            {
                // The sum modulo 4 runs from 0 to 3 and the cast needs 1 to 4: column 3 in row 1
                // gives suit 1.
                var suit = (Suit)(((column + row) % 4) + 1);
                SuitArt.Draw(canvas, suit, (column + (row % 2 / 2f)) * Pitch, row * Pitch * 0.75f, 26, SKColors.White.Faded(0.06f));
            }
        }
    }
}
