/*
 * Paints the back in layers, each over the last: field, clipped lattice, frame line, medallion,
 * then pips. The fine flag sets line width and lattice pitch, and decides between four small suits
 * with corner dots and one large diamond.
 */
namespace Tivoran.Game.Kit.Cards;

/// <summary>The back of a card: a lattice in a gold frame around a medallion.</summary>
internal static class CardBackArt
{
    private const string Field = "M-100,-162 H100 Q112,-162 112,-150 V150 Q112,162 100,162 H-100 Q-112,162 -112,150 V-150 Q-112,-162 -100,-162Z";
    private const string Frame = "M-80,-148 H80 Q80,-130 98,-130 V130 Q80,130 80,148 H-80 Q-80,130 -98,130 V-130 Q-80,-130 -80,-148Z";
    private const string Medallion = "M0,-88 C16,-56 44,-28 68,0 C44,28 16,56 0,88 C-16,56 -44,28 -68,0 C-44,-28 -16,-56 0,-88Z";

    /// <summary>A small card gets a coarser lattice and bolder lines, which would otherwise blur.</summary>
    public static void Draw(CardPen pen, SKColor colour, bool fine)
    {
        var line = fine ? 3 : 6;
        pen.Fill(Field, colour);
        pen.Within(Frame, inside =>
        {
            inside.Fill(Frame, colour.Darker(0.25f));
            var pitch = fine ? 28 : 56;
            // Each step draws two crossing diagonals. Starting at -224, well outside the frame,
            // fills the corners as well; the pitch gives 17 crossings when fine and 9 when not.
            for (var x = -224; x <= 224; x += pitch)
            {
                inside.Line($"M{x - 112},-160 L{x + 112},160 M{x + 112},-160 L{x - 112},160", 0x48FFFFFF, line * 0.7f);
            }
        });
        pen.Line(Frame, CardPen.Gold, line);
        // The enlarged copy in the plain colour leaves a rim that parts the dark medallion from
        // the lattice.
        pen.Moved(0, 0, 1.14f, outer => outer.Fill(Medallion, colour));
        pen.Fill(Medallion, colour.Darker(0.55f));
        pen.Line(Medallion, CardPen.Gold, line + 1);
        if (!fine)
        {
            pen.Pip(Suit.Diamond, 0, 0, 84, CardPen.Gold);
            return;
        }

        pen.Pip(Suit.Spade, 0, -34, 32, CardPen.Gold);
        pen.Pip(Suit.Heart, -29, 0, 29, CardPen.Gold);
        pen.Pip(Suit.Diamond, 29, 0, 32, CardPen.Gold);
        pen.Pip(Suit.Clover, 0, 32, 31, CardPen.Gold);
        // Mirroring inside the half turn makes four dots of one.
        pen.BothEnds(end => end.BothSides(side => side.Dot(-97, -147, 5, CardPen.Gold)));
    }
}
