/*
 * Draws a suit's pip from path data laid out in a box 100 units high and centred on the origin.
 * Draw scales that box to the wanted size and fills the outline, with a stem added for the suits
 * that are not red. Pip wraps the same drawing in a square Art, and InkOf gives one flat colour to
 * match.
 */
namespace Tivoran.Game.Kit.Cards;

/// <summary>The four pips.</summary>
public static class SuitArt
{
    private const string Stem = "M-3,14 C-4,32 -9,43 -19,50 H19 C9,43 4,32 3,14Z";

    public static bool IsRed(this Suit suit) => suit is Suit.Heart or Suit.Diamond;

    public static SKColor InkOf(Suit suit) => suit.IsRed() ? CardPen.Red : CardPen.Ink;

    /// <summary>
    /// Half the size is passed as the centre, because Draw works about a point while the Art's
    /// canvas starts at a corner.
    /// </summary>
    public static Art Pip(Suit suit, float size, SKColor? colour = null) =>
        new(size, size, canvas => Draw(canvas, suit, size / 2, size / 2, size, colour), (suit, colour), bleed: 1);

    /// <summary>Draws a pip <paramref name="size"/> high about a point, in the suit's own colour unless another is given.</summary>
    public static void Draw(SKCanvas canvas, Suit suit, float x, float y, float size, SKColor? colour = null)
    {
        // The gradient runs from -50 to 50 in path units, since the paint is used inside the
        // scaled canvas; it therefore spans the whole pip at any size. A size of 200 gives a scale
        // of 2.
        using var paint = colour is { } flat
            ? Brush.Solid(flat)
            : Brush.Vertical(-50, 50, suit.IsRed() ? 0xFFF5384A : 0xFF40375E, suit.IsRed() ? 0xFFC4122C : 0xFF140E24);
        canvas.At(x, y, size / 100, () =>
        {
            canvas.DrawShape(Outline(suit), paint);
            if (!suit.IsRed())
            {
                canvas.DrawShape(Stem, paint);
            }
        });
    }

    private static string Outline(Suit suit) => suit switch
    {
        Suit.Spade => "M0,-50 C12,-28 45,-14 45,11 C45,35 12,41 0,17 C-12,41 -45,35 -45,11 C-45,-14 -12,-28 0,-50Z",
        Suit.Heart => "M0,48 C-12,26 -47,8 -47,-20 C-47,-50 -8,-56 0,-25 C8,-56 47,-50 47,-20 C47,8 12,26 0,48Z",
        Suit.Diamond => "M0,-50 Q17,-22 40,0 Q17,22 0,50 Q-17,22 -40,0 Q-17,-22 0,-50Z",
        _ => "M-8,-3 C-34,-20 -22,-50 0,-50 C22,-50 34,-20 8,-3 C26,-20 48,-8 48,12 C48,38 12,43 2,16 H-2 "
            + "C-12,43 -48,38 -48,12 C-48,-8 -26,-20 -8,-3Z",
    };
}
